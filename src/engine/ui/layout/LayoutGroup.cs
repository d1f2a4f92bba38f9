namespace Wallwright.Engine;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    internal float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}

/// <summary>Places the children that are switched on, from the left and from the top.</summary>
public abstract class LayoutGroup : LayoutComponent
{
    private protected LayoutGroup() { }

    public Padding Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare. See <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.TopLeft;

    public float PreferredHeight => Preferred(Axis.Vertical);

    protected override void OnChildrenChanged() => Layout.MarkDirty(Object);

    internal float Preferred(Axis axis)
    {
        using var _ = Scratch<UiRect>.Borrow(out var members);
        CollectMembers(members);
        return Padding.Total(axis) + (members.Count == 0 ? 0 : Measure(members, axis));
    }

    internal void Arrange(Axis axis)
    {
        using var _ = Scratch<UiRect>.Borrow(out var members);
        CollectMembers(members);
        if (members.Count > 0)
            Arrange(members, axis);
    }

    private protected abstract float Measure(List<UiRect> members, Axis axis);

    private protected abstract void Arrange(List<UiRect> members, Axis axis);

    private protected float Room(Axis axis) => Object.Rect.Size.Along(axis) - Padding.Total(axis);

    /// <summary>How far from the left or top edge something of that length begins once it is aligned.</summary>
    private protected float AlignedStart(Axis axis, float length) =>
        Padding.Leading(axis) + (Room(axis) - length) * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    private protected static void Place(UiRect member, Axis axis, float start, float length)
    {
        float edge = Anchor.TopLeft.Along(axis);
        float position =
            axis == Axis.Horizontal ? start + length * member.Pivot.X : -start - length * (1 - member.Pivot.Y);
        member.AnchorMin = member.AnchorMin.With(axis, edge);
        member.AnchorMax = member.AnchorMax.With(axis, edge);
        member.SizeDelta = member.SizeDelta.With(axis, length);
        member.AnchoredPosition = member.AnchoredPosition.With(axis, position);
    }

    void CollectMembers(List<UiRect> members)
    {
        foreach (var child in Object.ChildSpan)
        {
            // A hidden child needs its rectangle too: that is what reports when it is shown.
            var rect = child.EnsureRect();
            if (child.ActiveSelf && !child.IsDoomed && Layout.Working<LayoutElement>(child)?.Ignored != true)
                members.Add(rect);
        }
    }
}
