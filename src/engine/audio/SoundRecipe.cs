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

    /// <summary>
    /// The samples of notes that building a clip may add up (see <see cref="Synthesiser.SamplesMixed"/>): some two
    /// seconds of one core. The busiest shipped clip, the home's music, adds up 18 million, and a tune as busy would
    /// still fit five minutes.
    /// </summary>
    public const double MostSamplesMixed = 200_000_000;

    /// <summary>
    /// What the binder cannot see of a recipe whose fields it took: a layer that plays nothing or does not fit the loop,
    /// and a clip too long or too much work to build. It comes with the layer that has it, or with the recipe itself.
    /// </summary>
    public (object Part, string Reason)? Problem()
    {
        foreach (var layer in Layers)
        {
            if (layer.Problem(Loops ? Bars * 4 : 0) is { } reason)
                return (layer, reason);
        }

        if (Seconds > LongestSeconds)
            return (this, $"The clip would last {Seconds:0} s, and a clip lasts at most {LongestSeconds:0} s.");

        double mixed = Synthesiser.SamplesMixed(this);
        return mixed > MostSamplesMixed
            ? (
                this,
                $"Building the clip would add up {mixed:N0} samples of its notes, with every repeat and echo, and a "
                    + $"clip may add up at most {MostSamplesMixed:N0}: give it fewer notes, shorter ones or no echo."
            )
            : null;
    }
}
