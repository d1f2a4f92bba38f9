namespace Wallwright.Engine;

/// <summary>How a clip is made: layers that sound together, scaled so that the loudest sample is <see cref="Peak"/>.</summary>
sealed class SoundRecipe
{
    /// <summary>A second name to find the clip by.</summary>
    public string? ResourcePath { get; set; }
    public float Peak { get; set; } = 0.5f;

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; set; } = 120;

    /// <summary>Above 0 the clip is a loop of that many four-beat bars: patterns repeat and tails wrap round.</summary>
    public int Bars { get; set; }
    public List<SoundLayer> Layers { get; set; } = [];

    public bool Loops => Bars > 0;
    public double Beat => 60.0 / Tempo;
    public float Seconds => (float)(Loops ? Bars * 4 * Beat : Layers.Max(layer => layer.End(Beat)));

    public void Validate()
    {
        if (Layers.Count == 0 || Tempo <= 0 || Peak is <= 0 or > 1)
            throw new FormatException("A sound needs a layer, a tempo above 0 and a peak above 0 and up to 1.");

        foreach (var layer in Layers)
            layer.Validate(Loops ? Bars * 4 : 0);
    }
}
