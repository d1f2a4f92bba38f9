namespace Wallwright.Battle;

/// <summary>One point of the <see cref="Pathway"/> that is its parent.</summary>
public sealed class Waypoint : Component;

/// <summary>A path through its children, in their order.</summary>
public sealed class Pathway : Component
{
    public Waypoint? GetNextWaypoint(Waypoint current, bool loop) => Neighbour(current, 1, loop);

    public Waypoint? GetPreviousWaypoint(Waypoint current, bool loop) => Neighbour(current, -1, loop);

    /// <summary>The length of the path from a waypoint to its end.</summary>
    public float GetPathDistance(Waypoint from)
    {
        var length = 0f;
        for (; GetNextWaypoint(from, false) is { } next; from = next)
            length += Distance(next, from.Object.Position);
        return length;
    }

    /// <summary>The closest waypoint, or a later one if going straight to it shortens the way.</summary>
    public Waypoint? GetNearestWaypoint(Vector2 position)
    {
        var nearest = Object.GetAllInChildren<Waypoint>().MinBy(waypoint => Distance(waypoint, position));
        while (
            nearest != null
            && GetNextWaypoint(nearest, false) is { } next
            && GetPathDistance(nearest) > GetPathDistance(next) + Distance(next, position)
        )
            nearest = next;
        return nearest;
    }

    /// <summary>The point a distance along the path, backwards if it is negative; <paramref name="next"/> follows.</summary>
    public Vector2 GetOffsetPosition(ref Waypoint next, Vector2 position, float offset)
    {
        var isForward = offset >= 0;
        var left = MathF.Abs(offset);
        var goal = isForward ? next : GetPreviousWaypoint(next, false);
        while (goal != null && left > Distance(goal, position))
        {
            left -= Distance(goal, position);
            position = goal.Object.Position;
            next = goal;
            goal = Neighbour(goal, isForward ? 1 : -1, false);
        }
        if (goal == null)
            return position;

        if (isForward)
            next = goal;
        return Maths.MoveTowards(position, goal.Object.Position, left);
    }

    static float Distance(Waypoint waypoint, Vector2 position) => Vector2.Distance(waypoint.Object.Position, position);

    Waypoint? Neighbour(Waypoint current, int step, bool loop)
    {
        var points = Object.ChildSpan;
        var index = current.Object.SiblingIndex + step;
        if (!loop && (index < 0 || index >= points.Length))
            return null;

        return points[(index + points.Length) % points.Length].Get<Waypoint>();
    }
}
