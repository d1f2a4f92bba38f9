using System.Collections.Immutable;

namespace Wallwright.Engine;

/// <summary>
/// The shortest way to one goal from every node of a graph. Where the goal is blocked or walled off, the way ends at
/// the nearest node that can be reached.
/// </summary>
sealed class FlowField(GridGraph graph)
{
    const int StraightCost = 10;
    const int DiagonalCost = 14;
    const int Unreached = int.MaxValue;
    const int LookAhead = 6;

    /// <summary>How far from a node's centre a point may lie and still be safely inside it, in nodes.</summary>
    const float Leeway = 0.45f;

    static readonly ImmutableArray<GridNode> steps =
    [
        new(0, -1),
        new(-1, 0),
        new(1, 0),
        new(0, 1),
        new(-1, -1),
        new(1, -1),
        new(-1, 1),
        new(1, 1),
    ];

    readonly PriorityQueue<GridNode, int> frontier = new();
    int[] costs = [];
    Waypoint?[] waypoints = [];

    /// <summary>Null while the field is out of date.</summary>
    public GridNode? Goal { get; private set; }

    public void Forget() => Goal = null;

    public void Compute(GridNode goal)
    {
        if (costs.Length != graph.NodeCount)
            (costs, waypoints) = (new int[graph.NodeCount], new Waypoint?[graph.NodeCount]);

        Goal = goal;
        Array.Fill(costs, Unreached);
        Array.Clear(waypoints);
        while (NearestOpen(goal, unreachedOnly: true) is { } end)
            Flood(end);
    }

    /// <summary>Where to walk from anywhere in a node, in a straight line, and whether the way ends there.</summary>
    public (Vector2 Point, bool IsEnd) Aim(GridNode from, Vector2 destination)
    {
        var waypoint = waypoints[graph.IndexOf(from)] ??= FindWaypoint(from);
        if (!waypoint.IsEnd)
            return (waypoint.Point, false);
        if (waypoint.Node == Goal)
            return (destination, true);

        var inside = Rect.Around(graph.CentreOf(waypoint.Node), new(2 * Leeway * graph.Scanned.NodeSize));
        return (Vector2.Clamp(destination, inside.Min, inside.Max), true);
    }

    void Flood(GridNode end)
    {
        frontier.Enqueue(end, costs[graph.IndexOf(end)] = 0);
        while (frontier.TryDequeue(out var node, out int cost))
        {
            if (cost > costs[graph.IndexOf(node)])
                continue;

            foreach (var step in steps.AsSpan())
            {
                if (TryStep(node, step, out var next) && cost + CostOf(step) < costs[graph.IndexOf(next)])
                    frontier.Enqueue(next, costs[graph.IndexOf(next)] = cost + CostOf(step));
            }
        }
    }

    Waypoint FindWaypoint(GridNode from)
    {
        if (!graph.IsOpen(from))
        {
            var wayOut = NearestOpen(from, unreachedOnly: false) ?? from;
            return new(wayOut, graph.CentreOf(wayOut), IsEnd: false);
        }

        var node = from;
        for (int i = 0; i < LookAhead && Next(node) is { } next && graph.IsOpenBetween(from, next); i++)
            node = next;
        return new(node, ClearOfWalls(node), costs[graph.IndexOf(node)] == 0);
    }

    // Of equally short ways it takes the one that points most nearly at the goal, or walkers would keep to eight directions.
    GridNode? Next(GridNode node)
    {
        GridNode? best = null;
        float bestMatch = float.MinValue;
        var goal = Goal ?? node;
        foreach (var step in steps.AsSpan())
        {
            if (
                !TryStep(node, step, out var next)
                || costs[graph.IndexOf(next)] + CostOf(step) != costs[graph.IndexOf(node)]
            )
                continue;

            float match = (step.X * (goal.X - node.X) + step.Y * (goal.Y - node.Y)) / (float)CostOf(step);
            if (match > bestMatch)
                (best, bestMatch) = (next, match);
        }

        return best;
    }

    // In a lane two nodes wide this puts the points of both rows on its middle line.
    Vector2 ClearOfWalls(GridNode node)
    {
        var push = Vector2.Zero;
        foreach (var step in steps.AsSpan())
        {
            var neighbour = new GridNode(node.X + step.X, node.Y + step.Y);
            if (graph.Contains(neighbour) && !graph.IsOpen(neighbour))
                push -= new Vector2(step.X, step.Y);
        }

        return graph.CentreOf(node) + Vector2.Clamp(push, -Vector2.One, Vector2.One) * Leeway * graph.Scanned.NodeSize;
    }

    GridNode? NearestOpen(GridNode to, bool unreachedOnly)
    {
        GridNode? nearest = null;
        int least = int.MaxValue;
        for (int i = 0; i < costs.Length; i++)
        {
            var node = graph.NodeAt(i);
            int distance = (node.X - to.X) * (node.X - to.X) + (node.Y - to.Y) * (node.Y - to.Y);
            if (distance < least && graph.IsOpen(node) && (!unreachedOnly || costs[i] == Unreached))
                (nearest, least) = (node, distance);
        }

        return nearest;
    }

    bool TryStep(GridNode from, GridNode step, out GridNode to)
    {
        to = new(from.X + step.X, from.Y + step.Y);
        return graph.Contains(to)
            && graph.IsOpen(to)
            && graph.IsOpen(new(to.X, from.Y))
            && graph.IsOpen(new(from.X, to.Y));
    }

    static int CostOf(GridNode step) => step.X == 0 || step.Y == 0 ? StraightCost : DiagonalCost;

    readonly record struct Waypoint(GridNode Node, Vector2 Point, bool IsEnd);
}
