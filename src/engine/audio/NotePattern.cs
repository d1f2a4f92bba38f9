namespace Wallwright.Engine;

readonly record struct Note(int Step, int Steps, float Pitch, float Volume);

/// <summary>
/// Music as text, one word a step: a note (C4, F#3, Bb5), a chord (C4+E4), a hit (x), a soft hit (o), a rest (.) or
/// a tie (-), which holds the step before. Bar lines (|) are only for the reader.
/// </summary>
sealed class NotePattern
{
    const string Scale = "C D EF G A B";

    public NotePattern(string text, float hitPitch)
    {
        string[] words = text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        Steps = words.Length;
        for (int step = 0; step < words.Length; step++)
        {
            if (words[step] is "." or "-")
                continue;

            int held = 1 + words.Skip(step + 1).TakeWhile(static word => word == "-").Count();
            foreach (string name in words[step].Split('+'))
                Notes.Add(new(step, held, name is "x" or "o" ? hitPitch : PitchOf(name), name == "o" ? 0.45f : 1));
        }
    }

    public int Steps { get; }
    public List<Note> Notes { get; } = [];

    static float PitchOf(string name)
    {
        if (name is not ([>= 'A' and <= 'G', .., >= '0' and <= '8'] and ([_, _] or [_, '#' or 'b', _])))
            throw new FormatException($"'{name}' is not a note.");

        int accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        int aboveA4 = Scale.IndexOf(name[0]) + accidental - 9 + (name[^1] - '4') * 12;
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
