namespace Wallwright.Piloting;

/// <summary>One of the ways that <see cref="MazePlanner"/> has of laying a tray.</summary>
public delegate List<ShapeMove> WallPlanner(IReadOnlyList<ShapeInfo> shapes, int rows);

/// <summary>Thinks up layouts for the tray's shapes on an empty board.</summary>
public static class MazePlanner
{
    /// <summary>Enough for a maze as good as a practised player's, and seldom for the best there is.</summary>
    const int Attempts = 150;
    const int ShapesMovedAtOnce = 3;

    /// <summary>Lays the shapes, then keeps moving a few of them for as long as the way gets no shorter.</summary>
    public static List<ShapeMove> Winding(IReadOnlyList<ShapeInfo> shapes, int rows)
    {
        // Dice of its own, so that thinking does not change the game's luck.
        var dice = new Rng(shapes.Aggregate(rows, static (seed, shape) => seed * 31 + shape.ShapeID));
        var options = shapes.ToDictionary(shape => shape, shape => MovesOf(shape, rows));
        List<ShapeMove> best = [];
        int bestScore = -1;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            List<ShapeMove> plan = [.. best.OrderBy(_ => dice.Value).Skip(ShapesMovedAtOnce)];
            Maze maze = new(rows);
            plan.ForEach(move => maze.TryLay(move));
            foreach (var shape in shapes.Except(plan.ConvertAll(move => move.Shape)).OrderBy(_ => dice.Value))
            {
                if (LayBest(maze, options[shape], _ => maze.Detour() + 2 * dice.Value) is { } move)
                    plan.Add(move);
            }

            if (2 * maze.Detour() + plan.Count is var score && score >= bestScore)
                (best, bestScore) = (plan, score);
        }

        return best;
    }

    /// <summary>Fills the middle row but for one cell at its end, with as few shapes as that takes.</summary>
    public static List<ShapeMove> OneWall(IReadOnlyList<ShapeInfo> shapes, int rows)
    {
        Maze maze = new(rows);
        List<ShapeMove> plan = [];
        for (int column = 0; column < Maze.Columns - 1; column++)
        {
            var moves = shapes
                .Except(plan.ConvertAll(move => move.Shape))
                .SelectMany(shape => MovesOf(shape, rows))
                .Where(move => move.Cells.Contains((rows / 2, column)));
            if (LayBest(maze, moves, move => move.Cells.Count(cell => cell.Row == rows / 2)) is { } laid)
                plan.Add(laid);
        }

        return plan;
    }

    /// <summary>Each move is rated while it lies on the maze.</summary>
    static ShapeMove? LayBest(Maze maze, IEnumerable<ShapeMove> moves, Func<ShapeMove, float> rate)
    {
        (ShapeMove? Move, float Rating) best = (null, float.MinValue);
        foreach (var move in moves.Where(maze.TryLay))
        {
            if (rate(move) is var rating && rating > best.Rating)
                best = (move, rating);
            maze.TakeBack(move);
        }

        return best.Move != null && maze.TryLay(best.Move) ? best.Move : null;
    }

    static List<ShapeMove> MovesOf(ShapeInfo shape, int rows) =>
        [
            .. from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, Maze.Columns)
            let cells = shape.ShapeBlocks.Select(block => shape.TargetOf(block, row, column)).ToArray()
            where cells.All(cell => cell.Row < rows && cell.Column is >= 0 and < Maze.Columns)
            select new ShapeMove(shape, row, column, cells),
        ];
}
