/*
 * Assembles the board screen and wires the components that run it. Build creates the components
 * first and hands them to helpers, each of which builds one region and stores the parts it makes
 * in the components' fields. Code that reads such a field must therefore come after the helper
 * that sets it. The Preview and Edit buttons change nothing themselves: they force one of two
 * named states, and the state moves the castle and the path and swaps the controls.
 */
namespace Wallwright.Scenes;

/// <summary>The screen on which the maze is laid: monsters above the board, the castle below it, then the tray.</summary>
public static class BoardScreen
{
    /// <summary>The board is 544 of its own units wide.</summary>
    const float BoardWidth = 544;
    /// <summary>
    /// Turns the board's own units into those of the screen: 544 * 1.85 = 1006.4 wide.
    /// </summary>
    const float BoardScale = 1.85f;
    const float BoardY = 290;
    const float CastleY = -160;
    /// <summary>
    /// The castle slides 400 down from CastleY when the preview starts.
    /// </summary>
    const float CastleInPreviewY = -560;

    /// <summary>The path runs along the lower edge of a row; in the preview it is lowered by this much, into the lane.</summary>
    const float LaneMiddle = 42;
    const int TrayColumns = 5;
    const int TraySlots = 10;
    const float SlotSide = 192;
    const float SlotScale = 1.2f;
    const float ButtonHeight = 150;

    public static SceneObject Build()
    {
        // The scene name has to match the one under which GameContent defines LevelScene. The
        // solver is created with the board but is a component of its own, so it is also attached
        // to the screen at the end.
        var board = new GamePlay { levelUiSceneName = "LevelScene", solver = new() };
        var grid = new GameBoardGenerator();
        var view = new BoardStageView { lackingColor = Palette.Lacking };
        var alerts = new GamePlayUI();
        var states = new VisualStates();

        // Made ahead of the tree because three places share it: the tree shows it, PathPreview
        // takes its rect as the end of the path, and the states slide it.
        var castle = Ui.Icon("scenery/castle")
            .Named("Castle")
            .Sized(230, 180)
            .Pin(Anchor.Centre, 0, CastleY)
            .With(new Landmark());
        var screen = Ui.Box(
            "GamePlay",
            Land().Grab(out view.land),
            Ui.Background("ui/top_band").Named("Band").Tall(168).AcrossTop(),
            Ui.Title("Board/Title").Pin(Anchor.Top, 0, 32),
            Ui.IconButton("icons/back")
                .Pin(Anchor.TopLeft, 24, 24)
                .OnClick(board, static board => board.BackToMainMenu()),
            Cells(grid),
            PathPreview(grid, castle),
            Monsters(view),
            castle,
            Buttons(board, board.solver, view, states, out var whileEditing, out var edit),
            Tray(out var tray).As(out grid.blockShapePanel),
            Ui.Box("Reinforcing", MaterialsPanel.Build()).As(out var materials),
            Ui.Glass(Ui.Heading().Fill(24).Grab(out alerts.txtAlertText))
                .Named("Alert")
                .Sized(880, 180)
                .Inactive()
                .As(out alerts.alertWindow)
        );
        // Buttons has set btnPreview while the tree was being built, so this copy cannot move
        // above it.
        alerts.previewButton = board.btnPreview;

        // PathPreview has set UIPathFinder by now. Both states move this same rect.
        var line = grid.UIPathFinder.lineRenderer.Rect;
        // Each state sets everything that the other one changes, so they can be forced in any
        // order and as often as needed. A new effect of the preview needs its counterpart under
        // "edit". The preview stops the solver first, since it hides whileEditing and with it the
        // Stop button. The line's shift is in the units of its scaled parent: 42 * 0.925 = 38.85
        // on the screen.
        states
            .Add(
                "preview",
                state =>
                    state
                        .Call(board.solver, static solver => solver.StopSolving())
                        .Call(grid, static grid => grid.SetPreviewBlocks(true))
                        .Call(castle, static castle => Slide(castle, CastleInPreviewY))
                        .Call(line, static line => line.AnchoredPosition = new(0, -LaneMiddle))
                        .Hide(whileEditing, materials)
                        .Show(edit)
            )
            .Add(
                "edit",
                state =>
                    state
                        .Call(grid, static grid => grid.SetPreviewBlocks(false))
                        .Call(castle, static castle => Slide(castle, CastleY))
                        .Call(line, static line => line.AnchoredPosition = Vector2.Zero)
                        .Show(whileEditing, materials)
                        .Hide(edit)
            );

        // The grid starts first: it takes the stage's rows, for which the board then asks it to build cells.
        return screen.With(grid, board, tray, board.solver, alerts, view, states);
    }

    public static SceneObject Help() =>
        Ui.Box(
                "Help-Classic",
                Ui.Paper(Ui.PaperText("Board/Help").Fill(28, 12, 28, 20)).Sized(904, 136).Pin(Anchor.TopRight, 24, 12)
            )
            .LettingPointerThrough();

    /// <summary>The variables through which the tutorial finds its targets.</summary>
    public static SceneObjectVariable[] Addresses(params AssetName<SceneObjectVariable>[] names) =>
        [.. names.Select(static name => name.Get())];

    /// <summary>The stage's land once more, dimmed, to hide the field that waits behind the board.</summary>
    static SceneObject Land() => Ui.Background("lands/meadow").Tinted(new(0.62f, 0.67f, 0.74f));

    static SceneObject Monsters(BoardStageView view)
    {
        // One rig is made for each place. The spread runs the query once and stores the rigs, so
        // the Zip below places the very objects that the view holds.
        float[] places = [-130, -280, -430];
        view.monsters = [.. places.Select(_ => new RigImage())];
        return Ui.Box(
            "Monsters",
            places.Zip(view.monsters, (x, rig) => Ui.Box("Monster").With(rig).Sized(150).Pin(Anchor.Top, x, 172))
        );
    }

    static SceneObject Cells(GameBoardGenerator grid)
    {
        grid.BoardContent = Ui.Box("BoardContent");
        grid.frameMargin = 16;
        grid.tutObjects = Addresses(
            GameAssets.Addresses.BoardCell0,
            GameAssets.Addresses.BoardCell1,
            GameAssets.Addresses.BoardCell2
        );

        // The frame is drawn at its natural size, whatever the cells are scaled to.
        var frame = Ui.Sliced("Frame", "board/frame")
            .Scaled(1 / BoardScale)
            .With(new Landmark())
            .Grab(out grid.boardBg);
        // The cell template stands in an inactive box, so it is not shown itself; the grid reaches
        // it through emptyBlockTemplate.
        return Ui.Box(
                "Cells",
                frame,
                grid.BoardContent,
                Ui.Box("Templates", Cell().Grab(out grid.emptyBlockTemplate)).Inactive()
            )
            .Sized(BoardWidth)
            .Pin(Anchor.Centre, 0, BoardY)
            .Scaled(BoardScale);
    }

    static SceneObject Cell()
    {
        // The block needs both pictures: Occupant and Effect are stored in its fields as they are
        // created. The effect is 44 wide, which leaves a rim of 6 on each side of the 56 wide
        // cell.
        var block = new Block();
        var cell = Ui.Blocker("Cell").Sized(56).Tinted(Color.White).OnLayer(GamePlay.CellLayer);
        cell.Require<Image>().Sprite = Art.Get("board/cell");
        return cell.With(new BoxCollider(), block, new RegisterGOAddress())
            .Holding(
                Ui.Icon().Named("Occupant").Grab(out block.blockImage),
                Ui.Icon(size: 44).Named("Effect").Grab(out block.imgEffect)
            );
    }

    /// <summary>At half the board's scale its grid is fine enough to find a one-cell gap and the lanes between rows.</summary>
    static SceneObject PathPreview(GameBoardGenerator grid, SceneObject castle)
    {
        var line = new UiLine
        {
            Sprite = Art.Get("board/path_dot"),
            Width = 24,
            DotSpacing = 34,
            DotSpeed = 60,
        };
        // A point without size that marks where the path begins. It lies 740 * 0.925 = 684.5 above
        // the middle of the screen.
        var entry = Ui.Box("Entry").Sized(0).Pin(Anchor.Centre, 0, 740);
        // Doubling the width makes up for halving the scale: 1088 * 0.925 = 1006.4, exactly the
        // width of the board. Change one of the two and the path's area no longer matches the
        // cells.
        var area = Ui.Box("PathPreview", entry, Ui.Box("PathLine").With(line))
            .Sized(2 * BoardWidth, 2000)
            .Scaled(BoardScale / 2);
        // The end point is the castle's own rect, which lies outside this area and moves when the
        // state changes.
        grid.UIPathFinder = new()
        {
            canvasRect = area.Rect,
            lineRenderer = line,
            startPoint = entry.Rect,
            endPoint = castle.Rect,
            adjustHeight = 0,
        };
        return area.With(grid.UIPathFinder);
    }

    static SceneObject Tray(out BlockShapeSpawner tray)
    {
        // The hollows lie apart from the slots, so that none of them covers a shape that is carried across it.
        var hollows = Enumerable.Range(0, TraySlots).Select(_ => Ui.Sliced("Hollow", "board/slot"));
        // Stored as an array because the slots are used twice, by the spawner and in the tree. A
        // lazy query would make a second set, and the spawner would fill slots that are not on the
        // screen.
        SceneObject[] slots =
        [
            .. Enumerable.Range(0, TraySlots).Select(index => Ui.Box($"Slot{index}").Scaled(SlotScale)),
        ];
        tray = new()
        {
            ShapeContainers = slots,
            tutObjects = Addresses(
                GameAssets.Addresses.TrayShape0,
                GameAssets.Addresses.TrayShape1,
                GameAssets.Addresses.TrayShape2
            ),
        };
        // Both grids have the same columns, cell size and pin, so each hollow lies right behind
        // the slot of the same index.
        return Ui.Sliced("Tray", "board/tray")
            .Sized(1056, 452)
            .Pin(Anchor.Bottom, 0, 236)
            .Holding(Slots("Hollows", hollows), Slots("Slots", slots));
    }

    /// <summary>
    /// Five columns need 5 * 192 + 4 * 10 = 1000 of the tray's 1056, and two rows need 2 * 192 + 10
    /// = 394 of its 452.
    /// </summary>
    static SceneObject Slots(string name, IEnumerable<SceneObject> cells) =>
        Ui.Grid(TrayColumns, SlotSide, SlotSide, cells).Named(name).Spaced(10).Pin(Anchor.Centre);

    static SceneObject Buttons(
        GamePlay board,
        Solver solver,
        BoardStageView view,
        VisualStates states,
        out SceneObject whileEditing,
        out SceneObject edit
    )
    {
        // Stop takes the same place as Solve and starts inactive; the solver gets hold of it
        // through btnStopSloving.
        whileEditing = Ui.Box(
            "WhileEditing",
            AtBottom(Ui.Button("Board/Solve", Tone.Blue, "icons/wand"), 20, 290)
                .Addressed(GameAssets.Addresses.SolveButton)
                .Grab(out board.btnSolve),
            AtBottom(Ui.Button("Board/Stop", Tone.Red), 20, 290)
                .OnClick(solver, static solver => solver.StopSolving())
                .Inactive()
                .As(out solver.btnStopSloving),
            AtBottom(Ui.Button("Board/Preview", Tone.Violet, "icons/eye"), 326, 320)
                .OnClick(states, static states => states.Force("preview"))
                .Grab(out board.btnPreview)
        );
        // It shares its place with Preview, so it stays outside whileEditing and starts inactive.
        // The tree is thus built as the "edit" state would leave it, without that state being
        // forced.
        edit = AtBottom(Ui.Button("Board/Edit", Tone.Violet, "icons/back"), 326, 320)
            .OnClick(states, static states => states.Force("edit"))
            .Inactive();
        // Neither state hides this button. Tall comes after AtBottom to override its height: 40 +
        // 172 = 212 still ends below the tray, which begins at 236.
        var build = AtBottom(Ui.PriceButton("Board/Build", Tone.Gold, "icons/energy", out var cost), 662, 398)
            .Tall(172)
            .Addressed(GameAssets.Addresses.BuildButton)
            .Grab(out board.btnBuild);
        view.price = cost.Price;
        return Ui.Box("Buttons", whileEditing, edit, build);
    }

    /// <summary>
    /// The callers' numbers leave gaps of 16: 20 + 290 = 310 before 326, and 326 + 320 = 646 before
    /// 662.
    /// </summary>
    static SceneObject AtBottom(SceneObject button, float left, float width) =>
        button.Sized(width, ButtonHeight).Pin(Anchor.BottomLeft, left, 40);

    static void Slide(SceneObject castle, float y)
    {
        // A switch back within the half second would otherwise leave two tweens pulling the castle
        // to different heights.
        Tween.KillAll(castle);
        castle.Rect.MoveAnchoredYTo(y, 0.5f);
    }
}
