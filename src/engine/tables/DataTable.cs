namespace Wallwright.Engine;

/// <summary>Rows in order, with typed columns. The first column is always the text column <c>name</c>.</summary>
public sealed class DataTable
{
    readonly OrderedDictionary<Guid, TableRow> rows = [];
    readonly Dictionary<Guid, TableColumn> columns = [];
    readonly IRowFactory? factory;
    int rowIdsIssued;

    public DataTable(Guid id, string name, Guid nameColumnId, IRowFactory? factory = null)
    {
        (Id, Name, this.factory) = (id, name, factory);
        Names = AddColumn<string>(nameColumnId, "name");
    }

    public Guid Id { get; }
    public string Name { get; }
    public TableColumn<string> Names { get; }
    public int Count => rows.Count;

    public TableRow this[int index] => rows.GetAt(index).Value;

    public TableColumn<T> AddColumn<T>(Guid id, string name)
    {
        var column = new TableColumn<T>(this, id, name);
        columns.Add(id, column);
        return column;
    }

    /// <summary>Throws when there is no such column of that kind. Whoever keeps it hears when the store unloads.</summary>
    public TableColumn<T> Column<T>(Guid id, Action? onUnload = null)
    {
        if (columns.GetValueOrDefault(id) is not TableColumn<T> column)
            throw new KeyNotFoundException($"The table {Name} has no {typeof(T).Name} column with the id {id}.");

        TableStore.CallOnUnload(onUnload);
        return column;
    }

    public TableRow NewRow() => factory?.Create(this) ?? new(this);

    public TableRow NewRow(Guid id) => factory?.Create(this, id) ?? new(this, id);

    public TableRow? RowWithId(Guid id) => rows.GetValueOrDefault(id);

    public TableRow? RowNamed(string name) => FindRow<TableRow>(row => row.RowName == name);

    /// <summary>The first row that passes the filter, or null.</summary>
    public TRow? FindRow<TRow>(Predicate<TRow>? filter = null)
        where TRow : TableRow => Matching(filter).FirstOrDefault();

    /// <summary>The rows that pass, in table order unless sorted; the sort is stable. A given list is cleared first.</summary>
    public List<TRow> FindRows<TRow>(
        Predicate<TRow>? filter = null,
        List<TRow>? result = null,
        Comparison<TRow>? sort = null
    )
        where TRow : TableRow
    {
        var matching = Matching(filter);
        result ??= [];
        result.Clear();
        result.AddRange(sort == null ? matching : matching.Order(Comparer<TRow>.Create(sort)));
        return result;
    }

    // Counted, not random, so that adding a row leaves a replayed run as it was.
    public Guid NextRowId()
    {
        Guid id;
        do id = new(++rowIdsIssued, 0, 0, Id.ToByteArray()[8..]);
        while (rows.ContainsKey(id));
        return id;
    }

    internal void Append(TableRow row)
    {
        rows.Add(row.Id, row);
        TableStore.Events.RowAdded.Raise(row);
    }

    IEnumerable<TRow> Matching<TRow>(Predicate<TRow>? filter) =>
        rows.Values.Cast<TRow>().Where(row => filter?.Invoke(row) ?? true);
}
