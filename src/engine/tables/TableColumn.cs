namespace Wallwright.Engine;

/// <summary>A column of any kind.</summary>
public abstract class TableColumn(Guid id, string name)
{
    public Guid Id => id;
    public string Name => name;
}

/// <summary>The cells of one column, by row index. A cell that was never set holds the default of its kind.</summary>
public sealed class TableColumn<T> : TableColumn
{
    readonly DataTable table;
    readonly Dictionary<TableRow, T?> cells = [];

    internal TableColumn(DataTable table, Guid id, string name)
        : base(id, name) => this.table = table;

    public T? this[int row]
    {
        get => cells.GetValueOrDefault(table[row]);
        set
        {
            cells[table[row]] = value;
            TableStore.Events.RowChanged.Raise(table[row]);
        }
    }
}
