namespace Wallwright.Scenes;

/// <summary>Every colour that the interface tints or writes with.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#1d2438");
    public static readonly Color Paper = Color.Hex("#fff3d6");

    /// <summary>Secondary text on a panel.</summary>
    public static readonly Color Muted = Color.Hex("#b9c4ee");

    /// <summary>A price that cannot be paid.</summary>
    public static readonly Color Lacking = Color.Hex("#ff6b62");

    /// <summary>A bonus or a rise.</summary>
    public static readonly Color Gain = Color.Hex("#9be564");

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Dim = Color.Hex("#0e1226c4");

    /// <summary>Behind what has no window of its own.</summary>
    public static readonly Color DeepDim = Color.Hex("#0e1226ea");

    public static Color Light(Tone tone) => Color.Hex(Ramp(tone).Light);

    public static Color Mid(Tone tone) => Color.Hex(Ramp(tone).Mid);

    public static Color Dark(Tone tone) => Color.Hex(Ramp(tone).Dark);

    static (string Light, string Mid, string Dark) Ramp(Tone tone) =>
        tone switch
        {
            Tone.Gold => ("#ffe27a", "#ffb62e", "#d9801a"),
            Tone.Green => ("#9be564", "#5cbf3a", "#3a8c2c"),
            Tone.Blue => ("#7fd4ff", "#3d9bf0", "#2a68c4"),
            Tone.Red => ("#ff9a85", "#f0544f", "#b83244"),
            Tone.Violet => ("#d0a2ff", "#9b62e8", "#6a3fb5"),
            Tone.Teal => ("#8af0dc", "#2fc4b2", "#1f8a8c"),
            Tone.Stone => ("#dfe3ec", "#aab2c5", "#747e99"),
            Tone.Wood => ("#e0a868", "#b5733c", "#7d4a2b"),
            _ => ("#46548a", "#323d6b", "#242c50"),
        };
}
