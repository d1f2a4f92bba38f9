namespace Wallwright.Engine;

/// <summary>Tells a <see cref="RecycledList"/> what it shows.</summary>
public interface IRecycledSource
{
    int GetNumberOfCells(RecycledList scroller);

    /// <summary>The entry's length along the scrolling direction.</summary>
    float GetCellViewSize(RecycledList scroller, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecycledList.TakeCell"/> and fills it. The list does not loop, so the two indices are equal.</summary>
    RecycledCell GetCellView(RecycledList scroller, int dataIndex, int cellIndex);
}

/// <summary>
/// A row or column of entries of any length and kind, of which only those in sight have cells. It sits beside a
/// <see cref="ScrollView"/> whose content has no layout group.
/// </summary>
public sealed class RecycledList : Component
{
    readonly CellWindow<RecycledCell> window;
    readonly List<RecycledCell> spares = [];
    readonly List<(float Start, float Length)> entries = [];
    ScrollView? followed;

    public RecycledList() => window = new(PlaceCell, spares.Add);

    [Transient]
    public IRecycledSource? Source { get; set; }
    public float Spacing { get; set; }

    /// <summary>The cells on show, in the order of their entries.</summary>
    public IReadOnlyList<RecycledCell> Cells => window.Cells;

    ScrollView View => followed ?? Require<ScrollView>();

    /// <summary>Asks the source for everything again and goes back to the first entry.</summary>
    public void Reload()
    {
        if (followed == null)
            (followed = View).Moved.Add(ShowEntriesInSight);
        window.Clear();
        entries.Clear();

        float start = 0;
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; Source != null && i < count; i++)
        {
            entries.Add((start, Source.GetCellViewSize(this, i)));
            start += entries[i].Length + Spacing;
        }

        View.SetContentLength(Math.Max(0, start - Spacing));
        View.ScrollToStart();
        ShowEntriesInSight();
    }

    /// <summary>A spare cell that was made from this template, or else a new one.</summary>
    public T TakeCell<T>(T template)
        where T : RecycledCell
    {
        for (int i = spares.Count - 1; i >= 0; i--)
        {
            if (spares[i] is not T spare || spare.MadeFrom != template)
                continue;

            spares.RemoveAt(i);
            return spare;
        }

        var cell = template.Spawn(View.Content.Object);
        cell.MadeFrom = template;
        return cell;
    }

    void ShowEntriesInSight()
    {
        var (from, to) = View.SpanInSight;
        int first = 0;
        while (first < entries.Count && entries[first].Start + entries[first].Length <= from)
            first++;

        int end = first;
        while (end < entries.Count && entries[end].Start < to)
            end++;
        window.Cover(first, end);
    }

    RecycledCell PlaceCell(int index)
    {
        var cell =
            Source?.GetCellView(this, index, index) ?? throw new InvalidOperationException($"{this} got no cell.");
        var (start, length) = entries[index];
        var rect = cell.Rect;
        bool vertical = View.Vertical;
        rect.AnchorMin = vertical ? Vector2.UnitY : Vector2.Zero;
        rect.AnchorMax = vertical ? Vector2.One : Vector2.UnitY;
        rect.Pivot = new(0.5f);
        rect.SizeDelta = vertical ? new(0, length) : new(length, 0);
        rect.AnchoredPosition = (start + length / 2) * (vertical ? -Vector2.UnitY : Vector2.UnitX);
        cell.DataIndex = index;
        cell.Object.SetActive(true);
        return cell;
    }
}
