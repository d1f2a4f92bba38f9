namespace Wallwright.Board;

/// <summary>
/// The auto-placer: lays the tray's shapes in a shuffled order, each on the first spot that keeps every row open.
/// It works on a grid of its own, a row a frame, so that the board fills before the player's eyes.
/// </summary>
public sealed partial class Solver : Component, IListener<PlacedBlockDataManual>
{
    const int Columns = 9;
    const int MostPasses = 100;

    /// <summary>Shown while a run lasts.</summary>
    public SceneObject? btnStopSloving;

    readonly int[] count01 = new int[2];
    int[][] gridItems = [];
    int gridWidth;
    int gridHeight;
    float errorRate;
    List<int>? shapesLeft;
    TetronimoManager? hub;
    Routine? run;

    public int tryCount { get; private set; }
    public int countCombinations { get; private set; }
    public int testedPositions { get; private set; }
    public int countUsedPositions { get; private set; }
    public int countUsedBlocks => usedBlocks.Count;

    /// <summary>The shapes laid in this pass, each as "slot[cells]".</summary>
    public List<string> usedBlocks { get; } = [];
    public bool IsSolving => run is { IsDone: false };

    List<int> tetronimos => shapesLeft ??= BlockShapeSpawner.Instance.shapeBlocks;
    int EmptyCells => count01[0];

    public void ReceiveMessage(TetronimoMessageData data)
    {
        if (IsSolving)
            return;

        shapesLeft ??= data.tetronimos;
        (gridWidth, gridHeight, errorRate) = (data.gridWidth, data.gridHeight, data.errorRate);
        btnStopSloving?.SetActive(true);
        run = StartRoutine(RandomizeBlocks());
    }

    public void StopSolving()
    {
        tryCount = MostPasses;
        run?.Stop();
        btnStopSloving?.SetActive(false);
    }

    public void OnEvent(PlacedBlockDataManual message)
    {
        var (shape, cell) = message;
        gridItems[cell.rowID][cell.columnID] = cell.isFilled ? 1 : 0;
        if (cell.isFilled)
            tetronimos.Remove(shape);
        else if (!tetronimos.Contains(shape))
            tetronimos.Add(shape);
    }

    public bool CheckFillRow(int rowIndex, int gridWidth, int adding) =>
        gridItems[rowIndex].Sum() + adding >= gridWidth;

    /// <summary>0 for a full row.</summary>
    public int foundFirstEmptyCell(int rowIndex) => Math.Max(Array.IndexOf(gridItems[rowIndex], 0), 0);

    /// <summary>1 if some empty cell has only filled neighbours, else 0.</summary>
    public int FoundEmptySpace()
    {
        for (int y = 0; y < gridHeight; y++)
        {
            for (int x = 0; x < gridWidth; x++)
            {
                if (
                    IsEmpty(x, y)
                    && !IsEmpty(x - 1, y)
                    && !IsEmpty(x + 1, y)
                    && !IsEmpty(x, y - 1)
                    && !IsEmpty(x, y + 1)
                )
                    return 1;
            }
        }

        return 0;
    }

    public void CountOccurenceInArray()
    {
        count01[1] = gridItems.Take(gridHeight).Sum(row => row.Take(gridWidth).Sum());
        count01[0] = gridWidth * gridHeight - count01[1];
    }

    public int[][] MakeGridItemsArray(int w, int h, int val) =>
        gridItems = [.. Enumerable.Range(0, h).Select(_ => Enumerable.Repeat(val, w).ToArray())];

    protected override void OnEnabled() => Bus.Listen(this);

    protected override void OnStart()
    {
        hub = TetronimoManager.Instance;
        hub.OnMessageReceived += ReceiveMessage;
        (gridWidth, gridHeight) = (Columns, Profile.Stages.currentStage.stageRows);
        MakeGridItemsArray(gridWidth, gridHeight, 0);
    }

    protected override void OnDisabled() => Bus.StopListening(this);

    protected override void OnDestroyed() => hub?.OnMessageReceived -= ReceiveMessage;

    IEnumerator<Wait> RandomizeBlocks()
    {
        Log.Info("RandomizeBlocks");
        CountOccurenceInArray();
        for (tryCount = 0; errorRate <= EmptyCells && tryCount < MostPasses && AnyShapeFits(); tryCount++)
        {
            yield return Wait.For(Pass());
            yield return Wait.Frame;
        }

        btnStopSloving?.SetActive(false);
    }

    /// <summary>A placed shape leaves the list under the running index, so the one after it waits for the next pass.</summary>
    IEnumerator<Wait> Pass()
    {
        countUsedPositions = 0;
        usedBlocks.Clear();
        countCombinations++;
        Shuffle(tetronimos);
        bool goToNextBlock = false;
        for (int i = 0; i < tetronimos.Count && AnyShapeFits(); i++)
        {
            if (
                !goToNextBlock
                && BlockShapeSpawner.Instance.GetShapeInfoByIndex(tetronimos[i]) is { maxSlots: > 0 } shape
            )
            {
                yield return Wait.For(TryShape(shape));
                goToNextBlock = FoundEmptySpace() == 1;
                if (goToNextBlock)
                    Log.Info("emptySpace 1");
            }

            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> TryShape(ShapeInfo shape)
    {
        testedPositions++;
        bool foundOne = false;
        for (int y = 0; y < gridHeight; y++)
        {
            if (!foundOne && IsInTray(shape) && FirstFit(shape, y) is { } x)
            {
                foundOne = true;
                Place(shape, x, y);
                yield return Wait.Seconds(0.1f);
                if (EmptyCells <= errorRate)
                    Finished();
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Once none does, no order of the shapes can change that, so further passes would only keep the player waiting.</summary>
    bool AnyShapeFits() =>
        BlockShapeSpawner.Instance.ActiveShapeBlocks.Exists(shape =>
            shape.maxSlots > 0
            && IsInTray(shape)
            && Enumerable.Range(0, gridHeight).Any(y => FirstFit(shape, y) != null)
        );

    /// <summary>The player can pick a shape up, and even drop it, while its rows are being tried.</summary>
    bool IsInTray(ShapeInfo shape) => tetronimos.Contains(shape.ShapeIndex) && GamePlay.Instance.currentShape != shape;

    int? FirstFit(ShapeInfo shape, int y)
    {
        // Below a gap on the right, leave the left end open, so that the way winds.
        bool gapAboveIsRight = y > 0 && foundFirstEmptyCell(y - 1) >= gridWidth / 2;
        for (int x = gapAboveIsRight ? Math.Max(foundFirstEmptyCell(y), 1) : 0; x < gridWidth; x++)
        {
            if (Fits(shape, x, y))
                return x;
        }

        return null;
    }

    /// <summary>Cautious: every row of the matrix, the empty one below too, must have room for its whole width.</summary>
    bool Fits(ShapeInfo shape, int x, int y) =>
        shape.ShapeBlocks.TrueForAll(cell => IsEmpty(x + cell.columnID, y + cell.rowID))
        && !Enumerable
            .Range(y, shape.cube.Count)
            .Any(row => row < gridHeight && CheckFillRow(row, gridWidth, shape.cube[0].Count));

    bool IsEmpty(int x, int y) => x >= 0 && x < gridWidth && y >= 0 && y < gridHeight && gridItems[y][x] == 0;

    void Place(ShapeInfo shape, int x, int y)
    {
        foreach (var (index, cell) in shape.ShapeBlocks.Index())
        {
            var (column, row) = (x + cell.columnID, y + cell.rowID);
            gridItems[row][column] = 1;
            hub?.SendPlaceBlock(new(column, row, shape.ShapeIndex, index + 1 == shape.maxSlots, index + 1));
        }

        CountOccurenceInArray();
        countUsedPositions += shape.maxSlots;
        usedBlocks.Add($"{shape.ShapeIndex}[{shape.maxSlots}]");
        tetronimos.Remove(shape.ShapeIndex);
    }

    void Finished()
    {
        Log.Info($"finished {EmptyCells}");
        Log.Error("exit");
        StopSolving();
    }
}
