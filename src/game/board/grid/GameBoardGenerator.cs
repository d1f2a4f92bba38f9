/*
 * Lays out the board's cells around the centre of their parent and adds them row by row to
 * GamePlay's blockGrid, which the preview later walks through. OnStart takes the number of rows
 * from the current stage, so GenerateBoard has to run after it to get that count. SetPreviewBlocks
 * moves the filled rows apart or back together, starting from the startPosy that GenerateBoard
 * stored, and has the path line computed again when the cells have come to rest.
 */
using System.Collections.Immutable;

namespace Wallwright.Board;

/// <summary>Builds the board's cells, and spreads their rows apart to preview the battle's maze.</summary>
public sealed class GameBoardGenerator : Singleton<GameBoardGenerator>
{
    const float EntrySeconds = 0.5f;

    const float PreviewCellSize = 60;
    const float SpreadSeconds = 0.5f;
    const float SettleSeconds = 0.6f;

    /// <summary>The cells that the tutorial points at, in the order of <see cref="tutObjects"/>.</summary>
    static readonly ImmutableArray<(int Row, int Column)> tutorialCells = [(0, 1), (0, 5), (1, 7)];

    public int TotalRows;
    public int TotalColumns = 9;
    public int blockSpace = 5;
    public int blockWidth = 56;
    public int blockHeight = 56;

    /// <summary>The scale of the cells and of a shape in the hand.</summary>
    public float BlockSize = 1;
    public SceneObject BoardContent = null!;
    public Block emptyBlockTemplate = null!;
    public SceneObjectVariable[] tutObjects = [];

    /// <summary>Sized to the cells, with <see cref="frameMargin"/> on every side.</summary>
    public Image boardBg = null!;
    public float frameMargin;
    public GridLayout? boardBgGrid;
    public SceneObject blockShapePanel = null!;
    public UIPathfinderLocalSpace UIPathFinder = null!;

    public int startPosx { get; private set; }
    public int startPosy { get; private set; }
    public int cellIndex { get; private set; }

    public void GenerateBoard()
    {
        // The scaled sizes replace the fields, because GenerateNewBlock and SetPreviewBlocks read
        // them too. A second call would scale them once more and add another set of cells to the
        // grid.
        blockWidth = (int)(BlockSize * blockWidth);
        blockHeight = (int)(BlockSize * blockHeight);
        var (pitchX, pitchY) = (blockWidth + blockSpace, blockHeight + blockSpace);
        // Half the distance between the first and last cell centres: with 9 columns and a pitch of
        // 61 the first stands at -244 and the last at -244 + 8 * 61 = 244.
        startPosx = -((TotalColumns - 1) * pitchX / 2);
        startPosy = (TotalRows - 1) * pitchY / 2;

        for (int row = 0; row < TotalRows; row++)
        {
            for (int column = 0; column < TotalColumns; column++)
            {
                var cell = GenerateNewBlock(row, column);
                cell.Rect.AnchoredPosition = new(startPosx + column * pitchX, startPosy - row * pitchY);

                // With its share of the gaps, so that a shape let go between two cells is not refused.
                cell.Require<BoxCollider>().Size = new(pitchX, pitchY);
                GamePlay.Instance.blockGrid.Add(cell);
                cellIndex++;
            }
        }

        // There is one gap fewer than there are cells, so one is taken off: 9 * 61 - 5 = 544.
        // Dividing by the background's own scale makes the size come out right after that scale is
        // applied.
        var cells = new Vector2(TotalColumns * pitchX, TotalRows * pitchY) - new Vector2(blockSpace);
        boardBg.Rect.Size = (cells + new Vector2(2 * frameMargin)) / boardBg.Object.LocalScale;
    }

    public Block GenerateNewBlock(int rowIndex, int columnIndex)
    {
        var cell = emptyBlockTemplate.Spawn(BoardContent);
        cell.Object.Name = $"Block-{rowIndex}-{columnIndex}";
        (cell.rowID, cell.columnID) = (rowIndex, columnIndex);
        cell.Rect.Size = cell.blockImage.Rect.Size = new(blockWidth, blockHeight);
        // IndexOf gives -1 for a cell that is not in the list, and Publish ignores that index.
        tutObjects.Publish(tutorialCells.IndexOf((rowIndex, columnIndex)), cell.Object);
        return cell;
    }

    public void RaiseEventAfterUnlockMap() => Bus.Raise(new AfterEnterMapEvent(Profile.Stages.currentStage.stage_id));

    public void SetPreviewBlocks(bool preview)
    {
        GamePlay.Instance.canInteract = !preview;
        boardBg.Enabled = !preview;
        blockShapePanel.SetActive(!preview);
        boardBgGrid ??= boardBg.Get<GridLayout>();
        if (preview)
            boardBgGrid?.Enabled = false;
        else
            CallLater(SettleSeconds, ReActiveBoardGrid);

        // Cells 56 high with gaps of 5 go from a pitch of 61 to 61 + 42 = 103. Row 0 stays in
        // place, as its offset is zero either way.
        float pitch = blockHeight + blockSpace + (preview ? 0.75f * blockHeight : 0);
        foreach (var cell in GamePlay.Instance.blockGrid)
        {
            // Empty cells are only hidden or shown. They are not moved, so they are still in their
            // places when the preview ends.
            if (!cell.isFilled)
            {
                cell.Object.SetActive(!preview);
                continue;
            }

            // A move still under way from a quick toggle would otherwise pull the cell towards its
            // former goal.
            Tween.KillAll(cell.Object);
            cell.Rect.MoveAnchoredYTo(startPosy - cell.rowID * pitch, SpreadSeconds);
        }

        UIPathFinder.ClearLine();
        // Drops a path computation still waiting from an earlier toggle, which would otherwise run
        // with the wrong cell size. The new one waits 0.6 seconds, longer than the 0.5 that the
        // cells move.
        StopRoutines();
        StartRoutine(ReComputePath(SettleSeconds, preview ? PreviewCellSize : blockHeight / 2));
    }

    public IEnumerator<Wait> ReComputePath(float delay, float cellSize)
    {
        yield return Wait.Seconds(delay);
        UIPathFinder.cellSize = cellSize;
        UIPathFinder.ComputePath();
    }

    public void ReActiveBoardGrid() => boardBgGrid?.Enabled = true;

    protected override void OnStart()
    {
        TotalRows = Profile.Stages.currentStage.stageRows;
        Log.Info($"curStage.stageRows {TotalRows}");
        CallLater(EntrySeconds, RaiseEventAfterUnlockMap);

        // A tutorial that starts on that event needs the board as it was dealt.
        TutorialManager.Instance.OrNull()?.HoldInputFor(EntrySeconds);
    }
}
