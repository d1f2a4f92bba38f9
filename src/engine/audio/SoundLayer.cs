namespace Wallwright.Engine;

enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Bell,
    Noise,
}

/// <summary>One instrument of a recipe, and what it plays. Times are seconds, pitches and cut-offs hertz.</summary>
sealed class SoundLayer
{
    public const int Echoes = 3;

    public Waveform Wave { get; set; }

    [Within(0, 10)]
    public float Volume { get; set; } = 1;

    [Within(0, 60)]
    public float At { get; set; }

    /// <summary>How long each note is held; 0 takes that from the pattern.</summary>
    [Within(0, 30)]
    public float Length { get; set; }

    /// <summary>The pitch of a hit, which names no note.</summary>
    [Within(20, 20_000)]
    public float Pitch { get; set; } = 440;

    /// <summary>The factor by which the pitch changes over a note.</summary>
    [Within(0.01, 100)]
    public float Sweep { get; set; } = 1;

    /// <summary>The depth of the wobble, as a part of the pitch.</summary>
    [Within(0, 1)]
    public float Vibrato { get; set; }

    [Within(0, 200)]
    public float VibratoRate { get; set; } = 5.5f;

    [Within(0.0001, 10)]
    public float Attack { get; set; } = 0.004f;

    /// <summary>How fast a note dies away: it falls to about a third in 1 / decay seconds.</summary>
    [Within(0, 1000)]
    public float Decay { get; set; }

    [Within(0.0001, 10)]
    public float Release { get; set; } = 0.03f;

    [Within(20, 22_050)]
    public float Lowpass { get; set; } = 9000;

    /// <summary>The factor by which the low-pass cut-off changes over a note.</summary>
    [Within(0.01, 100)]
    public float FilterSweep { get; set; } = 1;

    [Within(0, 22_050)]
    public float Highpass { get; set; }

    /// <summary>The loudness of each echo against the one before; they come three quarters of a beat apart.</summary>
    [Within(0, 0.95)]
    public float Echo { get; set; }

    /// <summary>See <see cref="NotePattern"/>.</summary>
    public string Notes { get; set; } = "x";

    [Within(1, 64)]
    public int StepsPerBeat { get; set; } = 2;

    public NotePattern Pattern => field ??= new(Notes, Pitch);

    public static double EchoGap(double beat) => beat * 0.75;

    public double Held(Note note, double beat) => Length > 0 ? Length : note.Steps * beat / StepsPerBeat;

    public double End(double beat) =>
        At
        + Pattern.Notes.Max(note => note.Step * beat / StepsPerBeat + Held(note, beat))
        + Release
        + (Echo > 0 ? Echoes * EchoGap(beat) : 0);

    /// <summary>Why the layer cannot be played in a loop of that many beats (none for a clip that does not loop), or null.</summary>
    public string? Problem(int loopBeats)
    {
        NotePattern pattern;
        try
        {
            pattern = Pattern;
        }
        catch (FormatException unreadable)
        {
            return unreadable.Message;
        }

        if (pattern.Notes.Count == 0)
            return "A layer must play something.";
        return loopBeats * StepsPerBeat % pattern.Steps != 0
            ? $"A pattern of {pattern.Steps} steps does not fit the loop."
            : null;
    }
}
