/*
 * Plays the board from opening to the level: the path preview, the tutorial's objects, Build,
 * materials, help, pausing and the end of moves. The tests open a stage with OpenBoard and lay
 * shapes with Drop, or with FillRow where a row needs chosen gaps whatever the shape's form. They
 * then compare cells, inventory, visible texts or loaded scenes. Waits between taps let the screen
 * settle, so the order of steps matters.
 */
namespace Wallwright.Tests;

public sealed class BoardScreenTests : BoardTest
{
    /// <summary>
    /// Read through Instance at each use, so it follows the generator of the board that is open
    /// now.
    /// </summary>
    static UIPathfinderLocalSpace Path => GameBoardGenerator.Instance.UIPathFinder;

    [Fact]
    public void The_preview_finds_a_one_cell_gap_in_every_column()
    {
        OpenBoard(2);
        for (int gap = 0; gap < 9; gap++)
        {
            // Even rows open at gap and odd rows five columns further, wrapping at nine: for gap 6
            // the odd rows open at (6 + 5) % 9 = 2. The path has to wind from one single cell to
            // the next.
            for (int row = 0; row < 6; row++)
                FillRow(row, row, gaps: row % 2 == 0 ? gap : (gap + 5) % 9);
            AssertPathPasses(Cell(0, gap));

            Pilot.Tap("Preview");
            Pilot.Wait(0.7);
            AssertPathPasses(Cell(0, gap));
            // Both cells are filled whatever the gap is, so this measures the step from row 0 to
            // row 1 while the preview is shown.
            Assert.Equal(103, Cell(0, (gap + 1) % 9).Rect.AnchoredPosition.Y - Cell(1, gap).Rect.AnchoredPosition.Y);
            // In the preview a tap must not take a shape back, as it does while editing.
            Pilot.Tap(Cell(1, gap));
            Assert.True(Cell(1, gap).isFilled);

            Pilot.Tap("Edit");
            Pilot.Wait(0.7);
            // Column gap + 1 is filled in even and odd rows alike, so one tap a row takes back its
            // shape and frees slots 0 to 5 for the next round.
            for (int row = 0; row < 6; row++)
                Pilot.Tap(Cell(row, (gap + 1) % 9));
            Pilot.Wait(0.5);
        }

        // With no gap in row 0 there is no way through, so the path must be empty.
        FillRow(0, 0);
        Assert.Empty(Path.pathPointsLocal);
    }

    [Fact]
    public void The_first_stage_suits_the_tutorial()
    {
        OpenBoard();
        Assert.Same(Shapes[2].Object, Address("tray_shape_2"));
        Assert.Same(Cell(1, 7).Object, Address("board_cell_2"));

        Drop(0, 0, 0);
        Drop(1, 0, 4);
        Drop(2, 0, 7);
        Assert.Equal(["########.", "......###", ".......#."], Rows[..3]);
        Build();

        Assert.Equal(new Vector2(3, 3), Address("wall_0")?.Position);
        Assert.Equal(new Vector2(2, 1.5f), Address("wall_1")?.Position);
    }

    [Fact]
    public void Build_charges_once_saves_the_charge_and_uncovers_even_an_empty_field()
    {
        OpenBoard();
        int left = Profile.Inventory.GetQuantity(Energy) - GameDatabase.Instance.energySO.energyPerPlay;
        int saves = 0;
        GameDatabase.Instance.playerDataVariable.AddListener(() => saves++);

        // Two clicks with no frame between them: the second must neither charge again nor load the
        // level twice.
        Maze.btnBuild.Click();
        Maze.btnBuild.Click();
        Pilot.RunFrames(5);

        Assert.Equal(left, Profile.Inventory.GetQuantity(Energy));
        Assert.NotEqual(0, saves);
        Assert.Single(World.LoadedScenes, scene => scene.Name == "LevelScene");
        Assert.False(Pilot.IsVisible("Build"));
    }

    [Fact]
    public void Build_is_refused_without_enough_energy()
    {
        OpenBoard();
        // Leaves exactly one unit, which must still be there after the refusal.
        Profile.Inventory.RemoveItem(Energy, Profile.Inventory.GetQuantity(Energy) - 1);

        Pilot.Tap("Build");
        Pilot.Wait(0.5);

        Assert.Contains(Texts.Get("Board/NotEnoughEnergy"), Pilot.VisibleTexts());
        Assert.DoesNotContain(World.LoadedScenes, scene => scene.Name == "LevelScene");
        Assert.Equal(1, Profile.Inventory.GetQuantity(Energy));
    }

    [Fact]
    public void A_material_is_paid_once_a_press_and_follows_its_cell_to_the_hero_on_the_wall()
    {
        var iron = Assets.Get<TileMaterialData>("items/block_iron");
        Profile.Inventory.AddItem(iron, 5);
        var upgrades = new UpgradeCounter();
        Bus.Listen(upgrades);
        OpenBoard(0, "Square");
        Drop(0, 0, 0);
        Shapes.RemoveRange(1, 9);

        Pilot.Tap("Materials");
        Pilot.Wait(0.3);
        // No material is picked yet, so this press must not raise an upgrade event.
        Pilot.Tap("Reinforce");
        Assert.Equal(0, upgrades.Count);

        // The fifth finds the shape full.
        for (int press = 0; press < 5; press++)
        {
            Pilot.Tap("Material");
            Pilot.Tap("Material");
            Pilot.Tap("Reinforce");
            // The quantity runs 4, 3, 2, 1 and then 1 again. Two taps on the material still cost
            // one, and the fifth press costs nothing because the square's four places are taken,
            // hence the lower bound of 1.
            Assert.Equal(Math.Max(4 - press, 1), World.Find<ItemTileMat>()?.currentQuantity);
        }

        Assert.Equal((4, 1), (upgrades.Count, Profile.Inventory.GetQuantity(iron)));
        Pilot.Tap("Material");
        // Tapping the picked material gives it up again, so the last one is not spent.
        Pilot.Tap("PickedMaterial");
        Assert.Equal(1, World.Find<ItemTileMat>()?.currentQuantity);
        Pilot.Tap("Done");
        Build();

        // A hero with damage 100 must read 125 once on a wall, which shows that the material came
        // along from the board to the level.
        var hero = new CharacterStatComponent { stats = { [StatType.damage] = new(100) } };
        World.Find<WallUnit>()?.UpgradeTowerOnWall(hero);
        Assert.Equal(125, hero.GetStatValue(StatType.damage));
    }

    [Fact]
    public void The_help_stays_until_the_first_pick_and_the_back_key_pauses_and_leaves()
    {
        OpenBoard();
        Assert.Contains(Texts.Get("Board/Help"), Pilot.VisibleTexts());

        // Two presses in a row must leave the pause open, since the tap on Resume below needs it.
        Pilot.Key(Key.Escape);
        Pilot.Key(Key.Escape);
        Pilot.Wait(0.4);
        Pilot.Tap("Resume");
        Pilot.Wait(0.4);
        Drop(0, 0, 0);
        Assert.DoesNotContain(Texts.Get("Board/Help"), Pilot.VisibleTexts());

        Pilot.Key(Key.Escape);
        Pilot.Wait(0.4);
        Pilot.Tap("Leave");
        Pilot.Wait(1);
        OpenBoard();
        Assert.DoesNotContain(Texts.Get("Board/Help"), Pilot.VisibleTexts());
    }

    [Fact]
    public void A_board_without_moves_stays_unless_a_rescue_or_a_game_over_screen_is_set()
    {
        OpenBoard(0, "Square");
        // Row 1 stays open only at column 0 and row 3 only at column 8, so a two-by-two square
        // finds no place across either of them.
        FillRow(0, 1, gaps: 0);
        FillRow(1, 3, gaps: 8);
        Pilot.Wait(0.4);
        Assert.Contains(Pilot.Logged, entry => entry.Message == "GameOver Called..");
        Assert.True(Pilot.CanTap("Build"));

        // The check now raises the alert, which is still up after one second and gone after two
        // and a half.
        Maze.MaxAllowedRescuePerGame = -1;
        Maze.CheckBoardStatus();
        Pilot.Wait(1);
        Assert.Contains("No block fits any more!", Pilot.VisibleTexts());
        Pilot.Wait(1.5);
        Assert.False(Pilot.IsVisible("Alert"));

        // Starts inactive, so that OnGameOver is what brings it to the top of the stack.
        var gameOver = new SceneObject("GameOver").Inactive().Place().Add<BPGameOver>();
        StackManager.Instance.gameOverScreen = gameOver.Object;
        Maze.OnGameOver();
        Pilot.RunFrames();
        Assert.Equal("GameOver", StackManager.Instance.Peek());
        Assert.False(Pilot.IsVisible("Build"));

        gameOver.OnReplayButtonPressed();
        Pilot.Wait(1);
        Assert.Equal(("GamePlay", "........."), (StackManager.Instance.Peek(), Rows[1]));
    }

    static SceneObject? Address(string name) => Assets.Get<SceneObjectVariable>($"addresses/{name}").Value;

    /// <summary>
    /// Path points are local to the path finder and the cell's rectangle is in world space, so each
    /// point is converted first. The rectangle is grown by 0.04 to tolerate points just on its
    /// border; an empty path fails.
    /// </summary>
    static void AssertPathPasses(Block gap) =>
        Assert.Contains(
            Path.pathPointsLocal,
            point => gap.Rect.WorldRect.Grown(0.04f).Contains(Path.Object.LocalToWorld(point))
        );

    sealed class UpgradeCounter : IListener<UpgradedWallSucess>
    {
        public int Count { get; private set; }

        public void OnEvent(UpgradedWallSucess message) => Count++;
    }
}
