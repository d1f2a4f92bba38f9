/*
 * Checks how rows and columns of a DataTable are looked up and how TableStore drops its tables, on
 * a table that the constructor adds anew for each test, as xUnit makes an instance per test.
 */
namespace Wallwright.Tests;

public sealed class TableStoreTests : EngineTest
{
    static readonly Guid tableId = Id(1);
    static readonly Guid costId = Id(2);

    readonly DataTable table;

    public TableStoreTests() => table = TableStore.Add(new(tableId, "Costs", Id(3)));

    [Fact]
    public void Rows_are_found_by_id_name_and_filter_and_sorted_stably()
    {
        var cost = table.AddColumn<int>(costId, "cost");
        TableRow[] rows = [table.NewRow(), table.NewRow(Id(9)), table.NewRow(), table.NewRow()];
        (cost[0], cost[1], cost[2], rows[2].RowName) = (5, 2, 5, "third");

        Assert.Same(rows[1], table.RowWithId(Id(9)));
        Assert.Same(rows[2], table.RowNamed("third"));
        // The costs are 5, 2, 5 and an unset 0. The filter drops the 0, the 2 comes first, and the
        // two equal rows keep their order, 0 before 2.
        Assert.Equal(
            [rows[1], rows[0], rows[2]],
            table.FindRows<TableRow>(row => cost[row.Index] > 0, [rows[3]], (a, b) => cost[a.Index] - cost[b.Index])
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => cost[4]);
        Assert.Throws<KeyNotFoundException>(() => table.Column<long>(costId));
    }

    [Fact]
    public void Unloading_tells_each_holder_once_and_a_lost_table_is_logged()
    {
        int unloads = 0;
        table.AddColumn<int>(costId, "cost");
        TableStore.Find(tableId, () => unloads++)?.Column<int>(costId, () => unloads++);

        // One callback belongs to the table and one to the column; the second unload must not call
        // them again, so the count is 2 and not 4.
        TableStore.Unload();
        TableStore.Unload();

        Assert.Equal(2, unloads);
        Assert.Null(TableStore.Find(tableId));
        Assert.Contains(tableId.ToString(), Assert.Single(Logged).Message);
    }

    static Guid Id(int number) => new(number, 1, 1, new byte[8]);
}
