namespace Wallwright.Engine;

/// <summary>A cell of a <see cref="ListView{TCell, TItem}"/>.</summary>
public interface IListCell<in TItem>
{
    void SetData(TItem item);
}

/// <summary>
/// A grid of equal cells over an observable list, in a vertical scroll view. Only the rows in sight have cells. It
/// follows the list and the scroll view by their signals, so a subclass is free to override any callback.
/// </summary>
public class ListView<TCell, TItem> : Component
    where TCell : Component, IListCell<TItem>
{
    readonly CellWindow<TCell> window;
    readonly Stack<TCell> spares = [];
    bool isStale;
    ScrollView? followed;

    public ListView() => window = new(TakeCell, spares.Push);

    /// <summary>Its content must have no layout group: the list places the cells and sets the height.</summary>
    public ScrollView? Scroll { get; set; }
    public TCell? CellTemplate { get; set; }
    public int Columns { get; set; } = 1;
    public Vector2 Spacing { get; set; } = new(16);

    /// <summary>The room above the first row and below the last.</summary>
    public float Margin { get; set; } = 16;

    /// <summary>The cells on show, in the order of their items.</summary>
    public IReadOnlyList<TCell> Cells => window.Cells;

    [Transient]
    public ObservableList<TItem> Items
    {
        get => field ??= Watch([]);
        set
        {
            field?.Changed.Remove(Refresh);
            field = Watch(value);
            Refresh();
        }
    }

    /// <summary>While paused, the cells stay as they are, whatever happens to the list.</summary>
    [Transient]
    public bool Paused
    {
        get;
        set
        {
            field = value;
            ShowRowsInSight();
        }
    }

    ScrollView View => Scroll ?? throw new InvalidOperationException($"{this} has no scroll view.");
    TCell Pattern => CellTemplate ?? throw new InvalidOperationException($"{this} has no cell template.");
    Vector2 Stride => Pattern.Rect.Size + Spacing;

    /// <summary>Fills the cells again, for when the items have changed inside.</summary>
    public void Refresh()
    {
        isStale = true;
        ShowRowsInSight();
    }

    ObservableList<TItem> Watch(ObservableList<TItem> items)
    {
        items.Changed.Add(Refresh);
        return items;
    }

    void ShowRowsInSight()
    {
        if (Paused || IsDestroyed)
            return;

        if (followed == null)
            (followed = View).Moved.Add(ShowRowsInSight);
        if (isStale)
        {
            isStale = false;
            window.Clear();
            int rows = (Items.Count + Columns - 1) / Columns;
            View.SetContentLength(Math.Max(0, rows * Stride.Y - Spacing.Y) + 2 * Margin);
        }

        var (from, to) = View.SpanInSight;
        int first = Maths.FloorToInt((from - Margin) / Stride.Y) * Columns;
        int end = Maths.CeilToInt((to - Margin) / Stride.Y) * Columns;
        window.Cover(Math.Clamp(first, 0, Items.Count), Math.Clamp(end, 0, Items.Count));
    }

    TCell TakeCell(int index)
    {
        var cell = spares.TryPop(out var spare) ? spare : Pattern.Spawn(View.Content.Object);
        var (row, column) = Math.DivRem(index, Columns);
        var (rect, size) = (cell.Rect, Pattern.Rect.Size);
        rect.AnchorMin = rect.AnchorMax = new(0.5f, 1);
        rect.Pivot = new(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = new((column - (Columns - 1) / 2f) * Stride.X, -Margin - row * Stride.Y - size.Y / 2);
        cell.Object.SetActive(true);
        cell.SetData(Items[index]);
        return cell;
    }
}
