namespace Wallwright.Board;

// Where the held shape would land, and the rule that keeps a gap in every row.
public sealed partial class GamePlay
{
    readonly List<Block> highlightingBlocks = [];
    readonly List<Block> highlightingWarnings = [];
    int adjustShapeBlockCol;
    int prevShiftShapeCol;

    /// <summary>Highlights the held shape with its first cell on the given one or, failing that, shifted to the left.</summary>
    public bool CanPlaceShape(Block currentHittingBlock)
    {
        if (currentShape == null)
            return false;
        if (TryHighlight(currentShape, currentHittingBlock.rowID, currentHittingBlock.columnID))
            return true;

        CountBlockedColumns(currentShape, currentHittingBlock);
        return adjustShapeBlockCol > 0 && AdjustShapeBlockPlacePos(currentHittingBlock);
    }

    public bool AdjustShapeBlockPlacePos(Block currentCell) =>
        currentShape != null
        && TryHighlight(currentShape, currentCell.rowID, currentCell.columnID - adjustShapeBlockCol);

    /// <summary>False if filling the highlighted cells would close a row; those cells then turn red.</summary>
    public bool CheckUnfillBlock()
    {
        highlightingWarnings.Clear();
        foreach (var cell in highlightingBlocks)
        {
            if (Row(cell.rowID).All(other => other.isFilled || highlightingBlocks.Contains(other)))
                highlightingWarnings.Add(cell);
        }

        SetHighLightWarningImage();
        return highlightingWarnings.Count == 0;
    }

    public void SetHighLightImage()
    {
        foreach (var cell in highlightingBlocks)
            cell.SetHighlightImage(currentShape?.blockImage);
    }

    public void SetHighLightWarningImage()
    {
        foreach (var cell in highlightingWarnings)
            cell.SetHighlightWarningImage(currentShape?.blockImage);
    }

    public void StopHighlighting() => Unmark(highlightingBlocks);

    public void StopHighlightingWarning() => Unmark(highlightingWarnings);

    static void Unmark(List<Block> cells)
    {
        foreach (var cell in cells)
            cell.StopHighlighting();
        cells.Clear();
    }

    IEnumerable<Block> Row(int row) => blockGrid.Where(cell => cell.rowID == row);

    /// <summary>The empty cells that the shape would cover, in its own order; null if it does not fit there.</summary>
    List<Block>? CellsUnder(ShapeInfo shape, int row, int column)
    {
        List<Block> cells = [];
        foreach (var part in shape.ShapeBlocks)
        {
            var target = shape.TargetOf(part, row, column);
            if (CellAt(target.Row, target.Column) is not { isFilled: false } cell)
                return null;
            cells.Add(cell);
        }

        return cells;
    }

    bool TryHighlight(ShapeInfo shape, int row, int column)
    {
        StopHighlighting();
        if (CellsUnder(shape, row, column) is not { } cells)
            return false;

        foreach (var (cell, part) in cells.Zip(shape.ShapeBlocks))
            cell.currentShapeBlock = part;
        highlightingBlocks.AddRange(cells);
        SetHighLightImage();
        return true;
    }

    /// <summary>
    /// Works out how far left to try again: one column for each run of the shape's cells that is past the right edge,
    /// or on a filled cell from the hit column on, and one fewer for each that is blocked at the left edge.
    /// </summary>
    void CountBlockedColumns(ShapeInfo shape, Block hit)
    {
        (adjustShapeBlockCol, prevShiftShapeCol) = (0, -1);
        foreach (var part in shape.ShapeBlocks)
        {
            var (row, column) = shape.TargetOf(part, hit.rowID, hit.columnID);
            var cell = CellAt(row, column);
            if (cell is { isFilled: false })
                continue;

            Log.Info($"checkingCell {part.rowID} {part.columnID} {row} {column} {hit.rowID} {hit.columnID}");
            int limit = cell == null ? Grid.TotalColumns : hit.columnID;
            if (part.columnID == prevShiftShapeCol || (column < limit && column > 0))
                continue;

            prevShiftShapeCol = part.columnID;
            adjustShapeBlockCol += column >= limit ? 1 : -1;
        }
    }
}
