namespace Wallwright.Board;

/// <summary>A square of a path preview's grid. Y grows upwards.</summary>
public readonly record struct PathCell(int x, int y);

/// <summary>Finds a way round obstacles on a coarse grid, by A*, and draws it. It is only a picture for the player.</summary>
public abstract class PathPreview : Component
{
    /// <summary>The area that the line's points are local to.</summary>
    public UiRect? canvasRect;

    /// <summary>When set, only the cells under it are open.</summary>
    public UiRect? boundingArea;
    public UiLine lineRenderer = null!;
    public UiRect startPoint = null!;
    public UiRect endPoint = null!;
    public List<UiRect> obstacles = [];
    public float cellSize = 20;

    /// <summary>An obstacle blocks only a band of this height, from its bottom edge up.</summary>
    public float adjustHeight = -1;

    bool[,] gridBlocked = new bool[0, 0];

    public int gridWidth => gridBlocked.GetLength(0);
    public int gridHeight => gridBlocked.GetLength(1);

    protected abstract IReadOnlyList<PathCell> Directions { get; }

    public static float HeuristicCostEstimate(PathCell a, PathCell b) => Vector2.Distance(new(a.x, a.y), new(b.x, b.y));

    /// <summary>0 where a path runs straight on.</summary>
    public static int CheckChangeDirection(PathCell prev, PathCell cur, PathCell next) =>
        Math.Abs(prev.x + next.x - 2 * cur.x);

    public static List<PathCell> ReconstructPath(Dictionary<PathCell, PathCell> cameFrom, PathCell current)
    {
        List<PathCell> path = [current];
        while (cameFrom.TryGetValue(path[^1], out var before))
            path.Add(before);
        path.Reverse();
        return path;
    }

    public abstract void ComputePath();

    public bool IsInGrid(PathCell cell) => IsInside(gridBlocked, cell);

    public IEnumerable<PathCell> GetNeighbors(PathCell c) => Neighbours(Directions, c);

    /// <summary>The cells from start to end; none when there is no way.</summary>
    public List<PathCell> AStarFindPath(PathCell start, PathCell end) => FindPath(gridBlocked, Directions, start, end);

    /// <summary>
    /// Finds a way across a small grid, so that the first preview of a run, which the board shows in the frame that
    /// opens it, does not wait for the search's collections to be compiled. A warm-up, for another thread.
    /// </summary>
    public static void WarmUp() => FindPath(new bool[3, 3], [new(1, 0), new(0, 1), new(-1, 0)], new(0, 0), new(2, 2));

    static IEnumerable<PathCell> Neighbours(IReadOnlyList<PathCell> directions, PathCell c) =>
        directions.Select(step => new PathCell(c.x + step.x, c.y + step.y));

    static List<PathCell> FindPath(bool[,] blocked, IReadOnlyList<PathCell> directions, PathCell start, PathCell end)
    {
        if (!IsOpen(blocked, start) || !IsOpen(blocked, end))
            return [];

        PriorityQueue<PathCell, float> open = new([(start, 0)]);
        Dictionary<PathCell, float> costs = new() { [start] = 0 };
        Dictionary<PathCell, PathCell> cameFrom = [];

        // On until no way as short as the best is left, so that the choice below is made among all of them.
        while (
            open.TryDequeue(out var current, out float estimate)
            && estimate <= costs.GetValueOrDefault(end, float.MaxValue)
        )
        {
            foreach (var next in Neighbours(directions, current).Where(cell => IsOpen(blocked, cell)))
            {
                float cost = costs[current] + HeuristicCostEstimate(current, next);
                float known = costs.GetValueOrDefault(next, float.MaxValue);

                // Of equally short ways take the one that turns first: it runs along the lane under a row of walls.
                if (cost < known || (cost == known && next.x == current.x))
                    cameFrom[next] = current;
                if (cost >= known)
                    continue;

                costs[next] = cost;
                open.Enqueue(next, cost + HeuristicCostEstimate(next, end));
            }
        }

        return costs.ContainsKey(end) ? ReconstructPath(cameFrom, end) : [];
    }

    public void ClearLine() => DrawLine([]);

    protected void DrawLine(IEnumerable<Vector2> points) => lineRenderer.Points = [.. points];

    /// <summary>A new grid over that size, blocked all over if a bounding area is to open a part of it.</summary>
    protected void InitializeGrid(Vector2 size)
    {
        gridBlocked = new bool[Maths.CeilToInt(size.X / cellSize), Maths.CeilToInt(size.Y / cellSize)];
        if (boundingArea != null)
            Mark(new(0, 0), new(gridWidth, gridHeight), blocked: true);
    }

    /// <summary>Sets the cells between two corners, which are held to the grid.</summary>
    protected void Mark(PathCell lower, PathCell upper, bool blocked)
    {
        for (int x = Math.Clamp(lower.x, 0, gridWidth - 1); x <= Math.Clamp(upper.x, 0, gridWidth - 1); x++)
        {
            for (int y = Math.Clamp(lower.y, 0, gridHeight - 1); y <= Math.Clamp(upper.y, 0, gridHeight - 1); y++)
                gridBlocked[x, y] = blocked;
        }
    }

    static bool IsOpen(bool[,] blocked, PathCell cell) => IsInside(blocked, cell) && !blocked[cell.x, cell.y];

    static bool IsInside(bool[,] grid, PathCell cell) =>
        cell.x >= 0 && cell.x < grid.GetLength(0) && cell.y >= 0 && cell.y < grid.GetLength(1);
}
