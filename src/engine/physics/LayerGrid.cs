using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>One step's colliders of one layer, on a uniform grid that is fitted around them, whatever their scale.</summary>
sealed class LayerGrid
{
    const int MostCellsAcross = 16;

    readonly List<(int Index, Footprint Footprint)> members = [];
    readonly List<(int Member, int Next)> links = [];
    readonly int[] firstLinks = new int[MostCellsAcross * MostCellsAcross];
    Rect area;
    Vector2 cellsPerUnit;
    int cellsAcross;

    public void Clear() => members.Clear();

    public void Add(int index, in Footprint footprint)
    {
        var bounds = footprint.Bounds;
        area =
            members.Count == 0
                ? bounds
                : new(Vector2.MinNumber(area.Min, bounds.Min), Vector2.MaxNumber(area.Max, bounds.Max));
        members.Add((index, footprint));
    }

    public void Build()
    {
        cellsAcross = Math.Clamp((int)MathF.Sqrt(members.Count / 4f), 1, MostCellsAcross);
        cellsPerUnit = new Vector2(cellsAcross) / Vector2.Max(area.Size, new(1e-6f));
        firstLinks.AsSpan(0, cellsAcross * cellsAcross).Fill(-1);
        links.Clear();
        for (int member = 0; member < members.Count; member++)
            Link(member);
    }

    /// <summary>Sets the bit of each member's index that overlaps the probe. False if it set none.</summary>
    public bool MarkOverlaps(in Footprint probe, Span<ulong> marks)
    {
        var bounds = probe.Bounds;
        if (Vector2.GreaterThanAny(bounds.Min, area.Max) || Vector2.LessThanAny(bounds.Max, area.Min))
            return false;

        bool found = false;
        var (low, high) = (CellAt(bounds.Min), CellAt(bounds.Max));
        for (int y = low.Y; y <= high.Y; y++)
        {
            for (int x = low.X; x <= high.X; x++)
                found |= MarkCell(y * cellsAcross + x, probe, marks);
        }

        return found;
    }

    bool MarkCell(int cell, in Footprint probe, Span<ulong> marks)
    {
        bool found = false;
        var all = CollectionsMarshal.AsSpan(members);
        for (int link = firstLinks[cell]; link >= 0; link = links[link].Next)
        {
            ref var member = ref all[links[link].Member];
            ulong bit = 1UL << member.Index;
            if ((marks[member.Index / 64] & bit) != 0 || !probe.Overlaps(member.Footprint))
                continue;

            marks[member.Index / 64] |= bit;
            found = true;
        }

        return found;
    }

    void Link(int member)
    {
        var bounds = members[member].Footprint.Bounds;
        var (low, high) = (CellAt(bounds.Min), CellAt(bounds.Max));
        for (int y = low.Y; y <= high.Y; y++)
        {
            for (int x = low.X; x <= high.X; x++)
            {
                ref int first = ref firstLinks[y * cellsAcross + x];
                links.Add((member, first));
                first = links.Count - 1;
            }
        }
    }

    (int X, int Y) CellAt(Vector2 point)
    {
        var cell = (point - area.Min) * cellsPerUnit;
        return (Math.Clamp((int)cell.X, 0, cellsAcross - 1), Math.Clamp((int)cell.Y, 0, cellsAcross - 1));
    }
}
