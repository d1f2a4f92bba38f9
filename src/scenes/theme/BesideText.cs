namespace Wallwright.Scenes;

/// <summary>Keeps an icon just left of a centred text's first letter, however wide the text's box is.</summary>
public sealed class BesideText : Component
{
    const float Gap = 10;

    public Label Text = null!;

    protected override void OnLateFrame()
    {
        float letters = MathF.Min(Text.Preferred(Axis.Horizontal), Text.Rect.Width);
        float x = Text.Rect.AnchoredPosition.X - (letters + Object.Rect.Width) / 2 - Gap;
        if (Object.Rect.AnchoredPosition.X != x)
            Object.Rect.AnchoredPosition = Object.Rect.AnchoredPosition with { X = x };
    }
}
