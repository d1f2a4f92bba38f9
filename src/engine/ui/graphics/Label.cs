using System.Diagnostics.CodeAnalysis;

namespace Wallwright.Engine;

/// <summary>Text in a rectangle, with colour, size and link tags. It lets the pointer through unless told to catch it.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    [Authored]
    TextStyle style = new();
    TextLayout? layout;

    // Measuring has a layout of its own, so that it does not undo the one that is drawn.
    TextLayout? ruler;

    [AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>The whole look at once. Its colour is the label's <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get => style with { Color = Color };
        set
        {
            Color = value.Color;
            Change(ref style, value with { Color = Color.White });
        }
    }

    public float FontSize
    {
        get => style.Size;
        set => Style = Style with { Size = value };
    }

    public TextAlign Align
    {
        get => style.Align;
        set => Style = Style with { Align = value };
    }

    /// <summary>How many characters are drawn, from the start; negative for all.</summary>
    public int VisibleCharacters { get; set; } = -1;

    /// <inheritdoc cref="TextLayout.CharacterCount"/>
    public int CharacterCount => Arranged(Color).CharacterCount;

    /// <summary>True if the text does not fit the rectangle, even after shrinking, and is drawn cut short.</summary>
    public bool Overflows => Arranged(Color).Overflows;

    /// <summary>The size of the letters after shrinking to fit.</summary>
    public float FittedFontSize => Arranged(Color).FontSize;

    /// <summary>The width of the text when it is not wrapped, and its height at the rectangle's present width.</summary>
    public Vector2 PreferredSize => new(Preferred(Axis.Horizontal), Preferred(Axis.Vertical));

    public float Preferred(Axis axis)
    {
        float width = axis == Axis.Horizontal ? float.PositiveInfinity : Object.Rect.Width;
        ruler ??= new();
        ruler.Set(Text, style with { MinSize = 0 }, new(width, float.PositiveInfinity));
        return ruler.Size.Along(axis);
    }

    /// <summary>The id of the link tag under a screen point, or null.</summary>
    public string? LinkAt(Vector2 screenPoint) =>
        Arranged(Color).LinkAt(Object.Rect.LocalRect, Object.Rect.ScreenToLocal(screenPoint));

    protected internal override void Draw(DrawList list, in Matrix3x2 pose, Color tint)
    {
        var arranged = Arranged(tint);
        var area = Object.Rect.LocalRect;
        if (list.CanShow(area.Grown(arranged.Size.Length()), pose))
            arranged.Draw(
                list,
                area,
                pose,
                visibleCharacters: VisibleCharacters < 0 ? int.MaxValue : VisibleCharacters
            );
    }

    TextLayout Arranged(Color color)
    {
        layout ??= new();
        layout.Set(Text, style with { Color = color }, Object.Rect.Size);
        return layout;
    }
}
