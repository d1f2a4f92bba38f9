namespace Wallwright.Engine;

/// <summary>The named layers that drawing is sorted by, from back to front.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Ground = "Ground";
    public const string Default = "Default";
    public const string Units = "Units";
    public const string Effects = "Effects";
    public const string UI = "UI";
    public const string Above = "Above";

    /// <summary>Zero for <see cref="Default"/> and for an unknown name; negative behind it.</summary>
    public static int Rank(string layer) =>
        layer switch
        {
            Background => -2,
            Ground => -1,
            Units => 1,
            Effects => 2,
            UI => 3,
            Above => 4,
            _ => 0,
        };
}
