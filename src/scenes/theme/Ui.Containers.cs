namespace Wallwright.Scenes;

public static partial class Ui
{
    /// <summary>Children side by side, each at its own size, centred. It hugs them until it is given a size.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Group("Row", new HorizontalLayout { Spacing = Gap, Alignment = Anchor.Centre }, children);

    /// <summary>
    /// Children from the top down, each at its own size, centred. It hugs them until it is given a size. A child that
    /// is <see cref="Placement.TakingTheRest"/> gets the height that the others leave, so that a column which fills
    /// its parent ends flush with it; the other children then keep the heights that they were given or that they fit.
    /// </summary>
    public static SceneObject Column(params IEnumerable<SceneObject> children)
    {
        var layout = new VerticalLayout { Spacing = Gap, Alignment = Anchor.Top };
        var column = Group("Column", layout, children);
        if (column.Children.Any(Placement.TakesTheRest))
            SettleHeights(column, layout);
        return column;
    }

    /// <summary>Children in equal cells, row by row. It hugs them until it is given a size.</summary>
    public static SceneObject Grid(
        int columns,
        float cellWidth,
        float cellHeight,
        params IEnumerable<SceneObject> children
    )
    {
        var grid = new GridLayout
        {
            Columns = columns,
            CellSize = new(cellWidth, cellHeight),
            Spacing = new(Gap),
            Alignment = Anchor.Top,
        };
        return Group("Grid", grid, children).Wide(columns * (cellWidth + Gap) - Gap);
    }

    /// <summary>Scrolls a column or grid up and down. It fills its parent until it is placed.</summary>
    public static SceneObject Scroll(SceneObject content) => Viewport(new() { Content = content.AcrossTop().Rect });

    /// <summary>Scrolls a row sideways. A row that is too short to scroll lies at the left.</summary>
    public static SceneObject ScrollSideways(SceneObject row) =>
        Viewport(
            new()
            {
                Content = row.Pin(Anchor.Left).Rect,
                Horizontal = true,
                Vertical = false,
            }
        );

    /// <summary>A scroll view with the bare "Content" that a <see cref="ListView{TCell, TItem}"/> or a <see cref="RecycledList"/> fills.</summary>
    public static SceneObject ScrollForList() => Scroll(Box("Content").Tall(0));

    /// <summary>An area in which panels, added by code, snap to the middle.</summary>
    public static SceneObject Carousel(float stride) =>
        Blocker("Carousel").With(new Mask(), new Carousel { Stride = stride });

    /// <summary>A note, centred in its parent, that shows while <paramref name="list"/> has no active child.</summary>
    public static SceneObject EmptyNote(SceneObject list, string key = "Common/Empty", string? icon = null)
    {
        var note = Column().Pin(Anchor.Centre);
        if (icon != null)
            note.Holding(Icon(icon, 160).Tinted(Color.White.WithAlpha(0.7f)));
        note.Holding(Body(key).Tinted(Palette.Muted));
        return Box("EmptyNote", note).Floating().With(new EmptyListNote { List = list, Note = note });
    }

    // The column now sets every child's height, so each keeps the one that it was built with.
    static void SettleHeights(SceneObject column, VerticalLayout layout)
    {
        layout.ControlHeight = true;
        foreach (var child in column.Children)
        {
            bool fitsItself = child.Get<ContentFitter>() is { FitHeight: true };
            if (fitsItself || Placement.TakesTheRest(child) || child.Get<LayoutElement>() is { Ignored: true })
                continue;

            var element = child.GetOrAdd<LayoutElement>();
            element.PreferredHeight ??= child.Rect.SizeDelta.Y;
            element.MinHeight = element.PreferredHeight.Value;
        }
    }

    static SceneObject Group(string name, LayoutGroup layout, IEnumerable<SceneObject> children) =>
        Node(name).With(layout, new ContentFitter { FitWidth = true, FitHeight = true }).Holding(children);

    static SceneObject Viewport(ScrollView view) =>
        Blocker("Scroll").With(new Mask(), view).Holding(view.Content.Object);
}
