namespace Wallwright.Engine;

public enum FontWeight
{
    Bold,
    Medium,
}

/// <summary>Where text sits in its box.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>How text looks. <c>new()</c> is bold, white, outlined in ink, centred and wrapped.</summary>
public readonly record struct TextStyle()
{
    /// <summary>The size of the letters, in the units of the box.</summary>
    public float Size { get; init; } = 36;

    /// <summary>If above zero, text that does not fit its box shrinks, but no further than to this size.</summary>
    public float MinSize { get; init; }
    public FontWeight Weight { get; init; }
    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = Color.FromBytes(0x1d, 0x24, 0x38);

    /// <summary>How far the outline reaches, as a share of the size; zero for none.</summary>
    public float Outline { get; init; } = 0.11f;
    public TextAlign Align { get; init; } = TextAlign.Centre;
    public bool Wraps { get; init; } = true;

    /// <summary>From one line to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>Whether the tags color, size, b and link are read. Turn it off for what a player typed.</summary>
    public bool ReadsTags { get; init; } = true;
}
