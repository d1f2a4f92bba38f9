/*
 * Covers the data-bound list, the grid layout and the tab group. The list tests assign DataSource
 * repeatedly and look at which row ends up with which data. The tab tests build a group of three
 * tabs and pages through Tabs, and AssertChosen then checks the buttons and the pages together.
 */
namespace Wallwright.Tests;

public sealed class ListAndTabTests : FoundationTest
{
    sealed class Row : BaseItem<string>;

    sealed class Box : BaseBox<Row, string>;

    [Fact]
    public void Rows_stay_with_their_data_and_spare_ones_are_reused_before_new_ones_are_made()
    {
        var box = Live(
            new Box { prefabItem = new SceneObject("Row").Add<Row>(), attachMent = SceneObject.Create("Rows") }
        );
        box.onDataAction = [new()];
        object? clicked = null;
        box.onDataAction[0].Add(data => clicked = data);

        box.DataSource = ["a", "b", "c"];
        // The row that holds "c" stays in use, and the rows of "a" and "b" become spare.
        box.DataSource = ["c"];
        Assert.Equal(["c"], box.GetItemsActive().Select(row => row.Data));

        box.DataSource = ["x", "b", "y", "c"];
        // Items keeps the order in which rows were made, while Index follows the data. "b" gets
        // its old row back, "x" takes the spare row of "a", and only "y" needs a new one. "c"
        // never left its row, so it alone is not dirty although it is now at index 3.
        Assert.Equal(
            [("x", 0, true), ("b", 1, true), ("c", 3, false), ("y", 2, true)],
            box.Items.Select(row => (row.Data, row.Index, row.Dirty))
        );
        box.Item["y"].executeFirst();
        Assert.Equal("y", clicked);
    }

    /// <summary>
    /// Five cells in three columns leave two for the last row, which sit half a column's width
    /// either side of the centre: 50, or 60 where the variant applies. The variant size of 120
    /// takes effect for column 2 but not for column 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 120)]
    public void The_grid_centres_a_short_last_row(int variantColumns, float width)
    {
        var grid = Live(
            new UIGrid
            {
                col = 3,
                cellSize = new(100, 50),
                variantCellSize = [new() { col = variantColumns, size = 120 }],
            }
        );
        var children = Enumerable.Range(0, 5).Select(_ => SceneObject.Create("Cell", grid.Object)).ToList();
        RunFrames();

        Assert.Equal(
            [new(-width, 25), new(0, 25), new(width, 25), new(-width / 2, -25), new(width / 2, -25)],
            children.Select(child => child.LocalPosition)
        );
    }

    /// <summary>
    /// Enabling again with a refresh goes to tab 0, not back to the default of 2.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Tabs_start_on_the_default_and_keep_their_choice_unless_told_to_refresh(bool refreshes, int afterEnable)
    {
        var group = Tabs(
            new()
            {
                AtleastOneTabChoosed = true,
                defaultTab = 2,
                refreshPageOnEnable = refreshes,
            }
        );
        AssertChosen(group, 2);
        Reenable(group);
        AssertChosen(group, afterEnable);
    }

    [Fact]
    public void A_click_announces_the_tab_before_it_slides_in_and_an_unknown_index_shows_nothing()
    {
        var group = Tabs(
            new()
            {
                AtleastOneTabChoosed = true,
                pageSwapTween = true,
                viewPort = SceneObject.Create("View").EnsureRect(),
            }
        );
        List<(int, int)> heard = [];
        group.onChooseIndex.Add(index => heard.Add((index, group.CurrentTab)));

        group.GroupTab[1].ButtonTab.Click();
        // The listener is told the new index while CurrentTab still holds the old one, so the pair
        // is 1 and 0.
        Assert.Equal([(1, 0)], heard);
        Assert.Equal(new Vector2(100, 0), group.GroupLayer[1]?.Position);
        RunSeconds(0.5);
        Assert.Equal(Vector2.Zero, group.GroupLayer[1]?.Position);

        // An index of -1 releases every button and hides every page.
        group.changeTab(-1);
        AssertChosen(group, -1);
    }

    static void AssertChosen(DozezirGroupTab group, int index)
    {
        bool[] expected = [index == 0, index == 1, index == 2];
        Assert.Equal(expected, group.GroupTab.Select(tab => tab.Pressed));
        // A missing page counts as one that is not shown.
        Assert.Equal(expected, group.GroupLayer.Select(page => page is { IsActive: true }));
    }

    DozezirGroupTab Tabs(DozezirGroupTab group)
    {
        // The tabs and pages must be in the lists before the group goes live, and the frame after
        // that lets it make its first choice.
        for (int i = 0; i < 3; i++)
        {
            group.groupTab.Add(new SceneObject("Tab").With(new Button()).Place().Add<DozezirTab>());
            group.groupLayer.Add(SceneObject.Create("Page"));
        }

        Live(group);
        RunFrames();
        return group;
    }
}
