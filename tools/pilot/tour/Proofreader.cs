using System.Text.RegularExpressions;

namespace Wallwright.Piloting;

/// <summary>Finds the texts on screen that a player could not read, or should not have to.</summary>
public static partial class Proofreader
{
    public const float SmallestText = 28;

    public static IEnumerable<string> Faults() =>
        from seen in Sight.InterfaceGraphics()
        where seen is { Text: not null, Area: { Width: > 0, Height: > 0 } }
        let fault = FaultOf(seen.Object.Require<Label>(), seen)
        where fault != null
        select $"\"{seen.Text}\" {fault} ({seen.Object.Path})";

    /// <summary>"Area/Key", "snake_case" or a "{0}" that was never filled.</summary>
    [GeneratedRegex(@"^[A-Za-z]{2,}/[A-Za-z]\w+$|^[\w/]+_\w+$|\{\w*\}")]
    private static partial Regex RawKey();

    static string? FaultOf(Label label, Seen seen)
    {
        if (RawKey().IsMatch(seen.Text ?? ""))
            return "is a raw key";
        if (label.Overflows)
            return "does not fit its box";

        var box = label.Rect.ScreenRect;
        float scale = box.Width / label.Rect.Width;
        float size = MathF.Round(label.FittedFontSize * scale);
        if (size < SmallestText)
            return $"is only {size} px";

        // Lists cut their rows at the top and the bottom as they scroll; nothing should be cut at the sides.
        float slack = box.Width - MathF.Min(box.Width, label.PreferredSize.X * scale);
        return box.Width - seen.Area.Width > slack / 2 + 1 ? "is cut off at the side" : null;
    }
}
