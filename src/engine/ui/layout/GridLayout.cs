/*
 * Gives each child a cell of CellSize, whatever the child prefers, and finds its column and row
 * from its index. Measure and Arrange both take the column count from ColumnsFor, which reads the
 * rectangle's present width, so widths must be settled before rows are counted.
 */
namespace Wallwright.Engine;

/// <summary>Lays its children out in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100, 100);

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cells to a row; 0 takes as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Aligns a short last row by itself, instead of starting it under the first column.</summary>
    public bool AlignLastRow
    {
        get;
        set => Change(ref field, value);
    }

    private protected override float Measure(List<UiRect> members, Axis axis)
    {
        int columns = ColumnsFor(members.Count);
        return Length(axis, axis == Axis.Horizontal ? columns : (members.Count + columns - 1) / columns);
    }

    private protected override void Arrange(List<UiRect> members, Axis axis)
    {
        int columns = ColumnsFor(members.Count);
        float blockStart = AlignedStart(axis, Measure(members, axis));
        // With 7 children in 3 columns this is 1, so the last child alone gets its own start; a
        // full last row gives 0.
        int inShortRow = AlignLastRow && axis == Axis.Horizontal ? members.Count % columns : 0;
        for (int i = 0; i < members.Count; i++)
        {
            float start = i < members.Count - inShortRow ? blockStart : AlignedStart(axis, Length(axis, inShortRow));
            int cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(members[i], axis, start + cell * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }

    float Length(Axis axis, int cells) => cells * CellSize.Along(axis) + (cells - 1) * Spacing.Along(axis);

    int ColumnsFor(int count)
    {
        const float roundingSlack = 0.001f;
        // 320 of room with cells of 100 and gaps of 10 gives 330 / 110 = 3; the slack keeps
        // rounding from making that 2.
        float fitting = (Room(Axis.Horizontal) + Spacing.X + roundingSlack) / (CellSize.X + Spacing.X);
        // Clamp throws if count is 0; LayoutGroup passes no empty list.
        return Math.Clamp(Columns > 0 ? Columns : (int)fitting, 1, count);
    }
}
