/*
 * Keeps a route drawn around the filled cells of the board. Each placement message adds the cell
 * to the shared obstacle list or takes it off, then ComputePath rebuilds the whole grid, searches
 * it and redraws the line. Positions go from world to canvas-local to grid cell, and the found
 * cells go back to local points. OnStart sets the cell size that these conversions divide by
 * before it draws the first route.
 */
namespace Wallwright.Board;

/// <summary>The board's path preview. It works in the space of its own rectangle and follows every placed cell.</summary>
public sealed class UIPathfinderLocalSpace : PathPreview, IListener<PlacedBlockData>
{
    static readonly IReadOnlyList<PathCell> straightSteps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public float obstaclePadding;

    public List<Vector2> pathPointsLocal => lineRenderer.Points;

    protected override IReadOnlyList<PathCell> Directions => straightSteps;

    public override void ComputePath()
    {
        if (canvasRect == null)
        {
            Log.Error("canvasRect chưa được gán!");
            return;
        }

        InitializeGrid(canvasRect.Size);
        if (boundingArea != null)
            MarkBoundingArea(boundingArea);
        foreach (var obstacle in obstacles)
            MarkObstacleOnGrid(obstacle);

        var path = AStarFindPath(
            LocalToCell(WorldToCanvasLocal(startPoint)),
            LocalToCell(WorldToCanvasLocal(endPoint))
        );
        DrawLine(path.Select(cell => CellCenterToLocal(cell, noCellOffsetY: true)));
    }

    public void OnEvent(PlacedBlockData message)
    {
        var cell = message.placedBlock;
        // Removed first in either case, so a repeated message for a filled cell cannot list it
        // twice, and a cleared cell simply drops out.
        obstacles.Remove(cell.Rect);
        if (cell.isFilled)
            obstacles.Add(cell.Rect);
        ComputePath();
    }

    public List<Vector2> GetPathLocalPoints() => pathPointsLocal;

    public static Vector2 LocalToWorld(Vector2 point, Vector2 pivot) => point + pivot;

    public Vector2 WorldToScreenPoint(Vector2 point) => Canvas.Of(Object)?.ViewCamera?.WorldToScreen(point) ?? point;

    /// <summary>
    /// Local points are measured from the pivot, grid cells from the lower left corner. With a
    /// width of 400 and a pivot of 0.5 the offset is 200, so -200 becomes 0.
    /// </summary>
    public Vector2 CalcPivotOffset() => canvasRect == null ? Vector2.Zero : canvasRect.Pivot * canvasRect.Size;

    /// <summary>Columns are cut down and rows rounded, so a row of cells is centred on its line.</summary>
    public PathCell LocalToCell(Vector2 point)
    {
        // With cells of 20 and no offset, (55, 55) gives 2.75 both ways: column 2, row 3.
        var inCells = (point + CalcPivotOffset()) / cellSize;
        return new((int)inCells.X, Maths.RoundToInt(inCells.Y));
    }

    public Vector2 CellCenterToLocal(PathCell cell, bool noCellOffsetY) => PointIn(cell, noCellOffsetY ? 1 : 0.5f);

    public Vector2 CellCenterTopToLocal(PathCell cell) => PointIn(cell, 2.5f);

    public Vector2 CellCenterBottomToLocal(PathCell cell) => PointIn(cell, 0.5f);

    public Vector2 WorldToCanvasLocal(UiRect target) => WorldToLocal(target.Object.Position);

    public Vector2 WorldToLocal(Vector2 point) => canvasRect?.Object.WorldToLocal(point) ?? point;

    protected override void OnEnabled() => Bus.Listen(this);

    protected override void OnStart()
    {
        // Two grid rows to a block's height: a block of 60 gives cells of 30.
        cellSize = GameBoardGenerator.Instance.blockHeight * 0.5f;
        ComputePath();
    }

    protected override void OnDisabled() => Bus.StopListening(this);

    /// <summary>
    /// Undoes the pivot offset; rowsUp counts cells up from y times the cell size. Cell (2, 3) at
    /// size 20 with rowsUp 1 and no offset gives (50, 80).
    /// </summary>
    Vector2 PointIn(PathCell cell, float rowsUp) =>
        new Vector2(cell.x + 0.5f, cell.y + rowsUp) * cellSize - CalcPivotOffset();

    Rect LocalBounds(UiRect target) => new(WorldToLocal(target.WorldRect.Min), WorldToLocal(target.WorldRect.Max));

    /// <summary>The grid's last column is never opened.</summary>
    void MarkBoundingArea(UiRect area)
    {
        var bounds = LocalBounds(area);
        // In a grid 10 wide, a right edge at column 10 is held to 8, so column 9 stays blocked as
        // InitializeGrid left it.
        Mark(BeforeLastColumn(LocalToCell(bounds.Min)), BeforeLastColumn(LocalToCell(bounds.Max)), blocked: false);

        PathCell BeforeLastColumn(PathCell cell) => cell with { x = Math.Min(cell.x, gridWidth - 2) };
    }

    void MarkObstacleOnGrid(UiRect obs)
    {
        // Padding is applied before the band is measured, so the band rises from the grown bottom
        // edge.
        var bounds = LocalBounds(obs).Grown(obstaclePadding);
        adjustHeight = Math.Min(adjustHeight, bounds.Height);
        Mark(LocalToCell(bounds.Min), LocalToCell(new(bounds.Max.X, bounds.Min.Y + adjustHeight)), blocked: true);
    }
}
