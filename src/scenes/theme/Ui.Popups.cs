namespace Wallwright.Scenes;

public static partial class Ui
{
    /// <summary>The room for a popup's children from side to side.</summary>
    public const float PopupInnerWidth = 840;

    /// <summary>
    /// A "Backdrop" and a "Window" with a "Title" and a "Close" button. The children stand in a column, each at its own
    /// size, and the window is as tall as they need. It is active: add <c>Inactive()</c> to one that waits to be shown.
    /// </summary>
    public static SceneObject Popup(string name, string? title, params IEnumerable<SceneObject> children) =>
        WithPanel(BuildPopup(name, title, children, out _), null);

    /// <inheritdoc cref="Popup(string, string?, IEnumerable{SceneObject})"/>
    public static SceneObject Popup(
        string name,
        string? title,
        out PopupParts parts,
        params IEnumerable<SceneObject> children
    ) => WithPanel(BuildPopup(name, title, children, out parts), null);

    /// <summary>A popup that is shown and closed through a panel component of the screen's own.</summary>
    public static SceneObject Popup(
        string name,
        string? title,
        Component panel,
        params IEnumerable<SceneObject> children
    ) => WithPanel(BuildPopup(name, title, children, out _), panel);

    /// <inheritdoc cref="Popup(string, string?, Component, IEnumerable{SceneObject})"/>
    public static SceneObject Popup(
        string name,
        string? title,
        Component panel,
        out PopupParts parts,
        params IEnumerable<SceneObject> children
    ) => WithPanel(BuildPopup(name, title, children, out parts), panel);

    /// <summary>A "Backdrop" with no window: the children are placed on the whole screen and spring in together.</summary>
    public static SceneObject Overlay(string name, params IEnumerable<SceneObject> children) =>
        Overlay(name, out _, children);

    /// <inheritdoc cref="Overlay(string, IEnumerable{SceneObject})"/>
    public static SceneObject Overlay(string name, out OverlayParts parts, params IEnumerable<SceneObject> children)
    {
        var backdrop = Backdrop().Tinted(Palette.DeepDim);
        var window = Box("Window", children).With(new SpringIn());
        parts = new(backdrop, window);
        return Box(name, backdrop, window);
    }

    static SceneObject BuildPopup(string name, string? title, IEnumerable<SceneObject> children, out PopupParts parts)
    {
        var ribbon = Ribbon(title, out var heading).Floating().Pin(Anchor.Top, 0, -52);
        var close = IconButton("icons/close", Tone.Red).Sized(104).Floating().Pin(Anchor.TopRight, -20, -36);
        var frame = new PopupFrame { CloseButton = close };
        var layout = new VerticalLayout
        {
            Spacing = 24,
            Alignment = Anchor.Top,
            Padding = new(40, 108, 40, 64),
        };

        // The title and the close button come last, so that they lie on top.
        var window = Panel([.. children, ribbon, close.OnClick(frame, static frame => frame.Close())])
            .Named("Window")
            .Sized(PopupInnerWidth + 80, 400)
            .With(layout, new ContentFitter { FitHeight = true }, new SpringIn());
        var backdrop = Backdrop();
        parts = new(backdrop, window, heading, close.Require<Button>());
        return Box(name, backdrop, window).With(frame);
    }
}
