namespace Wallwright.Engine;

/// <summary>How a clip is made: layers that sound together, scaled so that the loudest sample is <see cref="Peak"/>.</summary>
sealed class SoundRecipe
{
    /// <summary>A second name to find the clip by.</summary>
    public string? ResourcePath { get; set; }

    [Within(0.01, 1)]
    public float Peak { get; set; } = 0.5f;

    /// <summary>Beats a minute.</summary>
    [Within(20, 400)]
    public float Tempo { get; set; } = 120;

    /// <summary>Above 0 the clip is a loop of that many four-beat bars: patterns repeat and tails wrap round.</summary>
    [Within(0, 64)]
    public int Bars { get; set; }

    [Count(1)]
    public List<SoundLayer> Layers { get; set; } = [];

    /// <summary>
    /// A clip's samples are made whole, four bytes each, so its length bounds its memory: five minutes take some 50 MB,
    /// where the longest shipped clip, a loop of music, lasts 37 s.
    /// </summary>
    public const float LongestSeconds = 300;

    public bool Loops => Bars > 0;
    public double Beat => 60.0 / Tempo;
    public float Seconds => (float)(Loops ? Bars * 4 * Beat : Layers.Max(layer => layer.End(Beat)));

    public void Validate()
    {
        if (FieldRule.ProblemOf(this) is { } problem)
            throw new FormatException(problem);

        foreach (var (number, layer) in Layers.Index())
        {
            if (FieldRule.ProblemOf(layer) is { } outside)
                throw new FormatException($"Layer {number + 1}: {outside}");
            layer.Validate(Loops ? Bars * 4 : 0);
        }

        if (Seconds > LongestSeconds)
            throw new FormatException(
                $"The clip would last {Seconds:0} s, and a clip lasts at most {LongestSeconds:0} s."
            );
    }
}
