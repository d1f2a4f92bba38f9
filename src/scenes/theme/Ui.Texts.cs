namespace Wallwright.Scenes;

// Every text is centred in a box one line tall and shrinks to fit it; give it a taller box and it wraps.
public static partial class Ui
{
    const float TextWidth = 800;
    const float SmallestText = 28;

    /// <summary>The name of a screen. As with all texts: without a key, code writes it or <see cref="Saying"/> does.</summary>
    public static SceneObject Title(string? key = null) => Text("Title", key, 68);

    public static SceneObject Heading(string? key = null) => Text("Heading", key, 48);

    public static SceneObject Body(string? key = null) => Text("Text", key, 38);

    public static SceneObject Small(string? key = null) => Text("Text", key, 30);

    /// <summary>Ink without an outline, for <see cref="Paper"/>.</summary>
    public static SceneObject PaperText(string? key = null) =>
        Text("Text", key, 38).Tinted(Palette.Ink).Styled(static style => style with { Outline = 0 });

    /// <summary>A text of any size, for the rare one that no style suits.</summary>
    public static SceneObject Text(string name, string? key, float size)
    {
        var style = new TextStyle { Size = size, MinSize = Math.Min(size, SmallestText) };
        var text = Node(name).With(new Label { Style = style }).Sized(TextWidth, MathF.Ceiling(size * 1.4f));
        return key == null ? text : text.With(new TranslatedLabel { Key = key });
    }

    /// <summary>Gives a widget's first text words that need no translation, such as "1.5x". Make the widget without a key.</summary>
    public static SceneObject Saying(this SceneObject widget, string literal)
    {
        widget.Grab(out Label label);
        label.Text = literal;
        return widget;
    }

    /// <summary>Makes a text as wide as its words, to stand beside an icon in a row.</summary>
    public static SceneObject Hugging(this SceneObject text) => text.With(new ContentFitter { FitWidth = true });

    /// <summary>Makes a text as tall as its lines, for a paragraph in a column or a popup.</summary>
    public static SceneObject Paragraph(this SceneObject text) => text.With(new ContentFitter { FitHeight = true });

    public static SceneObject Styled(this SceneObject text, Func<TextStyle, TextStyle> change)
    {
        var label = text.Require<Label>();
        label.Style = change(label.Style);
        return text;
    }
}
