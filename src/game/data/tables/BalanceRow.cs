using System.Security.Cryptography;
using System.Text;

namespace Wallwright.Data;

/// <summary>
/// Typed access to one balance table; <typeparamref name="T"/> is the row class itself. The ids of the table and its
/// columns follow from their names, and the handles are kept until the store unloads.
/// </summary>
public abstract class BalanceRow<T>(DataTable table, Guid? id) : TableRow(table, id ?? table.NextRowId())
    where T : BalanceRow<T>
{
    const string NameColumn = "name";

    // The table is the run's own, rows and all, so each run keeps its own handles to it.
    static readonly RunLocal<Handles> handles = new(() => new());

    /// <summary>Throws when the store holds no such table.</summary>
    public static DataTable MetaDefault
    {
        get
        {
            var held = handles.Value;
            return held.Table ??=
                TableStore.Find(IdOf(""), held.Forget)
                ?? throw new InvalidOperationException($"The table {typeof(T).Name} is not loaded.");
        }
    }

    public static TableEvents Events => TableStore.Events;
    public static int CountEntities => MetaDefault.Count;
    public static TableColumn<string> _name => MetaDefault.Names;

    public string? name
    {
        get => RowName;
        set => RowName = value;
    }

    /// <summary>Adds the table to the store, empty, with a column for each property that the row class declares.</summary>
    public static DataTable CreateTable()
    {
        DataTable created = new(IdOf(""), typeof(T).Name, IdOf(NameColumn), new Factory());
        foreach (
            var cell in typeof(T)
                .GetProperties()
                .Where(property => property.DeclaringType == typeof(T) && property.CanWrite)
        )
        {
            var add = typeof(DataTable).GetMethod(nameof(DataTable.AddColumn))?.MakeGenericMethod(cell.PropertyType);
            add?.Invoke(created, [IdOf(cell.Name), cell.Name]);
        }

        return TableStore.Add(created);
    }

    public static T? GetEntity(Guid id) => (T?)MetaDefault.RowWithId(id);

    public static T GetEntity(int index) => (T)MetaDefault[index];

    public static T? GetEntity(string entityName) => (T?)MetaDefault.RowNamed(entityName);

    public static T? FindEntity(Predicate<T>? filter = null) => MetaDefault.FindRow(filter);

    public static List<T> FindEntities(
        Predicate<T>? filter = null,
        List<T>? result = null,
        Comparison<T>? sort = null
    ) => MetaDefault.FindRows(filter, result, sort);

    public static void ForEachEntity(Action<T> action, Predicate<T>? filter = null, Comparison<T>? sort = null) =>
        FindEntities(filter, null, sort).ForEach(action);

    public static T NewEntity() => (T)MetaDefault.NewRow();

    public static T NewEntity(Guid entityId) => (T)MetaDefault.NewRow(entityId);

    public static T NewEntity(Action<T> callback)
    {
        var row = NewEntity();
        callback(row);
        return row;
    }

    protected static TableColumn<TCell> Column<TCell>(string column)
    {
        var columns = handles.Value.Columns;
        if (!columns.TryGetValue(column, out var handle))
            columns[column] = handle = MetaDefault.Column<TCell>(IdOf(column));
        return (TableColumn<TCell>)handle;
    }

    /// <summary>The table and its columns as last looked up, until the store unloads them.</summary>
    sealed class Handles
    {
        public DataTable? Table;
        public readonly Dictionary<string, TableColumn> Columns = [];

        public void Forget()
        {
            Table = null;
            Columns.Clear();
        }
    }

    static Guid IdOf(string column) => new(SHA256.HashData(Encoding.UTF8.GetBytes($"{typeof(T).Name}/{column}"))[..16]);

    /// <summary>Makes the table's rows as objects of the row class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow Create(DataTable table) => Create(table, table.NextRowId());

        public TableRow Create(DataTable table, Guid id) =>
            Activator.CreateInstance(typeof(T), table, id) as T
            ?? throw new MissingMethodException(typeof(T).Name, ".ctor");
    }
}
