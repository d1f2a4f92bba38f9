namespace Wallwright.Board;

/// <summary>The board on which the player lays the maze. This file holds its cells and its buttons.</summary>
public sealed partial class GamePlay : Singleton<GamePlay>, IListener<ShapeBlockEffect>
{
    public Button btnSolve = null!;
    public Button btnBuild = null!;
    public Button btnPreview = null!;
    public Solver? solver;
    public string levelUiSceneName = "";

    /// <summary>False during the preview and after Build.</summary>
    [Transient]
    public bool canInteract = true;

    [Transient]
    public bool isHelpOnScreen;

    TetronimoManager? hub;
    bool hasBuilt;

    /// <summary>Row by row, from the top left.</summary>
    public List<Block> blockGrid { get; } = [];

    static GameBoardGenerator Grid => GameBoardGenerator.Instance;
    static BlockShapeSpawner Tray => BlockShapeSpawner.Instance;

    /// <summary>Null outside the board.</summary>
    public Block? CellAt(int row, int column) =>
        column >= 0 && column < Grid.TotalColumns
            ? blockGrid.ElementAtOrDefault(row * Grid.TotalColumns + column)
            : null;

    public void OnClickSolver() =>
        hub?.SendMessage(
            new("start", Grid.TotalColumns, Grid.TotalRows, 999, 99, Grid.TotalRows) { tetronimos = Tray.shapeBlocks }
        );

    /// <summary>Pays for the play and turns the board into walls. Only the first press that can pay counts.</summary>
    public void OnClickBuild()
    {
        if (hasBuilt || !TryPayForPlay())
            return;

        hasBuilt = true;
        canInteract = false;
        solver?.StopSolving();
        StartRoutine(StartLoadLevelUI(blockGrid.ConvertAll(cell => cell.blockData)));
        Bus.Raise(new StartBuildWall());
    }

    public IEnumerator<Wait> StartLoadLevelUI(List<BlockData> blockDatas)
    {
        yield return Wait.For(World.Load(levelUiSceneName, additive: true));

        if (World.Find("Container")?.Find("WallGenerator")?.Get<WallGenerate>() is { } builder)
            builder.GenerateWall(blockDatas);
        else
            Log.Error("No walls were built: there is no \"WallGenerator\" under \"Container\"");
    }

    public void BackToMainMenu() => GameplaySystem.Current?.BackToMainMenu();

    /// <summary>Carries a freshly slotted material onto the board, if its shape lies there.</summary>
    public void UpgradeBlock(ShapeBlockEffect slotted)
    {
        if (blockGrid.Find(cell => cell.isFilled && cell.currentShapeBlock == slotted.shapeBlock) is not { } block)
            return;

        Log.Info($"block {block.chainId}");
        block.blockData.wallUnitEffect = slotted.shapeBlock.effect;
        block.CheckEffect();
    }

    public void OnEvent(ShapeBlockEffect message) => UpgradeBlock(message);

    public void CheckForHelp()
    {
        if (GameController.gameMode == GameMode.CLASSIC)
            ShowBasicHelp();
    }

    public void ShowBasicHelp()
    {
        if (!isHelpOnScreen && !InGameHelp.WasDismissed)
            Object.GetOrAdd<InGameHelp>().ShowHelp(this);
    }

    protected override void OnEnabled()
    {
        hub = TetronimoManager.Instance;
        hub.OnPlaceBlock += PlaceBlock;
        Bus.Listen(this);
        btnPreview.Interactable = false;
    }

    protected override void OnStart()
    {
        Grid.GenerateBoard();
        btnSolve.Clicked.Add(OnClickSolver);
        btnBuild.Clicked.Add(OnClickBuild);
        CallLater(0.5f, CheckForHelp);
    }

    protected override void OnDisabled()
    {
        hub?.OnPlaceBlock -= PlaceBlock;
        Bus.StopListening(this);
    }

    static bool TryPayForPlay()
    {
        if (!Prices.TryPay([Prices.OfPlay]))
        {
            NotiPanel.instance.OrNull()?.SpawnNotiLocalized("Board/NotEnoughEnergy");
            return false;
        }

        Profile.Save(); // Now, so that quitting mid-battle does not refund the play.
        return true;
    }
}
