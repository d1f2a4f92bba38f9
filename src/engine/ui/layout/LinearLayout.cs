/*
 * Shares out a rectangle's room among children in a row or column. WishOf turns each child into a
 * minimum, a preferred size and a flexible weight for one axis. Measure adds these up for the
 * group's own preferred size, while Arrange divides the room along the direction and fits each
 * child separately across it. Nothing is kept between passes, so sizes are read afresh each time.
 */
namespace Wallwright.Engine;

/// <summary>Lays its children out in a row.</summary>
public sealed class HorizontalLayout() : LinearLayout(Axis.Horizontal);

/// <summary>Lays its children out in a column.</summary>
public sealed class VerticalLayout() : LinearLayout(Axis.Vertical);

/// <summary>A row or a column. The children keep their own sizes unless the group is told to control them.</summary>
public abstract class LinearLayout : LayoutGroup
{
    readonly Axis direction;

    private protected LinearLayout(Axis direction) => this.direction = direction;

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Gives each child the width that it prefers, as far as there is room.</summary>
    public bool ControlWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool ControlHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Hands spare width to all children: controlled ones grow, the others spread out.</summary>
    public bool ExpandWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool ExpandHeight
    {
        get;
        set => Change(ref field, value);
    }

    private protected override float Measure(List<UiRect> members, Axis axis)
    {
        // Gaps count only along the direction; across it the largest child decides.
        float length = axis == direction ? Spacing * (members.Count - 1) : 0;
        foreach (var member in members)
        {
            float preferred = WishOf(member, axis).Preferred;
            length = axis == direction ? length + preferred : MathF.Max(length, preferred);
        }

        return length;
    }

    private protected override void Arrange(List<UiRect> members, Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(members, axis);
        else
            ArrangeAcross(members, axis);
    }

    void ArrangeAlong(List<UiRect> members, Axis axis)
    {
        using var _ = Scratch<Wish>.Borrow(out var wishes);
        Wish total = default;
        foreach (var member in members)
        {
            var wish = WishOf(member, axis);
            wishes.Add(wish);
            total = new(total.Min + wish.Min, total.Preferred + wish.Preferred, total.Flexible + wish.Flexible);
        }

        float gaps = Spacing * (members.Count - 1);
        float room = Room(axis) - gaps;
        // All children move from minimum to preferred by the same fraction. Minimums of 50 and 50,
        // preferred sizes of 100 and 200 and a room of 200 give 0.5, so slots of 75 and 125.
        float granted = Maths.Fraction(total.Min, total.Preferred, room);
        // Room left beyond the preferred sizes, per unit of weight: 100 spare over weights 1 and 3
        // is 25, so they gain 25 and 75. With no weights the spare room is left to the alignment.
        float share = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) / total.Flexible : 0;
        float start = AlignedStart(
            axis,
            float.Lerp(total.Min, total.Preferred, granted) + share * total.Flexible + gaps
        );

        for (int i = 0; i < members.Count; i++)
        {
            var wish = wishes[i];
            float slot = float.Lerp(wish.Min, wish.Preferred, granted) + share * wish.Flexible;
            float length = Controls(axis) ? slot : wish.Preferred;
            // A child that is not controlled keeps its size and sits in the middle of its slot.
            Place(members[i], axis, start + (slot - length) / 2, length);
            start += slot + Spacing;
        }
    }

    void ArrangeAcross(List<UiRect> members, Axis axis)
    {
        foreach (var member in members)
        {
            var wish = WishOf(member, axis);
            float longest = Controls(axis) && wish.Flexible > 0 ? float.MaxValue : wish.Preferred;
            // The minimum wins over the room. An uncontrolled child has its own size as minimum,
            // so it may stick out: 100 stays 100 in a room of 80.
            float length = MathF.Max(wish.Min, MathF.Min(Room(axis), longest));
            Place(member, axis, AlignedStart(axis, length), length);
        }
    }

    bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;

    Wish WishOf(UiRect member, Axis axis)
    {
        var element = Layout.Working<LayoutElement>(member.Object);
        bool expands = axis == Axis.Horizontal ? ExpandWidth : ExpandHeight;
        float flexible = MathF.Max(element?.Flexible(axis) ?? 0, expands ? 1 : 0);
        // The group is arranged before its children's fitters run, so a fitted child's present
        // size may be out of date and its preferred size is asked for instead.
        bool fitsItself = Layout.Working<ContentFitter>(member.Object)?.Fits(axis) == true;
        float preferred =
            Controls(axis) || fitsItself ? Layout.PreferredSize(member.Object, axis) : member.Size.Along(axis);
        // Minimum equal to preferred means that the child's slot does not shrink when room is
        // short.
        return new(Controls(axis) && !fitsItself ? element?.Min(axis) ?? 0 : preferred, preferred, flexible);
    }

    readonly record struct Wish(float Min, float Preferred, float Flexible);
}
