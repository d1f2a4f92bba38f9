namespace DozezirEngine.UI;

/// <summary>A layout that a list box asks to place its rows again.</summary>
public interface ILayoutGroup
{
    void Reposition();
}

/// <summary>When the last row holds <see cref="col"/> children, the columns are <see cref="size"/> wide.</summary>
public sealed class VariantSizeWithQuantity
{
    public int col;
    public float size;
}

/// <summary>Places its children in rows around its own origin.</summary>
public class UIGrid : Component, ILayoutGroup
{
    public enum Sorting
    {
        None,
        Alphabetic,
        Horizontal,
        Vertical,
        Custom,
    }

    public enum SortingDirection
    {
        Ascending,
        Descending,
    }

    public Vector2 cellSize;
    public VariantSizeWithQuantity[] variantCellSize = [];
    public int col = 1;
    public bool hideInactive;
    public Sorting sorting;
    public SortingDirection sortingDirection;
    public Vector2 pivot = new(0.5f);

    /// <summary>X says where a short last row sits: 0 at the left, 1 at the right.</summary>
    public Vector2 alignment = new(0.5f);
    public Comparison<SceneObject>? onCustomSort;

    bool childChanged;

    /// <summary>The size of a partly filled last row, or 0.</summary>
    public int CurrentCol => GetChildList().Count % Columns;

    public Vector2 CellSize =>
        Array.Find(variantCellSize, variant => variant.col == CurrentCol) is { } match
            ? cellSize with
            {
                X = match.size,
            }
            : cellSize;

    int Columns => Math.Max(1, col);
    int Sign => sortingDirection == SortingDirection.Ascending ? 1 : -1;

    public virtual void Reposition()
    {
        var children = GetChildList();
        var cell = CellSize;
        int widest = Math.Min(children.Count, Columns);
        int rows = (children.Count + Columns - 1) / Columns;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            int inRow = Math.Min(Columns, children.Count - row * Columns);
            float x = column + alignment.X * (widest - inRow) - pivot.X * (widest - 1);
            children[i].LocalPosition = cell * new Vector2(x, (1 - pivot.Y) * (rows - 1) - row);
        }
    }

    /// <summary>The children to place, in the order they are placed.</summary>
    public List<SceneObject> GetChildList()
    {
        List<SceneObject> children = [.. Object.Children.Where(child => child.ActiveSelf || !hideInactive)];
        var comparison = sorting switch
        {
            Sorting.Alphabetic => SortByName,
            Sorting.Horizontal => SortHorizontal,
            Sorting.Vertical => SortVertical,
            Sorting.Custom => onCustomSort,
            _ => null,
        };
        if (comparison != null)
            return [.. children.Order(Comparer<SceneObject>.Create(comparison))];

        if (sorting == Sorting.Custom)
            Sort(children);
        else if (sortingDirection == SortingDirection.Descending)
            children.Reverse();
        return children;
    }

    public int SortByName(SceneObject a, SceneObject b) =>
        Sign * string.Compare(a.Name, b.Name, StringComparison.Ordinal);

    public int SortHorizontal(SceneObject a, SceneObject b) => Sign * a.LocalPosition.X.CompareTo(b.LocalPosition.X);

    public int SortVertical(SceneObject a, SceneObject b) => Sign * b.LocalPosition.Y.CompareTo(a.LocalPosition.Y);

    /// <summary>For a subclass with an order of its own.</summary>
    protected virtual void Sort(List<SceneObject> list) { }

    protected override void OnChildrenChanged() => childChanged = true;

    protected override void OnLateFrame()
    {
        if (!childChanged)
            return;

        childChanged = false;
        Reposition();
    }
}
