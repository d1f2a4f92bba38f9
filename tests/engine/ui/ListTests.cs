/*
 * Checks that lists keep cells just for the entries in view and reuse them while scrolling. The
 * tests read the numbers the cells show, in the order of the object tree, so a reused cell must
 * get both new data and its right place among its siblings. The view is 400 high; the list view
 * has two columns of 100 x 100 cells, the recycled list one entry per row.
 */
namespace Wallwright.Tests;

public sealed class ListTests : WidgetTest
{
    [Fact]
    public void A_list_view_has_cells_only_for_the_rows_in_sight_and_keeps_them_in_order()
    {
        var (list, view) = ShowList(Enumerable.Range(0, 1000));
        Assert.Equal(Enumerable.Range(0, 8), Shown(view));

        view.VerticalPosition = 0;
        RunFrames();
        // Half a row of scrolling shows parts of five rows, so ten cells are needed, 990 to 999.
        view.Content.AnchoredPosition -= new Vector2(0, 50);
        RunFrames();
        Assert.Equal(Enumerable.Range(990, 10), Shown(view));
        // Ten children in all show that the cells from the top were reused and not left behind.
        Assert.Equal(10, view.Content.Object.Children.Count);

        list.Items = new([7]);
        Assert.Equal([7], Shown(view));
        Assert.Equal(Middle + new Vector2(-50, 150), list.Cells[0].Rect.ScreenRect.Centre);
    }

    [Fact]
    public void A_list_view_follows_stable_sorting_and_additions_unless_paused()
    {
        var (list, view) = ShowList([21, 12, 25, 11]);
        // Entries are compared by their tens, so 12 and 11 are equal and keep the order they were
        // given in, as do 21 and 25.
        list.Items.Comparison = (a, b) => a / 10 - b / 10;
        Assert.Equal([12, 11, 21, 25], Shown(view));

        list.Paused = true;
        list.Items.Add(10);
        RunFrames();
        Assert.Equal([12, 11, 21, 25], Shown(view));

        list.Paused = false;
        // The held-back 10 appears once the pause ends, behind 12 and 11, which compare as equal
        // to it.
        Assert.Equal([12, 11, 10, 21, 25], Shown(view));
    }

    [Fact]
    public void A_recycled_list_places_entries_of_uneven_length_and_reuses_their_cells()
    {
        var view = Scroller(400, 0);
        var list = view.Object.Add(new RecycledList { Source = new UnevenSource() });
        Show(view.Object);

        list.Reload();
        // Entry 0 covers 0 to 100, entry 1 100 to 300 and entry 2 300 to 500, so the third is cut
        // by the lower edge at 400.
        Assert.Equal([0, 1, 2], Shown(view));

        view.VerticalPosition = 0;
        RunFrames();
        Assert.Equal([97, 98, 99], Shown(view));
        // The odd entry 99 is 200 high and ends at the bottom edge of the view, 960 - 200 = 760.
        Assert.Equal(new Rect(340, 760, 400, 200), list.Cells[^1].Rect.ScreenRect);
        Assert.Equal(3, view.Content.Object.Children.Count);
    }

    static IEnumerable<int> Shown(ScrollView view) => view.Object.GetAllInChildren<Cell>().Select(cell => cell.Number);

    (ListView<Cell, int>, ScrollView) ShowList(IEnumerable<int> numbers)
    {
        var view = Scroller(400, 0);
        var list = new ListView<Cell, int>
        {
            Scroll = view,
            CellTemplate = Area(100, 100).Add<Cell>(),
            Columns = 2,
            Spacing = Vector2.Zero,
            Margin = 0,
        };
        Show(view.Object.With(list));
        list.Items = new(numbers);
        return (list, view);
    }

    sealed class Cell : RecycledCell, IListCell<int>
    {
        public int Number { get; private set; }

        public void SetData(int item) => Number = item;
    }

    sealed class UnevenSource : IRecycledSource
    {
        readonly Cell template = Area(1, 1).Add<Cell>();

        public int GetNumberOfCells(RecycledList scroller) => 100;

        public float GetCellViewSize(RecycledList scroller, int dataIndex) => dataIndex % 2 == 0 ? 100 : 200;

        public RecycledCell GetCellView(RecycledList scroller, int dataIndex, int cellIndex)
        {
            // A cell taken here may still hold the number of an earlier entry, so it is filled
            // each time.
            var cell = scroller.TakeCell(template);
            cell.SetData(dataIndex);
            return cell;
        }
    }
}
