/*
 * Draws a route over the screen when the component starts. ComputePath lays a fresh grid, opens
 * the bounding area, blocks the obstacles, runs the base class's search and hands the cell centres
 * to the line. Nothing here reruns it when an obstacle moves; a caller has to.
 */
namespace Wallwright.Board;

/// <summary>A path preview over the whole screen, in screen units, that may also step diagonally.</summary>
public sealed class UIPathfinder : PathPreview
{
    /// <summary>
    /// A diagonal costs about 1.41 against 1 for a straight step, so it beats the two straight
    /// steps it replaces.
    /// </summary>
    static readonly IReadOnlyList<PathCell> allSteps =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(1, -1),
        new(-1, 1),
        new(-1, -1),
    ];

    public List<Vector2> pathPoints => lineRenderer.Points;

    protected override IReadOnlyList<PathCell> Directions => allSteps;

    public override void ComputePath()
    {
        if (canvasRect is not { } area || Canvas.Of(Object)?.ViewCamera is not { } camera)
        {
            Log.Error("Canvas hoặc Camera chưa được gán!");
            return;
        }

        Log.Info($"cWidth {Screen.Width} cHeight {Screen.Height}");
        InitializeGrid(Screen.Size);
        // Comes before the obstacles, because a later mark overwrites an earlier one.
        if (boundingArea != null)
            Mark(CellOf(boundingArea.ScreenRect.Min), CellOf(boundingArea.ScreenRect.Max), blocked: false);
        foreach (var bounds in obstacles.Select(obstacle => obstacle.ScreenRect))
            Mark(
                CellOf(bounds.Min),
                CellOf(new(bounds.Max.X, bounds.Min.Y + Math.Min(bounds.Height, adjustHeight))),
                blocked: true
            );

        var path = AStarFindPath(
            CellOf(camera.WorldToScreen(startPoint.Object.Position)),
            CellOf(camera.WorldToScreen(endPoint.Object.Position))
        );
        DrawLine(path.Select(cell => area.ScreenToLocal(new Vector2(cell.x + 0.5f, cell.y + 0.5f) * cellSize)));
    }

    protected override void OnStart() => ComputePath();

    /// <summary>
    /// The cast drops the fraction: at size 20, 45 falls in cell 2, whose centre is drawn at 50.
    /// </summary>
    PathCell CellOf(Vector2 screenPoint) => new((int)(screenPoint.X / cellSize), (int)(screenPoint.Y / cellSize));
}
