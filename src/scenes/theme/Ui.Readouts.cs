namespace Wallwright.Scenes;

public static partial class Ui
{
    /// <summary>A progress bar with a "Fill", whose fill amount code sets, and a "Text" over it. Not in teal, stone, wood or night.</summary>
    public static SceneObject Bar(Tone tone, float amount = 1) => Bar(tone, out _, amount);

    /// <inheritdoc cref="Bar(Tone, float)"/>
    public static SceneObject Bar(Tone tone, out BarParts parts, float amount = 1)
    {
        var fill = Sliced("Fill", Toned("fill", tone)).Fill(5).Grab(out Image image);
        image.Fill = ImageFill.Linear;
        image.FillAmount = amount;
        var text = Small().Fill(12, 0, 12, 0);
        parts = new(image, text.Require<Label>());
        return Sliced("Bar", "ui/track").Sized(480, 48).Holding(fill, text);
    }

    /// <summary>A dark capsule with a "Text" and, if given, an "Icon" over its left end: a currency, a timer, a count.</summary>
    public static SceneObject Pill(string? icon = null) => Pill(out _, icon);

    /// <inheritdoc cref="Pill(string?)"/>
    public static SceneObject Pill(out PillParts parts, string? icon = null)
    {
        var text = Text("Text", null, 36).Fill(icon == null ? 16 : 72, 4, 16, 4);
        var pill = Sliced("Pill", "ui/pill").Sized(icon == null ? 160 : 288, 68).Holding(text);
        if (icon == null)
        {
            parts = new(text.Require<Label>(), null);
            return pill;
        }

        var picture = Icon(icon, 88).Pin(Anchor.Left, -14);
        parts = new(text.Require<Label>(), picture.Require<Image>());
        return pill.Holding(picture);
    }

    /// <summary>The red mark on its parent's top right corner that says there is something to do.</summary>
    public static SceneObject Dot() => Icon("ui/dot", 48).Named("Dot").Floating().Pin(Anchor.TopRight, -12, -12);

    /// <summary>A red tag with a "Text" on its parent's top left corner: "New", "Free".</summary>
    public static SceneObject Badge(string? key = null) => Badge(out _, key);

    /// <inheritdoc cref="Badge(string?)"/>
    public static SceneObject Badge(out Label text, string? key = null) =>
        Sliced("Badge", "ui/badge")
            .Sized(104, 52)
            .Floating()
            .Pin(Anchor.TopLeft, -10, -14)
            .Holding(Small(key).Fill(10, 2, 10, 8).Grab(out text));

    /// <summary>A square tile for an item: its rarity's "Back" and "Frame", its "Icon" and an "Amount". Its parts follow its size.</summary>
    public static SceneObject ItemCell(string? icon = null, string rarity = "common") => ItemCell(out _, icon, rarity);

    /// <inheritdoc cref="ItemCell(string?, string)"/>
    public static SceneObject ItemCell(out ItemCellParts parts, string? icon = null, string rarity = "common")
    {
        var picture = Icon(icon).Fill();
        picture.Rect.AnchorMin = new(0.16f);
        picture.Rect.AnchorMax = new(0.84f);
        var back = Icon($"rarity/{rarity}_back").Named("Back").Fill();
        var frame = Icon($"rarity/{rarity}_frame").Named("Frame").Fill();
        var amount = Text("Amount", null, 34).Aligned(Anchor.Right).AcrossBottom(8, Gap);
        parts = new(back.Require<Image>(), frame.Require<Image>(), picture.Require<Image>(), amount.Require<Label>());
        return Node("ItemCell").Sized(CellSize).Holding(back, frame, picture, amount);
    }
}
