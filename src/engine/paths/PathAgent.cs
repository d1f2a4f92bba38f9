namespace Wallwright.Engine;

/// <summary>
/// Walks its object to a destination over a graph of the active <see cref="PathSystem"/>, in fixed steps and at an even
/// speed. It rounds its corners, never enters a wall, and takes the shortest way out of one that it finds itself in.
/// </summary>
public class PathAgent : Component
{
    // Both in nodes.
    const float LongestStride = 0.4f;
    const float TurnRadius = 0.8f;

    GridGraph? graph;
    Vector2 goal;
    Vector2 heading;
    float untilSearch;

    public bool CanMove { get; set; } = true;
    public bool CanSearch { get; set; } = true;

    /// <summary>World units a second.</summary>
    public float MaxSpeed { get; set; } = 1;

    /// <summary>The seconds between routine searches. A new destination or a changed graph is heeded at once.</summary>
    public float RepathInterval { get; set; } = 0.5f;

    /// <summary>The world point to walk to; with none the agent stands.</summary>
    [Transient]
    public Vector2? Destination
    {
        get;
        set
        {
            if (field != value)
                untilSearch = 0;
            field = value;
        }
    }

    /// <summary>The world position before the latest step.</summary>
    public Vector2 PreviousPosition { get; private set; }
    public Vector2 Velocity { get; private set; }
    public bool HasPath => graph is { NodeCount: > 0 } && Destination != null;

    /// <summary>True while it stands on the destination, or as near to it as the walls allow.</summary>
    public bool HasArrived { get; private set; }

    /// <summary>Called when a search is due. Override it to call <see cref="Search"/> with fewer graphs.</summary>
    public virtual void SearchPath()
    {
        if (CanSearch)
            Search(GraphMask.All);
    }

    /// <summary>Takes the way to <see cref="Destination"/> on the mask's first graph. It is done on return: nothing waits.</summary>
    protected void Search(GraphMask mask)
    {
        graph = null;
        if (Destination is not { } destination || PathSystem.Active is not { } system)
            return;

        goal = destination;
        for (int i = 0; graph == null && i < system.Graphs.Count; i++)
            graph = mask.Contains(i) ? system.Graphs[i] : null;
    }

    protected sealed override void OnEnabled()
    {
        PreviousPosition = Object.Position;
        Runtime.Service<Traffic>().Agents.Add(this);
    }

    protected sealed override void OnDisabled()
    {
        (graph, untilSearch, HasArrived) = (null, 0, false);
        heading = Velocity = Vector2.Zero;
        PreviousPosition = Object.Position;
        Runtime.Service<Traffic>().Agents.Remove(this);
    }

    internal void Step()
    {
        if (IsDoomed)
            return;

        untilSearch -= Clock.FixedStep;
        if (untilSearch <= 0 || !HasPath)
        {
            untilSearch = RepathInterval;
            SearchPath();
        }

        var position = PreviousPosition = Object.Position;
        if (CanMove && HasPath && graph != null)
            position = Walk(graph, position, MaxSpeed * Clock.FixedStep);
        Velocity = (position - PreviousPosition) / Clock.FixedStep;
        if (position != PreviousPosition)
            Object.Position = position;
    }

    Vector2 Walk(GridGraph grid, Vector2 position, float distance)
    {
        var field = grid.FieldTo(grid.NodeAt(goal));
        float nodeSize = grid.Scanned.NodeSize;
        int strides = Maths.CeilToInt(Math.Min(distance / (nodeSize * LongestStride), grid.NodeCount));
        for (int i = 0; i < strides; i++)
            position = Stride(grid, field, position, Math.Min(distance / strides, nodeSize * LongestStride));
        return position;
    }

    Vector2 Stride(GridGraph grid, FlowField field, Vector2 position, float length)
    {
        float radius = grid.Scanned.NodeSize * TurnRadius;
        var node = grid.NodeAt(position);
        var (point, isEnd) = field.Aim(node, goal);
        float remaining = Vector2.Distance(position, point);
        HasArrived = isEnd && remaining <= length;
        if (remaining <= length)
            return HasArrived && remaining < length / 100 ? position : point;

        // Close to the end a wide turn could circle it for ever.
        var wanted = (point - position) / remaining;
        heading = isEnd && remaining < 3 * radius ? wanted : Turned(heading, wanted, length / radius);
        var next = grid.NodeAt(position + heading * length);
        if (!grid.IsOpenBetween(node, next))
            heading = wanted;
        return position + heading * length;
    }

    static Vector2 Turned(Vector2 from, Vector2 to, float radians)
    {
        if (from == Vector2.Zero || Vector2.DistanceSquared(from, to) <= radians * radians)
            return to;

        var left = new Vector2(-from.Y, from.X);
        return Vector2.Normalize(from + left * MathF.CopySign(radians, Vector2.Dot(left, to)));
    }
}
