/*
 * Checks the sizes and places that rows, columns, grids and fitters give their children. Some
 * tests put the tree under the root and let frames bring the layout up to date, others call
 * Layout.Rebuild on a tree that stands alone. Expected numbers follow from boxes of 100 x 100
 * where no size is given, with positions measured from centres and Y pointing up.
 */
namespace Wallwright.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void A_fitted_column_follows_its_children_as_they_hide_grow_and_go()
    {
        var column = Box("Column", 200)
            .With(
                new VerticalLayout
                {
                    Spacing = 10,
                    Padding = new(5),
                    Alignment = Anchor.Top,
                },
                new ContentFitter { FitHeight = true }
            )
            .Holding(
                Box("A").As(out var a),
                Box("B").As(out var b),
                Box("C").As(out var c),
                Box("Badge").With(new LayoutElement { Ignored = true })
            )
            .Place(Root);
        // Three boxes of 100, two gaps of 10 and padding of 5 at both ends make 330; the ignored
        // badge adds nothing. C's centre is 55 above the bottom edge: -165 + 55 = -110.
        AssertColumn(330, -110);

        a.SetActive(false);
        AssertColumn(220, -55);
        b.Rect.Height = 200;
        // 200 + 100 + 10 + 10 = 320, and C sits at -160 + 55 = -105.
        AssertColumn(320, -105);
        b.DestroyNow();
        AssertColumn(110, 0);

        void AssertColumn(float height, float lastY)
        {
            RunFrames();
            Assert.Equal(height, column.Rect.Height);
            AssertNear(new(0, lastY), c.LocalPosition);
        }
    }

    /// <summary>
    /// At 500 the spare 200 goes to the flexible box, and 300 fits exactly. At 190 there are 110
    /// above the minimum of 80, half of the 220 wanted, so both boxes get half the way from minimum
    /// to preferred: 90 and 100.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 400)]
    [InlineData(300, 100, 200)]
    [InlineData(190, 90, 100)]
    public void A_controlling_row_shares_out_spare_room_and_shortage(float room, float fixedWidth, float flexibleWidth)
    {
        var row = Box("Row", room, 60)
            .With(
                new HorizontalLayout
                {
                    ControlWidth = true,
                    ControlHeight = true,
                    ExpandHeight = true,
                }
            )
            .Holding(
                Box("Fixed").With(new LayoutElement { MinWidth = 80, PreferredWidth = 100 }).As(out var first),
                Box("Flexible").With(new LayoutElement { PreferredWidth = 200, FlexibleWidth = 1 }).As(out var second)
            );

        Layout.Rebuild(row);

        AssertNear(new(fixedWidth, 60), first.Rect.Size);
        AssertNear(new(flexibleWidth, 60), second.Rect.Size);
        // Sharing a corner with the row shows that the boxes fill it to the end.
        AssertNear(row.Rect.WorldCorner(2), second.Rect.WorldCorner(2));
    }

    [Fact]
    public void A_grid_inside_a_column_wraps_to_its_width_and_pushes_what_follows_down()
    {
        var grid = new GridLayout
        {
            Spacing = new(10, 10),
            Alignment = Anchor.Top,
            AlignLastRow = true,
        };
        var cells = Enumerable.Range(0, 5).Select(i => Box($"Cell{i}", 1, 1)).ToArray();
        var column = Box("Column", 320, 1000)
            .With(new VerticalLayout { ControlWidth = true, ExpandWidth = true })
            .Holding(
                Box("Grid").With(grid, new ContentFitter { FitHeight = true }).Holding(cells),
                Box("Footer").As(out var footer)
            )
            .Inactive();

        // The column is inactive and outside the root, so this explicit call must lay it out.
        Layout.Rebuild(column);

        // Three cells and two gaps fill the 320 exactly, so five cells need two rows: 100 + 10 +
        // 100 = 210.
        Assert.Equal(210, grid.PreferredHeight);
        AssertNear(new(110, 450), cells[2].Position);
        // The column's top is at 500, so the second row is centred at 500 - 110 - 50 = 340. Its
        // two cells are centred as a pair, at -55 and 55.
        AssertNear(new(-55, 340), cells[3].Position);
        // The footer starts below the grid: 500 - 210 - 50 = 240.
        AssertNear(new(0, 240), footer.Position);
    }

    [Fact]
    public void A_settled_layout_leaves_a_moved_child_alone_and_allocates_nothing()
    {
        Box("Row")
            .With(new HorizontalLayout())
            .Holding(Box("A").With(new Label { Text = "A" }).As(out var a))
            .Place(Root);
        Drawing.Enabled = true;
        // These frames let the layout settle and the first allocations happen before the measuring
        // starts.
        RunFrames(3);
        a.LocalPosition = new(7, 7);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Just the engine's frame runs between the two readings, with drawing on. Moving the child
        // must not count as a change that makes the row place it again.
        Runtime.Frame(FrameSeconds);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        AssertNear(new(7, 7), a.LocalPosition);
    }
}
