using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>One step's colliders of one layer, on a uniform grid that is fitted around them, whatever their scale.</summary>
sealed class LayerGrid
{
    const int MostCellsAcross = 16;

    // With smaller cells most members would lie in several, and a denser crowd would cost more a head.
    const float MemberWidthsPerCell = 2;

    readonly List<(int Index, Footprint Footprint)> members = [];
    readonly List<(int Member, int Next)> links = [];
    readonly int[] firstLinks = new int[MostCellsAcross * MostCellsAcross];
    Rect area;
    Vector2 cellsPerUnit;
    Vector2 summedSize;
    int columns;
    int rows;

    /// <summary>How many members the probes have looked at so far, in all steps: the work that a crowd costs.</summary>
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
        members.Add((index, footprint));
    }

    public void Build()
    {
        var cells = area.Size / (summedSize / members.Count * MemberWidthsPerCell);
        int most = Math.Min((int)MathF.Sqrt(members.Count), MostCellsAcross);
        (columns, rows) = (Math.Clamp((int)cells.X, 1, most), Math.Clamp((int)cells.Y, 1, most));
        cellsPerUnit = new Vector2(columns, rows) / Vector2.Max(area.Size, new(1e-6f));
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

        var (low, high) = (CellAt(bounds.Min), CellAt(bounds.Max));
        for (int y = low.Y; y <= high.Y; y++)
        {
            for (int x = low.X; x <= high.X; x++)
                MarkCell(y * columns + x, probe, marks, ref lowWord, ref highWord);
        }
    }

    void MarkCell(int cell, in Footprint probe, Span<ulong> marks, ref int lowWord, ref int highWord)
    {
        var all = CollectionsMarshal.AsSpan(members);
        for (int link = firstLinks[cell]; link >= 0; link = links[link].Next)
        {
            ref var member = ref all[links[link].Member];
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
        var (low, high) = (CellAt(bounds.Min), CellAt(bounds.Max));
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
