namespace Wallwright.Board;

// The check that follows each of the player's drops.
public sealed partial class GamePlay
{
    /// <summary>Negative for no limit. With none left, a board on which nothing fits is game over.</summary>
    public int MaxAllowedRescuePerGame;
    public int TotalRescueDone;

    public void CheckBoardStatus()
    {
        bool completesLine = highlightingBlocks.Exists(cell =>
            (GetEntireRow(cell.rowID) ?? GetEntireColumn(cell.columnID)) != null
        );
        if (!completesLine)
            Tray.FillShapeContainer();
    }

    /// <summary>The row's cells if all of them are filled, else null.</summary>
    public List<Block>? GetEntireRow(int rowID) => IfFull([.. Row(rowID)]);

    /// <summary>The column's cells if all of them are filled, else null.</summary>
    public List<Block>? GetEntireColumn(int columnID) => IfFull(blockGrid.FindAll(cell => cell.columnID == columnID));

    /// <summary>Whether any of the shapes fits onto empty cells, whether or not it would close a row.</summary>
    public bool CanExistingBlocksPlaced(List<ShapeInfo> shapes) =>
        blockGrid.Exists(cell => !cell.isFilled && shapes.Exists(shape => CheckShapeCanPlace(cell, shape)));

    public bool CheckShapeCanPlace(Block placingBlock, ShapeInfo? placingBlockShape) =>
        placingBlockShape == null || CellsUnder(placingBlockShape, placingBlock.rowID, placingBlock.columnID) != null;

    public void OnUnableToPlaceShape()
    {
        if (TotalRescueDone < MaxAllowedRescuePerGame || MaxAllowedRescuePerGame < 0)
        {
            GamePlayUI.Instance.ShowRescue(GameOverReason.OUT_OF_MOVES);
            return;
        }

        Log.Info("GameOver Called..");
        OnGameOver();
    }

    /// <summary>Without a game-over screen the board stays as it is, ready to be built.</summary>
    public void OnGameOver()
    {
        if (!StackManager.Instance.gameOverScreen.Activate())
            return;

        GameProgressManager.Instance.ClearProgress();
        StackManager.Instance.DeactivateGamePlay();
    }

    static List<Block>? IfFull(List<Block> line) =>
        line.Count > 0 && line.TrueForAll(cell => cell.isFilled) ? line : null;
}
