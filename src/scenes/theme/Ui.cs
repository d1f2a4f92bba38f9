namespace Wallwright.Scenes;

/// <summary>
/// The theme's widget kit. Each call makes an object that is in no scene, with the theme's sizes, colours and sounds;
/// <see cref="Placement"/> places it and <see cref="Wiring"/> connects it. Texts are translation keys, pictures are
/// paths in content/art, and the names in quotes in the summaries are those of a widget's parts. A widget with parts
/// has a second form that hands them out typed, as one of the records in WidgetParts.cs.
/// </summary>
/// <example><code>
/// Ui.Popup("PauseMenu", "Battle/Paused", out var popup,
///     Ui.Heading().Grab(out Label wave),
///     Ui.Bar(Tone.Blue, out var progress).Tall(56),
///     Ui.Button("Battle/Resume", Tone.Green).OnClick(menu, static menu => menu.Resume()))
/// </code></example>
public static partial class Ui
{
    /// <summary>The rhythm of all spacing.</summary>
    public const float Gap = 16;

    /// <summary>The least size of anything that is tapped.</summary>
    public const float TargetSize = 96;
    public const float ButtonWidth = 400;
    public const float ButtonHeight = 128;
    public const float IconSize = 96;

    /// <summary>The side of an item cell; five fit across a popup.</summary>
    public const float CellSize = 152;

    /// <summary>The whole screen, 1080 x 1920, drawn over the world. Inside another canvas it keeps its own order.</summary>
    public static SceneObject Canvas(string name, UiOrder order, params IEnumerable<SceneObject> children) =>
        Box(name, children).SortedAt(order);

    /// <summary>Gives an object a canvas of its own, so that it is drawn and hit at that order wherever it stands.</summary>
    public static SceneObject SortedAt(this SceneObject subject, UiOrder order) =>
        subject.With(new Canvas { SortingOrder = (int)order, OverrideSorting = true });

    /// <summary>Sorts a canvas among the world's renderers, and gives its objects positions in the main camera's world.</summary>
    public static SceneObject SeenByCamera(this SceneObject canvas, string sortingLayer = "Default")
    {
        canvas.Require<Canvas>().Mode = CanvasMode.Camera;
        canvas.Require<Canvas>().SortingLayer = sortingLayer;
        return canvas;
    }

    /// <summary>An unseen rectangle that holds others. It fills its parent until it is sized or placed.</summary>
    public static SceneObject Box(string name, params IEnumerable<SceneObject> children) =>
        Node(name).Fill().Holding(children);

    /// <summary>Extra room between two children of a row or column.</summary>
    public static SceneObject Space(float size = Gap) => Node("Space").Sized(size);

    static SceneObject Node(string name) => new SceneObject(name).OnLayer("UI").EnsureRect().Object;
}
