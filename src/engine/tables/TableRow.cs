namespace Wallwright.Engine;

/// <summary>A position in a table; the values live in the columns. Constructing a row appends it to its table.</summary>
public class TableRow
{
    public TableRow(DataTable table)
        : this(table, table.NextRowId()) { }

    public TableRow(DataTable table, Guid id)
    {
        (Table, Id, Index) = (table, id, table.Count);
        table.Append(this);
    }

    public DataTable Table { get; }
    public Guid Id { get; }
    public int Index { get; }

    /// <summary>The cell of the table's name column.</summary>
    public string? RowName
    {
        get => Table.Names[Index];
        set => Table.Names[Index] = value;
    }
}

/// <summary>Makes the rows of one table as objects of its own row class.</summary>
public interface IRowFactory
{
    TableRow Create(DataTable table);

    TableRow Create(DataTable table, Guid id);
}
