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
    public float Volume { get; set; } = 1;
    public float At { get; set; }

    /// <summary>How long each note is held; 0 takes that from the pattern.</summary>
    public float Length { get; set; }

    /// <summary>The pitch of a hit, which names no note.</summary>
    public float Pitch { get; set; } = 440;

    /// <summary>The factor by which the pitch changes over a note.</summary>
    public float Sweep { get; set; } = 1;

    /// <summary>The depth of the wobble, as a part of the pitch.</summary>
    public float Vibrato { get; set; }
    public float VibratoRate { get; set; } = 5.5f;
    public float Attack { get; set; } = 0.004f;

    /// <summary>How fast a note dies away: it falls to about a third in 1 / decay seconds.</summary>
    public float Decay { get; set; }
    public float Release { get; set; } = 0.03f;
    public float Lowpass { get; set; } = 9000;

    /// <summary>The factor by which the low-pass cut-off changes over a note.</summary>
    public float FilterSweep { get; set; } = 1;
    public float Highpass { get; set; }

    /// <summary>The loudness of each echo against the one before; they come three quarters of a beat apart.</summary>
    public float Echo { get; set; }

    /// <summary>See <see cref="NotePattern"/>.</summary>
    public string Notes { get; set; } = "x";
    public int StepsPerBeat { get; set; } = 2;

    public NotePattern Pattern => field ??= new(Notes, Pitch);

    public static double EchoGap(double beat) => beat * 0.75;

    public double Held(Note note, double beat) => Length > 0 ? Length : note.Steps * beat / StepsPerBeat;

    public double End(double beat) =>
        At
        + Pattern.Notes.Max(note => note.Step * beat / StepsPerBeat + Held(note, beat))
        + Release
        + (Echo > 0 ? Echoes * EchoGap(beat) : 0);

    public void Validate(int loopBeats)
    {
        if (Attack <= 0 || Release <= 0 || StepsPerBeat <= 0 || Sweep <= 0 || FilterSweep <= 0 || Lowpass <= 0)
            throw new FormatException("Attack, release, stepsPerBeat, lowpass and the sweeps must be above 0.");
        if (At < 0 || Pattern.Notes.Count == 0)
            throw new FormatException("A layer must play something, and not before the start.");
        if (loopBeats * StepsPerBeat % Pattern.Steps != 0)
            throw new FormatException($"A pattern of {Pattern.Steps} steps does not fit the loop.");
    }
}
