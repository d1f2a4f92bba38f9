namespace Vuvedi.UI;

/// <summary>
/// Where a hint of the guide stands beside what it points at. It reads best at its preferred place, but not over what
/// it is about: the description of the box whose button it points at, the stat line above the button that would raise
/// it, the castle. So it tries the other side, and then a little further off on each side, and takes the first place
/// that covers nothing of the kind and not its target, or else the one that covers least. What lies with the target,
/// as the words on its own card, counts for more than the rest.
/// </summary>
public static class HintPlacement
{
    /// <summary>How much more it costs to cover what lies with the target than what lies elsewhere.</summary>
    public const float OwnWeight = 10;

    /// <summary>The distances from the target that are tried, as shares of the preferred one.</summary>
    static ReadOnlySpan<float> Distances => [1, 5 / 3f, 7 / 3f];

    /// <param name="target">The bounds of what the hint points at.</param>
    /// <param name="preferred">From the target's centre to the hint's, where nothing stands in the way.</param>
    /// <param name="size">The hint's size.</param>
    /// <param name="reach">How far from the middle of its area the hint's centre may go, either way.</param>
    /// <param name="keepClear">The bounds of what should stay in sight, in the same space, each with its weight.</param>
    /// <returns>From the target's centre to the hint's, before the hint is held inside its area.</returns>
    public static Vector2 OffsetFor(
        Rect target,
        Vector2 preferred,
        Vector2 size,
        Vector2 reach,
        ReadOnlySpan<(Rect Bounds, float Weight)> keepClear
    )
    {
        var best = preferred;
        float least = float.PositiveInfinity;
        foreach (float distance in Distances)
        {
            for (int side = 1; side >= -1; side -= 2)
            {
                var offset = new Vector2(preferred.X, preferred.Y * distance * side);
                var hint = Rect.Around(Vector2.Clamp(target.Centre + offset, -reach, reach), size);
                float covered = Covered(hint, target, keepClear);
                if (covered >= least)
                    continue;

                (best, least) = (offset, covered);
                if (covered == 0)
                    return best;
            }
        }

        return best;
    }

    static float Covered(Rect hint, Rect target, ReadOnlySpan<(Rect Bounds, float Weight)> keepClear)
    {
        float covered = OwnWeight * Area(hint.Intersection(target));
        foreach (var (bounds, weight) in keepClear)
            covered += weight * Area(hint.Intersection(bounds));
        return covered;
    }

    static float Area(Rect rect) => rect.Width * rect.Height;
}
