namespace Wallwright.Board;

// Picking a shape up, carrying it, dropping it and taking it back.
public sealed partial class GamePlay : IPointerDownHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler
{
    public const string CellLayer = "BoardCell";
    const float ReturnSeconds = 0.5f;
    const float LiftAbovePointer = 0.5f;

    readonly List<Block> autoPlacedCells = [];
    List<Block> tutorialBlocks = [];

    /// <summary>The shape in the player's hand.</summary>
    public ShapeInfo? currentShape { get; private set; }

    public static bool IsClickOnUI() => (Input.PointerHeld || Input.PointerUp) && Pointer.IsOverInterface;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!canInteract || pointer.Hit is not { } hit)
            return;

        if (hit.GetInParents<ShapeInfo>() is { maxSlots: > 0 } shape)
            PickUp(shape, pointer.Position);
        else if (hit.GetInParents<Block>() is { isFilled: true } cell)
            TakeBack(cell.chainId);
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (!canInteract || currentShape == null)
            return;

        Carry(currentShape, pointer.Position);
        var aimed = AimedCell(currentShape, pointer.Position);
        StopHighlightingWarning();
        StopHighlighting();
        bool refused = aimed is { } hittingBlock && !(CanPlaceShape(hittingBlock) && CheckUnfillBlock());
        currentShape.ShowRefusal(refused);
    }

    /// <summary>
    /// The cell for the shape's first cell: the one under it, or, while the pointer is over the board, its frame too,
    /// the nearest from which the whole shape lies on the board. The shape rides above the finger, so a finger on the
    /// top row or the frame above it would otherwise aim above the board, and one on an edge column past its side.
    /// </summary>
    Block? AimedCell(ShapeInfo shape, Vector2 screenPoint)
    {
        var aim = shape.firstBlock.block.Position;
        var under = Physics.FirstAtPoint(aim, LayerMask.Of(CellLayer))?.Get<Block>();
        if (!Grid.boardBg.Rect.ScreenRect.Contains(screenPoint))
            return under;

        return NearestCellHolding(shape, aim) ?? under;
    }

    /// <summary>Of the cells from which every cell of the shape lands on the board, the nearest to the point.</summary>
    Block? NearestCellHolding(ShapeInfo shape, Vector2 point)
    {
        var (top, bottom, left, right) = (0, Grid.TotalRows - 1, 0, Grid.TotalColumns - 1);
        foreach (var part in shape.ShapeBlocks)
        {
            var (row, column) = shape.TargetOf(part, 0, 0);
            (top, bottom) = (Math.Max(top, -row), Math.Min(bottom, Grid.TotalRows - 1 - row));
            (left, right) = (Math.Max(left, -column), Math.Min(right, Grid.TotalColumns - 1 - column));
        }

        Block? nearest = null;
        for (int row = top; row <= bottom; row++)
        {
            for (int column = left; column <= right; column++)
            {
                if (
                    CellAt(row, column) is { } cell
                    && (
                        nearest == null
                        || Vector2.DistanceSquared(cell.Object.Position, point)
                            < Vector2.DistanceSquared(nearest.Object.Position, point)
                    )
                )
                    nearest = cell;
            }
        }

        return nearest;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Cancelled && currentShape is { } carried)
            PutBack(carried);
        else if (canInteract && currentShape is { } shape)
            Release(shape);
        tutorialBlocks.Clear();
    }

    /// <summary>Makes the next drop fill these cells, given as (row, column), whatever the rules say.</summary>
    public void SetTutBlocksList(IEnumerable<Vector2> points) =>
        tutorialBlocks = [
            .. points.Select(point => CellAt(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y))).OfType<Block>(),
        ];

    /// <summary>Takes one cell from the auto-placer, and lays the shape down with its last.</summary>
    public void PlaceBlock(PlaceBlockData blockData)
    {
        if (
            Tray.GetShapeInfoByIndex(blockData.blockIndex) is not { } shape
            || CellAt(blockData.placeY, blockData.placeX) is not { } cell
        )
            return;

        autoPlacedCells.Add(cell);
        if (!blockData.canDestroy)
            return;

        SetImageToPlacingBlocks(shape, autoPlacedCells, isManual: false);
        autoPlacedCells.Clear();
    }

    void PickUp(ShapeInfo shape, Vector2 screenPoint)
    {
        currentShape = shape;
        Tween.KillAll(shape.Object);

        // The tray and the board need not share a scale; in the hand a shape is as large as the cells it will fill.
        var slotScale = shape.Object.Parent?.WorldScale ?? Vector2.One;
        shape.Object.LocalScale = Grid.BlockSize * Grid.BoardContent.WorldScale / slotScale;
        Carry(shape, screenPoint);
        SoundManager.FastPlaySound("block_pick");
        if (isHelpOnScreen)
            Get<InGameHelp>()?.StopHelp(this);
    }

    /// <summary>Holds the shape above the finger and leans it away from the nearer edge of the screen.</summary>
    static void Carry(ShapeInfo shape, Vector2 screenPoint)
    {
        float fromMiddle = Maths.Clamp01(screenPoint.X / Screen.Width) - 0.5f;
        screenPoint.X -= shape.Rect.Width * shape.maxSlots * 0.25f * fromMiddle;
        if (Camera.Main is { } camera)
            shape.Object.Position = camera.ScreenToWorld(screenPoint) + new Vector2(0, LiftAbovePointer);
    }

    void Release(ShapeInfo shape)
    {
        // Checked afresh, as the auto-placer may have filled cells since the last move.
        bool fits =
            highlightingBlocks.Count > 0 && !highlightingBlocks.Exists(cell => cell.isFilled) && CheckUnfillBlock();
        List<Block> cells =
            tutorialBlocks.Count > 0 ? tutorialBlocks
            : fits ? [.. highlightingBlocks]
            : [];
        if (cells.Count == 0)
        {
            PutBack(shape);
            SoundManager.FastPlaySound("block_refuse");
            return;
        }

        Drop(shape);
        SetImageToPlacingBlocks(shape, cells, isManual: true);
        CallLater(0.1f, CheckBoardStatus);
    }

    /// <summary>Lets go of the shape and of the board's marks.</summary>
    void Drop(ShapeInfo shape)
    {
        currentShape = null;
        shape.ShowRefusal(false);
        StopHighlighting();
        StopHighlightingWarning();
    }

    void PutBack(ShapeInfo shape)
    {
        Drop(shape);
        ReturnToTray(shape);
    }

    /// <summary>Fills the cells, which are in the order of the shape's own, and hides the shape in its slot.</summary>
    void SetImageToPlacingBlocks(ShapeInfo shape, List<Block> cells, bool isManual)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.currentShapeBlock = shape.ShapeBlocks.ElementAtOrDefault(index);
            cell.SetBlockImage(shape.blockImage, shape.ShapeID, shape);
            Announce(shape, cell, isManual);
        }

        shape.Object.SetActive(false);
        btnPreview.Interactable = true;
        SoundManager.FastPlaySound("block_drop");
    }

    void TakeBack(string chainId)
    {
        if (Tray.GetShapeInfoByChainId(chainId) is not { } shape)
            return;

        shape.Object.SetActive(true);
        shape.Object.LocalPosition = Vector2.Zero;
        ReturnToTray(shape);
        SoundManager.FastPlaySound("block_pick");
        foreach (var cell in blockGrid.FindAll(cell => cell.chainId == chainId))
        {
            cell.ClearBlock();
            Announce(shape, cell, isManual: true);
        }
    }

    static void ReturnToTray(ShapeInfo shape)
    {
        Tween.KillAll(shape.Object);
        shape.Object.MoveLocalTo(Vector2.Zero, ReturnSeconds);
        shape.Object.ScaleTo(BlockShapeSpawner.TrayScale, ReturnSeconds);
    }

    static void Announce(ShapeInfo shape, Block cell, bool isManual)
    {
        Bus.Raise(new PlacedBlockData(shape.ShapeIndex, cell));
        if (isManual)
            Bus.Raise(new PlacedBlockDataManual(shape.ShapeIndex, cell));
    }
}
