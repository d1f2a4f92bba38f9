namespace Wallwright.Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>
/// Finds enabled colliders where they stand right now, oldest first, in world units and on all layers unless told which.
/// A query empties the list it is given: <c>using var _ = Scratch&lt;Collider&gt;.Borrow(out var hits);</c>.
/// </summary>
public static class Physics
{
    static CollisionWorld.MergedInOrder Colliders => Runtime.Service<CollisionWorld>().Queryable;

    public static void InCircle(Vector2 centre, float radius, List<Collider> hits, LayerMask? layers = null) =>
        Collect(Footprint.Circle(centre, radius), hits, layers);

    public static void InBox(Rect area, List<Collider> hits, LayerMask? layers = null) =>
        Collect(Footprint.Box(area), hits, layers);

    /// <summary>The other colliders that overlap this one.</summary>
    public static void Overlapping(Collider collider, List<Collider> hits, LayerMask? layers = null)
    {
        Collect(collider.Footprint, hits, layers);
        hits.Remove(collider);
    }

    /// <summary>A new list on each call: for a tap, not for every frame.</summary>
    public static List<Collider> AllAtPoint(Vector2 point, LayerMask? layers = null)
    {
        List<Collider> hits = [];
        InCircle(point, 0, hits, layers);
        return hits;
    }

    public static Collider? FirstInCircle(Vector2 centre, float radius, LayerMask? layers = null)
    {
        using var _ = Scratch<Collider>.Borrow(out var hits);
        InCircle(centre, radius, hits, layers);
        return hits.Count > 0 ? hits[0] : null;
    }

    public static Collider? FirstAtPoint(Vector2 point, LayerMask? layers = null) => FirstInCircle(point, 0, layers);

    /// <summary>The nearest collider along a ray. With no direction it tests the origin alone.</summary>
    public static RayHit? CastRay(
        Vector2 origin,
        Vector2 direction,
        float length = float.MaxValue,
        LayerMask? layers = null
    )
    {
        RayHit? nearest = null;
        direction = direction.Normalized();
        foreach (var collider in Colliders)
        {
            if (!IsOn(collider, layers) || collider.Footprint.DistanceAlong(origin, direction) is not { } distance)
                continue;
            if (distance <= length && distance < (nearest?.Distance ?? float.PositiveInfinity))
                nearest = new(collider, origin + direction * distance, distance);
        }

        return nearest;
    }

    // The step's grids are out of date as soon as anything moves, and refilling them costs more than this one pass.
    static void Collect(in Footprint probe, List<Collider> hits, LayerMask? layers)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (IsOn(collider, layers) && probe.Overlaps(collider.Footprint))
                hits.Add(collider);
        }
    }

    static bool IsOn(Collider collider, LayerMask? layers) =>
        layers?.Contains(collider.LayerIndex) != false && collider.IsPresent;
}
