using System.Globalization;

namespace Wallwright.Engine;

/// <summary>Text in the world. Its sizes are in art units, of which 100 make one unit of its object.</summary>
public sealed class WorldText : Renderer
{
    readonly TextLayout layout = new();

    [Authored]
    string text = "";

    [Authored]
    long? number;

    public string Text
    {
        get => number?.ToString(CultureInfo.InvariantCulture) ?? text;
        set => (text, number) = (value, null);
    }

    public TextStyle Style { get; set; } = new();

    /// <summary>The box around the object that the text is fitted to. With none it is aligned on the object itself.</summary>
    public Vector2 Box { get; set; }

    /// <summary>Shows a number without making a string of it.</summary>
    public void SetNumber(long value) => number = value;

    protected internal override void Draw(DrawList list)
    {
        Span<char> digits = stackalloc char[20];
        int length = 0;
        number?.TryFormat(digits, out length, provider: CultureInfo.InvariantCulture);
        var style = Box == Vector2.Zero ? Style with { Wraps = false, MinSize = 0 } : Style;
        layout.Set(number == null ? text : digits[..length], style, Box);
        layout.Draw(
            list,
            Rect.Around(Vector2.Zero, Box),
            Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit) * DrawPose
        );
    }
}
