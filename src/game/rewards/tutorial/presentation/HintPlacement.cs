namespace Vuvedi.UI;

/// <summary>
/// Where a hint of the guide stands. It covers neither what it points at nor what must stay in sight (the words on
/// the screen, what she talks about, the hand), and of the places that cover least of that it takes the one nearest to
/// its preferred place beside the target or to the same place on the other side. What lies with the target, as the
/// words on its own card, counts for more than the rest.
/// </summary>
public static class HintPlacement
{
    /// <summary>How much more it costs to cover what lies with the target than what lies elsewhere.</summary>
    public const float OwnWeight = 10;

    /// <summary>The room that a hint leaves between itself and what it keeps clear of.</summary>
    public const float Gap = 6;

    /// <param name="target">The bounds of what the hint points at.</param>
    /// <param name="preferred">From the target's centre to the hint's, where nothing stands in the way.</param>
    /// <param name="extent">What the hint shows, around its centre: its guide looks out over its top.</param>
    /// <param name="reach">How far from the middle of its area the hint's centre may go, either way.</param>
    /// <param name="keepClear">The bounds of what should stay in sight, in the same space, each with its weight.</param>
    /// <returns>From the target's centre to the hint's, before the hint is held inside its area.</returns>
    public static Vector2 OffsetFor(
        Rect target,
        Vector2 preferred,
        Rect extent,
        Vector2 reach,
        ReadOnlySpan<(Rect Bounds, float Weight)> keepClear
    ) => Place(target, preferred, extent, reach, keepClear).Offset;

    /// <inheritdoc cref="OffsetFor"/>
    /// <returns>The offset, and the weighted area of what the hint covers there, so that looks of it can be compared.</returns>
    public static (Vector2 Offset, float Covered) Place(
        Rect target,
        Vector2 preferred,
        Rect extent,
        Vector2 reach,
        ReadOnlySpan<(Rect Bounds, float Weight)> keepClear
    )
    {
        var (wanted, mirrored) = (target.Centre + preferred, target.Centre + preferred with { Y = -preferred.Y });
        var best = Vector2.Clamp(wanted, -reach, reach);
        float least = float.PositiveInfinity;
        foreach (float x in (ReadOnlySpan<float>)[wanted.X, 0, -reach.X, reach.X])
        {
            // A free place lies at a preferred one or against an edge of something that is kept clear.
            Try(x, wanted.Y, keepClear, ref best, ref least);
            Try(x, mirrored.Y, keepClear, ref best, ref least);
            TryAround(x, target, keepClear, ref best, ref least);
            foreach (var (bounds, _) in keepClear)
                TryAround(x, bounds, keepClear, ref best, ref least);
        }

        var shown = new Rect(best + extent.Min, best + extent.Max).Grown(Gap);
        return (best - target.Centre, Covered(shown, target, keepClear));

        void TryAround(float x, Rect bounds, ReadOnlySpan<(Rect, float)> clear, ref Vector2 best, ref float least)
        {
            Try(x, bounds.Max.Y - extent.Min.Y + Gap, clear, ref best, ref least);
            Try(x, bounds.Min.Y - extent.Max.Y - Gap, clear, ref best, ref least);
        }

        void Try(float x, float y, ReadOnlySpan<(Rect, float)> clear, ref Vector2 best, ref float least)
        {
            var centre = Vector2.Clamp(new(x, y), -reach, reach);
            float distance = Math.Min(Vector2.Distance(centre, wanted), Vector2.Distance(centre, mirrored));
            var hint = new Rect(centre + extent.Min, centre + extent.Max).Grown(Gap);
            float cost = Covered(hint, target, clear) + distance;
            if (cost < least)
                (best, least) = (centre, cost);
        }
    }

    /// <summary>The weighted area of what a rectangle hides; the target counts as what lies with it.</summary>
    public static float Covered(Rect hint, Rect target, ReadOnlySpan<(Rect Bounds, float Weight)> keepClear)
    {
        float covered = OwnWeight * Area(hint.Intersection(target));
        foreach (var (bounds, weight) in keepClear)
            covered += weight * Area(hint.Intersection(bounds));
        return covered;
    }

    static float Area(Rect rect) => rect.Width * rect.Height;
}
