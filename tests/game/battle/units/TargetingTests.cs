/*
 * Checks how a target is picked from the units reported since the last pick: the first one still
 * listed wins.
 */
namespace Wallwright.Tests;

public sealed class TargetingTests : ArenaTest
{
    [Fact]
    public void Who_leaves_before_the_pick_is_not_picked_and_who_was_never_listed_changes_nothing()
    {
        var (a, b, c, stranger) = (Unit("a"), Unit("b"), Unit("c"), Unit("stranger"));
        var area = Unit(Targeting.RangedArea).With(new CircleCollider()).Require<Collider>();
        Targeting targeting = new();
        // Unit a is listed twice on purpose: forgetting it once must clear both entries, or it
        // would be picked before b.
        foreach (var unit in new[] { a, b, a, c })
            targeting.Consider(area, unit, null, null);
        targeting.Forget(stranger);
        targeting.Forget(a);
        targeting.Step();
        Assert.Equal(b, targeting.Target);

        // The list starts afresh at each pick, so one that left earlier is heard again when it comes back.
        targeting.Forget(b);
        targeting.Consider(area, c, null, null);
        targeting.Consider(area, a, null, null);
        targeting.Forget(c);
        targeting.Step();
        Assert.Equal(a, targeting.Target);

        static SceneObject Unit(string name) => new SceneObject(name).Place();
    }
}
