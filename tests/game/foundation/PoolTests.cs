/*
 * Covers two pools: ObjectPool, reached through the extension methods on a template, and
 * ObjectPoolManager, to which ReturnObjectToPool gives its object back after a delay. The tests
 * count copies in and out, and let time run where filling or returning depends on it.
 */
namespace Wallwright.Tests;

public sealed class PoolTests : FoundationTest
{
    readonly SceneObject template = new("Spark");

    [Fact]
    public void Copies_go_out_and_come_back_and_strangers_are_destroyed()
    {
        // This copy is made before there is a pool, so no pool knows it and recycling destroys it.
        var stranger = template.SpawnPooled();
        Live(new ObjectPool { startupPools = [new() { prefab = template, size = 2 }] });
        // A copy destroyed while it lay in the pool must be passed over, so the next spawn gets
        // the spare.
        template.GetPooled()[0].DestroyNow();
        var spare = template.GetPooled()[1];

        Assert.Same(spare, template.SpawnPooled(position: new(3, 4)));
        Assert.Equal((true, new Vector2(3, 4)), (spare.IsActive, spare.Position));
        // The pool is empty by now, so this spawn makes a new copy, which counts as spawned too.
        template.SpawnPooled();
        Assert.Equal((0, 2), (template.CountPooled(), template.CountSpawned()));

        template.RecycleAll();
        stranger.Recycle();
        RunFrames();
        Assert.Equal(
            (2, 0, false, false),
            (template.CountPooled(), template.CountSpawned(), spare.IsActive, stranger.Exists())
        );
    }

    [Fact]
    public void Warm_up_pools_fill_one_copy_at_a_time_and_one_pool_after_another()
    {
        var other = new SceneObject("Puff");
        Live(
            new ObjectPool
            {
                warmupPools =
                [
                    new()
                    {
                        prefab = template,
                        size = 2,
                        delay = 1,
                    },
                    new() { prefab = other, size = 1 },
                ],
            }
        );
        // After half a second only the first copy exists. The second waits for the delay of 1, and
        // the other pool waits until this one is full.
        RunSeconds(0.5);
        Assert.Equal((1, 0), (template.CountPooled(), other.CountPooled()));
        RunSeconds(2);
        Assert.Equal((2, 1), (template.CountPooled(), other.CountPooled()));
    }

    [Fact]
    public void An_object_that_is_issued_again_gets_its_full_time_and_a_destroyed_one_no_call()
    {
        Live(new ObjectPoolManager { items = [new() { objectToPool = template }] });
        var reissued = Live(new ReturnObjectToPool { Delay = 1 });
        Live(new ReturnObjectToPool { Delay = 1 }).Object.Destroy();
        RunSeconds(0.6);
        // Enabling again at 0.6 seconds restarts the delay, so the return is due at 1.6: the
        // object is still out at 1.2 and back at 1.8.
        Reenable(reissued);
        RunSeconds(0.6);
        Assert.True(reissued.Object.IsActive);
        // The one timer left belongs to the reissued object; the destroyed one has given up its
        // own.
        Assert.Single(TimerHelper.gameplayTimeIDs);

        RunSeconds(0.6);
        Assert.False(reissued.Object.IsActive);
        Assert.Same(reissued.Object, ObjectPoolManager.Instance.GetObjectFromPool(PrefabTag.None));
    }
}
