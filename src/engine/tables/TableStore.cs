namespace Wallwright.Engine;

/// <summary>The tables of balance data that importers read, each found by its id.</summary>
public static class TableStore
{
    static Database Current => Runtime.Service<Database>();

    public static TableEvents Events => Current.Events;

    public static DataTable Add(DataTable table)
    {
        Current.Tables.Add(table.Id, table);
        return table;
    }

    /// <summary>The table, or null and a logged error. Whoever keeps the table hears when it is unloaded.</summary>
    public static DataTable? Find(Guid id, Action? onUnload = null)
    {
        if (!Current.Tables.TryGetValue(id, out var table))
        {
            Log.Error($"There is no table with the id {id}.");
            return null;
        }

        CallOnUnload(onUnload);
        return table;
    }

    /// <summary>Drops every table and runs, once, the callbacks given with look-ups. Quitting does this too.</summary>
    public static void Unload() => Current.Shutdown();

    internal static void CallOnUnload(Action? callback)
    {
        if (callback != null)
            Current.UnloadCallbacks.Add(callback);
    }

    sealed class Database : EngineService
    {
        public Dictionary<Guid, DataTable> Tables { get; } = [];
        public List<Action> UnloadCallbacks { get; } = [];
        public TableEvents Events { get; } = new();

        protected internal override void Shutdown()
        {
            Action[] callbacks = [.. UnloadCallbacks];
            UnloadCallbacks.Clear();
            Tables.Clear();
            Array.ForEach(callbacks, static callback => callback());
        }
    }
}

/// <summary>Changes to any table.</summary>
public sealed class TableEvents
{
    public Signal<TableRow> RowAdded { get; } = new();

    /// <summary>A cell of the row was written.</summary>
    public Signal<TableRow> RowChanged { get; } = new();
}
