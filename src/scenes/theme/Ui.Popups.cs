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
        WithPanel(BuildPopup(name, title, children), null);

    /// <summary>A popup that is shown and closed through a panel component of the screen's own.</summary>
    public static SceneObject Popup(
        string name,
        string? title,
        Component panel,
        params IEnumerable<SceneObject> children
    ) => WithPanel(BuildPopup(name, title, children), panel);

    /// <summary>A "Backdrop" with no window: the children are placed on the whole screen and spring in together.</summary>
    public static SceneObject Overlay(string name, params IEnumerable<SceneObject> children) =>
        Box(name, Backdrop().Tinted(Palette.DeepDim), Box("Window", children).With(new SpringIn()));

    static SceneObject BuildPopup(string name, string? title, IEnumerable<SceneObject> children)
    {
        var ribbon = Ribbon(title).Floating().Pin(Anchor.Top, 0, -52);
        var close = IconButton("icons/close", Tone.Red).Sized(104).Floating().Pin(Anchor.TopRight, -20, -36);
        var frame = new PopupFrame { CloseButton = close };
        var layout = new VerticalLayout
        {
            Spacing = 24,
            Alignment = Anchor.Top,
            Padding = new(40, 108, 40, 64),
        };

        // The title and the close button come last, so that they lie on top and Grab finds the children's parts first.
        var window = Panel([.. children, ribbon, close.OnClick(frame, static frame => frame.Close())])
            .Named("Window")
            .Sized(PopupInnerWidth + 80, 400)
            .With(layout, new ContentFitter { FitHeight = true }, new SpringIn());
        return Box(name, Backdrop(), window).With(frame);
    }
}
