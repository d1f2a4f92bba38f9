using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>One step's colliders of one layer, on a uniform grid that is fitted around them, whatever their scale.</summary>
sealed class LayerGrid
{
    const int MostCellsAcross = 64;

    // A member that fits in a cell is kept in the cell of its centre alone, and a probe looks half a cell further on
    // each side for it. In cells two members wide most are kept once, so a wide probe, such as a hero's reach, meets each
    // of them once, while a small one, such as a shot, still looks at only a few members. Cells that grew with the crowd
    // instead of with its members would fill up as it grows.
    const float MemberWidthsPerCell = 2;

    readonly List<(int Index, Footprint Footprint, (int X, int Y) Low)> members = [];
    readonly List<(int Member, int Next)> links = [];
    readonly int[] firstLinks = new int[MostCellsAcross * MostCellsAcross];
    Rect area;
    Vector2 cellsPerUnit;
    Vector2 halfCell;
    Vector2 summedSize;
    int columns;
    int rows;

    /// <summary>How many members have been tested against a probe so far, in all steps.</summary>
    public long PairsTested { get; private set; }

    public void Clear()
    {
        members.Clear();
        summedSize = Vector2.Zero;
    }

    public void Add(int index, in Footprint footprint)
    {
        var bounds = footprint.Bounds;
        area =
            members.Count == 0
                ? bounds
                : new(Vector2.MinNumber(area.Min, bounds.Min), Vector2.MaxNumber(area.Max, bounds.Max));
        summedSize += bounds.Size;
        members.Add((index, footprint, default));
    }

    public void Build()
    {
        var memberSize = Vector2.Max(summedSize / members.Count, new(1e-3f));
        var cells = Vector2.Clamp(area.Size / (memberSize * MemberWidthsPerCell), Vector2.One, new(MostCellsAcross));
        // A sparse layer gets no more cells than members, which would mostly stay empty.
        cells /= MathF.Sqrt(Math.Max(cells.X * cells.Y / members.Count, 1));
        (columns, rows) = (Math.Clamp((int)cells.X, 1, MostCellsAcross), Math.Clamp((int)cells.Y, 1, MostCellsAcross));
        cellsPerUnit = new Vector2(columns, rows) / Vector2.Max(area.Size, new(1e-6f));
        halfCell = new Vector2(0.5f) / cellsPerUnit;
        firstLinks.AsSpan(0, columns * rows).Fill(-1);
        links.Clear();
        for (int member = 0; member < members.Count; member++)
            Link(member);
    }

    /// <summary>Sets the bit of each member's index that overlaps the probe, and widens the range of words that hold marks.</summary>
    public void MarkOverlaps(in Footprint probe, Span<ulong> marks, ref int lowWord, ref int highWord)
    {
        var bounds = probe.Bounds;
        if (Vector2.GreaterThanAny(bounds.Min, area.Max) || Vector2.LessThanAny(bounds.Max, area.Min))
            return;

        // The centre of a member that fits in a cell lies within half a cell of the member's edge.
        var (low, high) = (CellAt(bounds.Min - halfCell), CellAt(bounds.Max + halfCell));
        for (int y = low.Y; y <= high.Y; y++)
        {
            for (int x = low.X; x <= high.X; x++)
                MarkCell((x, y), low, probe, marks, ref lowWord, ref highWord);
        }
    }

    void MarkCell(
        (int X, int Y) cell,
        (int X, int Y) probeLow,
        in Footprint probe,
        Span<ulong> marks,
        ref int lowWord,
        ref int highWord
    )
    {
        var all = CollectionsMarshal.AsSpan(members);
        for (int link = firstLinks[cell.Y * columns + cell.X]; link >= 0; link = links[link].Next)
        {
            // A member in several of the probed cells is tested in the lowest of them only.
            ref var member = ref all[links[link].Member];
            if (Math.Max(member.Low.X, probeLow.X) != cell.X || Math.Max(member.Low.Y, probeLow.Y) != cell.Y)
                continue;

            PairsTested++;
            int word = member.Index / 64;
            ulong bit = 1UL << member.Index;
            if ((marks[word] & bit) != 0 || !probe.Overlaps(member.Footprint))
                continue;

            marks[word] |= bit;
            (lowWord, highWord) = (Math.Min(lowWord, word), Math.Max(highWord, word));
        }
    }

    void Link(int member)
    {
        var bounds = members[member].Footprint.Bounds;
        // A little less than a cell, so that no rounding takes its centre beyond a probe's reach.
        var fits = Vector2.LessThanAll(bounds.Size, 1.9f * halfCell);
        var (low, high) = fits
            ? (CellAt(bounds.Centre), CellAt(bounds.Centre))
            : (CellAt(bounds.Min), CellAt(bounds.Max));
        CollectionsMarshal.AsSpan(members)[member].Low = low;
        for (int y = low.Y; y <= high.Y; y++)
        {
            for (int x = low.X; x <= high.X; x++)
            {
                ref int first = ref firstLinks[y * columns + x];
                links.Add((member, first));
                first = links.Count - 1;
            }
        }
    }

    (int X, int Y) CellAt(Vector2 point)
    {
        var cell = (point - area.Min) * cellsPerUnit;
        return (Math.Clamp((int)cell.X, 0, columns - 1), Math.Clamp((int)cell.Y, 0, rows - 1));
    }
}
