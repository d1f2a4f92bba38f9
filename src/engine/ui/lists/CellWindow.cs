namespace Wallwright.Engine;

/// <summary>The run of cells that a long list has on show, kept among their siblings in the order of their items.</summary>
sealed class CellWindow<TCell>(Func<int, TCell> take, Action<TCell> release)
    where TCell : Component
{
    readonly List<TCell> cells = [];

    public int First { get; private set; }
    public IReadOnlyList<TCell> Cells => cells;
    int End => First + cells.Count;

    /// <summary>Covers the items from <paramref name="first"/> up to, but without, <paramref name="end"/>.</summary>
    public void Cover(int first, int end)
    {
        while (cells.Count > 0 && End > end)
            ReleaseAt(cells.Count - 1);
        for (; cells.Count > 0 && First < first; First++)
            ReleaseAt(0);
        if (cells.Count == 0)
            First = first;

        while (First > first)
        {
            cells.Insert(0, take(--First));
            cells[0].Object.MoveToBack();
        }

        while (End < end)
        {
            cells.Add(take(End));
            cells[^1].Object.MoveToFront();
        }
    }

    /// <summary>Releases the last cell first, so that a stack of spares gives each place its old cell back.</summary>
    public void Clear() => Cover(0, 0);

    void ReleaseAt(int place)
    {
        var cell = cells[place];
        cells.RemoveAt(place);
        cell.Object.SetActive(false);
        release(cell);
    }
}
