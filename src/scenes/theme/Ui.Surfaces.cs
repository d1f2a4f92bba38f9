namespace Wallwright.Scenes;

public static partial class Ui
{
    /// <summary>A raised night-blue panel. Like all surfaces it fills its parent until it is sized or placed.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> children) => Surface("Panel", "ui/panel", children);

    /// <summary>A lighter tile on a panel or in a well: a row of a list, a pack in the shop.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) => Surface("Card", "ui/card", children);

    /// <summary>A glossy tile in a tone, for what should stand out without being a button.</summary>
    public static SceneObject Tile(Tone tone, params IEnumerable<SceneObject> children) =>
        Surface("Tile", Toned("button", tone), children);

    /// <summary>A dark hollow in a panel, behind a list or a group of items.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> children) => Surface("Well", "ui/well", children);

    /// <summary>For reading; write on it with <see cref="PaperText"/>.</summary>
    public static SceneObject Paper(params IEnumerable<SceneObject> children) => Surface("Paper", "ui/paper", children);

    /// <summary>A see-through dark panel over scenery.</summary>
    public static SceneObject Glass(params IEnumerable<SceneObject> children) => Surface("Glass", "ui/glass", children);

    /// <summary>A band from edge to edge along the bottom of the screen, behind tabs or the hero tray.</summary>
    public static SceneObject Strip(params IEnumerable<SceneObject> children) => Surface("Strip", "ui/strip", children);

    /// <summary>A paper speech bubble with its tail at the lower left and a "Text" in it.</summary>
    public static SceneObject Bubble(string? key = null) => Bubble(out _, key);

    /// <inheritdoc cref="Bubble(string?)"/>
    public static SceneObject Bubble(out Label text, string? key = null) =>
        Surface("Bubble", "ui/bubble", [PaperText(key).Fill(36, 24, 36, 58).Grab(out text)])
            .Sized(720, 260)
            .LettingPointerThrough();

    /// <summary>A golden outline just outside its parent, for what is selected.</summary>
    public static SceneObject Highlight() => Sliced("Highlight", "ui/highlight").Fill(-10).Floating();

    /// <summary>A flat rounded patch of colour.</summary>
    public static SceneObject Patch(Color color) => Sliced("Patch", "ui/round").Tinted(color).Fill();

    /// <summary>A picture over the whole parent that stops the pointer: the background of a screen.</summary>
    public static SceneObject Background(string art) =>
        Node("Background").With(new Image { Sprite = Art.Get(art) }).Fill();

    /// <summary>
    /// Dims all that is behind it and stops the pointer: the back of a popup. Its showing cancels a press or drag under
    /// way, so that what the player held goes back rather than landing on what the popup hides.
    /// </summary>
    public static SceneObject Backdrop() => Shade().With(new Cover());

    /// <summary>Dims all that is behind it and stops the pointer, but leaves a press under way alone.</summary>
    public static SceneObject Shade() => Blocker("Backdrop").Tinted(Palette.Dim);

    /// <summary>Stops the pointer without being seen.</summary>
    public static SceneObject Blocker(string name = "Blocker") =>
        Node(name).With(new Image { Color = Color.Clear }).Fill();

    /// <summary>A picture that keeps its shape inside a square. Without a path it is blank until code gives it a sprite.</summary>
    public static SceneObject Icon(string? art = null, float size = IconSize) =>
        Node("Icon")
            .With(
                new Image
                {
                    Sprite = art == null ? null : Art.Get(art),
                    KeepAspect = true,
                    CatchesPointer = false,
                }
            )
            .Sized(size);

    /// <summary>A nine-slice picture that lets the pointer through.</summary>
    public static SceneObject Sliced(string name, string art) =>
        Node(name).With(new Image { Sprite = Art.Get(art), CatchesPointer = false });

    /// <summary>A banner with a "Title", in gold, blue, green, red or violet.</summary>
    public static SceneObject Ribbon(string? key, Tone tone = Tone.Blue) => Ribbon(key, out _, tone);

    /// <inheritdoc cref="Ribbon(string?, Tone)"/>
    public static SceneObject Ribbon(string? key, out Label title, Tone tone = Tone.Blue) =>
        Sliced("Ribbon", Toned("ribbon", tone))
            .Sized(720, 128)
            .Holding(Text("Title", key, 56).Fill(76, 8, 76, 40).Grab(out title));

    /// <summary>The colour of an object's own picture or text.</summary>
    public static SceneObject Tinted(this SceneObject subject, Color color)
    {
        subject.Require<Graphic>().Color = color;
        return subject;
    }

    /// <summary>For what only informs, such as a toast: presses reach whatever lies behind it.</summary>
    public static SceneObject LettingPointerThrough(this SceneObject subject)
    {
        foreach (var graphic in subject.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.CatchesPointer = false;
        return subject;
    }

    static SceneObject Surface(string name, string art, IEnumerable<SceneObject> children) =>
        Node(name).With(new Image { Sprite = Art.Get(art) }).Fill().Holding(children);

    static string Toned(string piece, Tone tone) => $"ui/{piece}_{tone.ToString().ToLowerInvariant()}";
}
