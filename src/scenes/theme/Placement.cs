namespace Wallwright.Scenes;

/// <summary>Chained calls that size an interface object and place it in its parent. A row or column places its own children.</summary>
public static class Placement
{
    public static SceneObject Sized(this SceneObject subject, float side) => subject.Sized(side, side);

    public static SceneObject Sized(this SceneObject subject, float width, float height) =>
        subject.Wide(width).Tall(height);

    public static SceneObject Wide(this SceneObject subject, float width) => subject.Resize(Axis.Horizontal, width);

    public static SceneObject Tall(this SceneObject subject, float height) => subject.Resize(Axis.Vertical, height);

    /// <summary>Covers the parent, less a margin all round.</summary>
    public static SceneObject Fill(this SceneObject subject, float margin = 0) =>
        subject.Fill(margin, margin, margin, margin);

    public static SceneObject Fill(this SceneObject subject, float left, float top, float right, float bottom) =>
        subject.Stretch(Axis.Horizontal, left, right).Stretch(Axis.Vertical, bottom, top);

    /// <summary>
    /// Puts the object against an edge or a corner of its parent, or in the middle: see <see cref="Anchor"/>. From an
    /// edge the offsets point inwards; from the middle, right and up.
    /// </summary>
    public static SceneObject Pin(this SceneObject subject, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = subject.EnsureRect();
        rect.AnchorMin = rect.AnchorMax = anchor;

        // What sizes itself has to grow away from the edge. All else keeps its middle as the point to scale and aim at.
        if (subject.Get<ContentFitter>() != null)
            rect.Pivot = anchor;
        rect.AnchoredPosition =
            rect.SizeDelta * (rect.Pivot - anchor) + new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        return subject;
    }

    /// <summary>A band over the parent's whole width, less a margin at both sides, <paramref name="y"/> below its top.</summary>
    public static SceneObject AcrossTop(this SceneObject subject, float y = 0, float margin = 0) =>
        subject.Pin(Anchor.Top, 0, y).Stretch(Axis.Horizontal, margin, margin);

    public static SceneObject AcrossBottom(this SceneObject subject, float y = 0, float margin = 0) =>
        subject.Pin(Anchor.Bottom, 0, y).Stretch(Axis.Horizontal, margin, margin);

    /// <summary>Takes the object out of its parent's row, column or grid, so that it can be pinned there.</summary>
    public static SceneObject Floating(this SceneObject subject)
    {
        subject.GetOrAdd<LayoutElement>().Ignored = true;
        return subject;
    }

    /// <summary>Lays a surface behind a row, column or grid, to grow with it: <c>Ui.Column(...).Padded(32).On(Ui.Card())</c>.</summary>
    public static SceneObject On(this SceneObject group, SceneObject surface)
    {
        group.Holding(surface.Floating().Fill());
        surface.MoveToBack();
        return group;
    }

    /// <summary>The gap between the children of a row, column or grid.</summary>
    public static SceneObject Spaced(this SceneObject group, float gap)
    {
        if (group.Get<GridLayout>() is { } grid)
            grid.Spacing = new(gap);
        else
            group.Require<LinearLayout>().Spacing = gap;
        return group;
    }

    public static SceneObject Padded(this SceneObject group, float all) => group.Padded(all, all);

    public static SceneObject Padded(this SceneObject group, float horizontal, float vertical) =>
        group.Padded(horizontal, vertical, horizontal, vertical);

    public static SceneObject Padded(this SceneObject group, float left, float top, float right, float bottom)
    {
        group.Require<LayoutGroup>().Padding = new(left, top, right, bottom);
        return group;
    }

    /// <summary>
    /// Gives a child of a <see cref="Ui.Column"/> the height that its siblings leave: the list below a screen's header.
    /// Mark it before it goes into the column. It no longer sizes itself.
    /// </summary>
    public static SceneObject TakingTheRest(this SceneObject subject)
    {
        var element = subject.StopFitting(Axis.Horizontal).StopFitting(Axis.Vertical).GetOrAdd<LayoutElement>();
        (element.PreferredHeight, element.MinHeight, element.FlexibleHeight) = (0, 0, 1);
        return subject;
    }

    internal static bool TakesTheRest(SceneObject subject) => subject.Get<LayoutElement>() is { FlexibleHeight: > 0 };

    /// <summary>Where a text, or the children of a row, column or grid, gather: see <see cref="Anchor"/>.</summary>
    public static SceneObject Aligned(this SceneObject subject, Vector2 anchor)
    {
        if (subject.Get<LayoutGroup>() is not { } group)
        {
            var (column, row) = ((int)(anchor.X * 2), (int)(2 - anchor.Y * 2));
            return subject.Styled(style => style with { Align = (TextAlign)(row * 3 + column) });
        }

        group.Alignment = anchor;
        return subject;
    }

    /// <summary>Spreads a row's children evenly over its width, which must be given.</summary>
    public static SceneObject Spread(this SceneObject row)
    {
        row.Require<LinearLayout>().ExpandWidth = true;
        return row;
    }

    /// <summary>Widens the children of a column, or shares out a row among them. The group's width must be given.</summary>
    public static SceneObject StretchingChildren(this SceneObject group)
    {
        group.Require<LinearLayout>().ControlWidth = true;
        return group.Spread();
    }

    static SceneObject Resize(this SceneObject subject, Axis axis, float size)
    {
        var rect = subject.StopFitting(axis).EnsureRect();
        float anchor = (rect.AnchorMin + rect.AnchorMax).Along(axis) / 2;
        rect.AnchorMin = rect.AnchorMin.With(axis, anchor);
        rect.AnchorMax = rect.AnchorMax.With(axis, anchor);

        // A pinned edge stays where it is, so that sizing and pinning can come in either order.
        float shift = (size - rect.SizeDelta.Along(axis)) * (rect.Pivot.Along(axis) - anchor);
        rect.AnchoredPosition += Vector2.Zero.With(axis, shift);
        rect.SizeDelta = rect.SizeDelta.With(axis, size);
        return subject;
    }

    static SceneObject Stretch(this SceneObject subject, Axis axis, float low, float high)
    {
        var rect = subject.StopFitting(axis).EnsureRect();
        rect.AnchorMin = rect.AnchorMin.With(axis, 0);
        rect.AnchorMax = rect.AnchorMax.With(axis, 1);
        rect.SetOffsets(rect.OffsetMin.With(axis, low), rect.OffsetMax.With(axis, -high));
        return subject;
    }

    static SceneObject StopFitting(this SceneObject subject, Axis axis)
    {
        if (subject.Get<ContentFitter>() is not { } fitter)
            return subject;

        fitter.FitWidth &= axis != Axis.Horizontal;
        fitter.FitHeight &= axis != Axis.Vertical;
        return subject;
    }
}
