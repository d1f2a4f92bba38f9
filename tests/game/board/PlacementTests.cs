/*
 * Covers how shapes get onto the board and off it: dragging, edges and the frame, refused and
 * forced drops, lost releases and the auto placer. Hold and Drop aim the shape's first cell at a
 * board cell, while the edge and frame tests move the finger itself. Results are read from Rows,
 * from the chainId that laid cells share with their shape, and from the cells' sprites, which also
 * show highlights. The last test plays a long mixed game, builds it and sends walkers past the
 * walls.
 */
namespace Wallwright.Tests;

public sealed class PlacementTests : BoardTest
{
    [Fact]
    public void A_dragged_shape_is_highlighted_then_laid_and_a_tap_takes_back_only_that_shape()
    {
        // The two names are dealt in turn, so slot 0 is a T_Up, slot 1 a Line and slot 2 a T_Up
        // again.
        OpenBoard(0, "T_Up", "Line");
        Assert.False(Maze.btnPreview.Interactable);

        // The shape's first cell is its top, at (1, 3), with three cells below it. The grid runs
        // row by row, so the expected cells are listed in that order.
        Hold(0, 1, 3);
        Assert.Equal(
            [Cell(1, 3), Cell(2, 2), Cell(2, 3), Cell(2, 4)],
            Maze.blockGrid.Where(cell => cell.blockImage.Sprite != null)
        );
        Pilot.Release();
        Drop(1, 0, 0);
        Assert.Equal(["####.....", "...#.....", "..###...."], Rows[..3]);
        Assert.True(Maze.btnPreview.Interactable);

        Pilot.Tap(Cell(2, 4));
        Assert.Equal(["####.....", ".........", "........."], Rows[..3]);
        // Slot 0 is back in the tray and slot 1 is missing because the Line still lies on the
        // board, so the lowest two are 0 and 2.
        Assert.Equal([0, 2], BlockShapeSpawner.Instance.shapeBlocks.Order().Take(2));

        // Laid again while the old blocks still fade.
        Force(0, [(1, 3), (2, 2), (2, 3), (2, 4)]);
        // Outlasts the old fade, which must not clear the sprite or colour of the newly laid
        // block.
        Pilot.Wait(0.5);
        Assert.Equal((Shapes[0].blockImage, Color.White), (Cell(2, 4).blockImage.Sprite, Cell(2, 4).blockImage.Color));
    }

    [Theory]
    [InlineData("Line", 0, 7, ".....####")]
    [InlineData("T_Up", 0, 0, ".........")]
    [InlineData("Post", 3, 4, ".........")]
    public void A_shape_is_shifted_back_from_the_right_edge_only(string shape, int row, int column, string expected)
    {
        OpenBoard(0, shape);

        // A Line at column 7 would end at column 10, so it moves two back and covers 5 to 8. A
        // T_Up at column 0 would need column -1 in the next row and is refused, as is a Post that
        // runs past the bottom.
        Drop(0, row, column);

        Assert.Equal(expected, Rows[row]);
    }

    /// <summary>
    /// The player puts the finger itself on a cell of an edge, as the guide's hand does, and the shape, which rides
    /// above the finger, lands on the board along that edge.
    /// </summary>
    [Theory]
    [InlineData("Square", 0, 4, "top")]
    [InlineData("Line", 0, 1, "top")]
    [InlineData("T_Up", 0, 8, "top")]
    [InlineData("Post", -1, 3, "bottom")]
    [InlineData("J_Right", -1, 0, "bottom")]
    [InlineData("T_Up", 2, 0, "left")]
    [InlineData("L_Up", 3, 0, "left")]
    [InlineData("Line", 2, 8, "right")]
    [InlineData("Z_Tall", 1, 8, "right")]
    public void A_shape_let_go_with_the_finger_on_an_edge_of_the_board_lands_along_that_edge(
        string shape,
        int row,
        int column,
        string edge
    )
    {
        OpenBoard(1, shape);
        // Stages may differ in height, so a negative row counts from the bottom: -1 becomes rows -
        // 1.
        int rows = Rows.Length;
        var finger = Cell(row < 0 ? rows + row : row, column).Rect.ScreenRect.Centre;

        Pilot.Press(Shapes[0].Rect.ScreenRect.Centre);
        Pilot.MoveTo(finger);
        Pilot.MoveTo(finger);
        Pilot.Release();

        // Laid cells carry the shape's chainId, and a count equal to maxSlots proves that no part
        // was cut off at the edge.
        var laid = Maze.blockGrid.FindAll(cell => cell.chainId == Shapes[0].chainId);
        Assert.Equal(Shapes[0].maxSlots, laid.Count);
        Assert.Contains(
            laid,
            cell =>
                edge switch
                {
                    "top" => cell.rowID == 0,
                    "bottom" => cell.rowID == rows - 1,
                    "left" => cell.columnID == 0,
                    _ => cell.columnID == 8,
                }
        );
    }

    /// <summary>
    /// The finger on the frame of the board, at a corner or beside an edge, is over the board too, and the shape lands
    /// in the corner nearest it; a finger off the frame lays nothing.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.99f, 0, 0)]
    [InlineData(0.99f, 0.99f, 0, 8)]
    [InlineData(0.01f, 0.01f, -1, 0)]
    [InlineData(0.99f, 0.01f, -1, 8)]
    [InlineData(0.5f, 1.05f, null, null)]
    public void A_shape_let_go_with_the_finger_on_the_frame_lands_in_the_nearest_corner(
        float across,
        float up,
        int? row,
        int? column
    )
    {
        OpenBoard(1, "Square");
        int rows = Rows.Length;
        var frame = GameBoardGenerator.Instance.boardBg.Rect.ScreenRect;
        // Fractions of the frame, with y growing upwards: (0.01, 0.99) is the top left corner,
        // next to row 0 and column 0, and 1.05 lies above the frame by a twentieth of its height.
        var finger = frame.Min + frame.Size * new Vector2(across, up);

        Pilot.Press(Shapes[0].Rect.ScreenRect.Centre);
        Pilot.MoveTo(finger);
        Pilot.MoveTo(finger);
        Pilot.Release();

        var laid = Maze.blockGrid.FindAll(cell => cell.chainId == Shapes[0].chainId);
        // Null in the data means that nothing may be laid, so the test ends here for the finger
        // off the frame.
        if (row is not { } corner || column is not { } side)
        {
            Assert.Empty(laid);
            return;
        }

        Assert.Equal(Shapes[0].maxSlots, laid.Count);
        Assert.Contains(laid, cell => cell.rowID == (corner < 0 ? rows + corner : corner) && cell.columnID == side);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)] // Over the filled cell, from where the shape is shifted into the gap.
    public void A_drop_that_would_close_a_row_shows_red_and_is_refused(int column)
    {
        OpenBoard(0, "Post");
        // Row 0 is open only at column 7, so the one-wide Post would close it there. Slot 0 is
        // used up by this, which is why slot 1 is held next.
        FillRow(0, 0, gaps: 7);

        Hold(1, 0, column);
        Assert.Equal(Color.Red, Cell(0, 7).blockImage.Color);
        Assert.NotEqual(Color.Clear, Shapes[1].firstBlock.block.Require<Image>().Flash);
        Pilot.Release();
        Pilot.Wait(0.6);

        // The row is unchanged, the red highlight is gone and the shape is back at the origin of
        // its slot.
        Assert.Equal(["#######.#", "........."], Rows[..2]);
        Assert.Null(Cell(0, 7).blockImage.Sprite);
        Assert.Equal(Vector2.Zero, Shapes[1].Object.LocalPosition);
    }

    [Fact]
    public void A_forced_drop_happens_once_and_leaves_no_warning_behind()
    {
        OpenBoard(0, "Post");
        FillRow(0, 0, gaps: 7);
        int released = 0;
        var forwarder = Shapes[1].Require<DragEventForwarder>();
        // Each point holds the row in X and the column in Y, so these are rows 1 to 4 of column 0.
        forwarder.targetToPoint = [new(1, 0), new(2, 0), new(3, 0), new(4, 0)];
        forwarder.onDragWithOutEvent = () => released++;

        // Let go over the gap where an ordinary drop would be refused, yet the shape goes to its
        // target and no red is left at the gap.
        Drop(1, 0, 7);
        Assert.Null(Cell(0, 7).blockImage.Sprite);
        Assert.Equal(Shapes[1].ShapeBlocks, Enumerable.Range(1, 4).Select(row => Cell(row, 0).currentShapeBlock));

        Pilot.Tap(Cell(1, 0));
        Pilot.Wait(0.6);
        // The target was used up by the first drop, so this one follows the pointer to column 5
        // and the callback count stays at 1.
        Drop(1, 1, 5);
        Assert.Equal((".....#...", 1), (Rows[1], released));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shape_whose_release_is_lost_goes_back_to_the_tray_and_a_forced_drop_waits_for_a_real_release(
        bool byPopup
    )
    {
        OpenBoard(0, "Post");
        int released = 0;
        var forwarder = Shapes[0].Require<DragEventForwarder>();
        forwarder.targetToPoint = [new(1, 0), new(2, 0), new(3, 0), new(4, 0)];
        forwarder.onDragWithOutEvent = () => released++;

        // The release never reaches the shape, either because a popup covers it or because the
        // pointer is cancelled. The shape must return, with nothing laid and the callback not run.
        Hold(0, 0, 3);
        if (byPopup)
            LetGoUnderAPopup();
        else
            Input.Feed(InputEvent.PointerCancel());
        Pilot.Wait(0.6);
        Assert.Equal((".........", ".........", 0, null), (Rows[0], Rows[1], released, Maze.currentShape));
        Assert.True(Shapes[0].Object.LocalPosition.Length() < 0.01f);

        // The target survived the lost release: the finger is over column 3, but the Post lands in
        // column 0.
        Drop(0, 0, 3);
        Assert.Equal(("#........", 1), (Rows[1], released));
    }

    [Fact]
    public void The_auto_placer_leaves_the_held_shape_alone_and_its_cells_refuse_the_drop()
    {
        OpenBoard(0, "Square");
        Hold(0, 0, 0);

        // The second call must not start a second run, which the single log entry below confirms.
        Maze.OnClickSolver();
        Maze.OnClickSolver();
        Pilot.Wait(6);
        Assert.Single(Pilot.Logged, entry => entry.Message == "RandomizeBlocks");
        Assert.Same(Shapes[0], Maze.currentShape);
        // The placer has filled (0, 0) meanwhile, so the drop is refused and the shape stays
        // active in the tray.
        Pilot.Release();

        Assert.True(Shapes[0].Object.IsActive);
        Assert.True(Cell(0, 0).isFilled);
        // Each square covers four cells, so any other count for a chainId would mean overlapping
        // or half-laid shapes. A sprite on an unfilled cell would be a highlight left behind.
        Assert.All(
            Maze.blockGrid.Where(cell => cell.isFilled).CountBy(cell => cell.chainId),
            drop => Assert.Equal(4, drop.Value)
        );
        Assert.All(Maze.blockGrid, cell => Assert.Equal(cell.isFilled, cell.blockImage.Sprite != null));
    }

    [Fact]
    public void Stop_ends_the_auto_placer_and_keeps_what_it_laid()
    {
        OpenBoard(1);

        Pilot.Tap("Solve");
        Pilot.Tap("Stop");
        // Rows builds new strings at each read, so this is a snapshot that later placing cannot
        // change.
        string[] stopped = Rows;
        Pilot.Wait(2);

        Assert.Contains('#', string.Concat(stopped));
        Assert.Equal(stopped, Rows);
        Assert.True(Pilot.CanTap("Solve"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(11)]
    public void The_auto_placer_goes_on_while_a_shape_fits_and_no_longer(int stage)
    {
        OpenBoard(stage);

        Pilot.Tap("Solve");
        Pilot.Wait(5);
        Assert.True(Pilot.CanTap("Solve"));
        string[] solved = Rows;
        Assert.Contains('#', solved[^2]);

        // Called directly on a board where nothing more fits: it must end at once, without showing
        // Stop or changing a cell.
        Maze.OnClickSolver();
        Assert.False(Pilot.IsVisible("Stop"));
        Assert.Equal(solved, Rows);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(11)]
    public void Whatever_is_played_every_row_keeps_a_gap_and_monsters_reach_the_base(int stage)
    {
        OpenBoard(stage);
        // The stage is the seed, so a failing game can be played again move for move. Adding or
        // reordering draws changes all later moves.
        var moves = new Rng(stage);
        int rows = Rows.Length;
        for (int move = 0; move < 80; move++)
        {
            int slot = moves.Range(0, Shapes.Count);
            var cell = moves.Pick(Maze.blockGrid);
            // Moves 19, 39, 59 and 79 start or stop the placer, so drags and taps also happen
            // while it is running. A laid shape's slot is inactive, and then a random cell is
            // tapped four times in ten.
            if (move % 20 == 19)
                Pilot.Tap(Pilot.CanTap("Solve") ? "Solve" : "Stop");
            else if (Shapes[slot].Object.IsActive)
                Drop(slot, cell.rowID, cell.columnID);
            else if (moves.Value < 0.4f)
                Pilot.Tap(cell.Rect.ScreenRect.Centre);
            Assert.All(Rows, row => Assert.Contains('.', row));
        }

        Pilot.Wait(2);
        Build();

        var walls = World.FindAll<WallUnit>();
        Assert.Equal(string.Concat(Rows).Count('#'), walls.Count);
        // Nine columns with a gap in every row allow at most eight walls a row.
        Assert.InRange(walls.Count, 12, rows * 8);
        var goal = new Vector2(0, -5.2f);
        var walkers = Enumerable.Range(0, 9).Select(x => Walker(new(x, 16), goal)).ToList();
        // The condition is checked again and again while the walkers move, so the assertion inside
        // catches a walker in a wall on the way and not just at the goal.
        Pilot.WaitUntil(() =>
        {
            Assert.DoesNotContain(
                walkers,
                walker => walls.Exists(wall => wall.collider.Bounds.Contains(walker.Position))
            );
            return walkers.TrueForAll(walker => Vector2.Distance(walker.Position, goal) < 0.3f);
        });
    }

    static SceneObject Walker(Vector2 start, Vector2 goal) =>
        new SceneObject("Walker")
            .At(start.X, start.Y)
            .With(new CustomPathAgent { MaxSpeed = 8, Destination = goal }, new CustomEnemyGridGraph())
            .Place(BottomAligner.Instance.Object);

    /// <summary>A message opens over the held shape, and the player lets go on it and then closes it.</summary>
    void LetGoUnderAPopup()
    {
        World.Find<GameGlobalManager>()!.ShowPopupNoAds();
        // Gives the popup two frames to appear before the finger lifts, so that the release falls
        // on it and not on the shape.
        Pilot.RunFrames(2);
        Pilot.Release();
        Pilot.Wait(0.3);
        Pilot.Tap("MessageOk");
    }
}
