/*
 * Checks how locked features open when a DoUnlockFeature message is raised on the bus, and how the
 * unlocking is announced and saved. The class itself listens for FeatureUnLock and collects the
 * ids in announced, which the tests compare with the locks' state. One test uses the real heroes
 * tab; the others make bare gates with Lock.
 */
namespace Wallwright.Tests;

public sealed class FeatureLockTests : HomeTest, IListener<FeatureUnLock>
{
    readonly List<string> announced = [];

    /// <summary>
    /// The base constructor has already installed a profile with all features unlocked, so they are
    /// cleared here for the locks to hold.
    /// </summary>
    public FeatureLockTests()
    {
        Profile.Data.UnlockedFeatures.Clear();
        Bus.Listen(this);
    }

    public void OnEvent(FeatureUnLock message) => announced.Add(message.idFeature);

    [Fact]
    public void A_locked_tab_refuses_until_its_popup_has_announced_it()
    {
        // The home was first built with the features unlocked; loading it again makes its locks
        // read the cleared profile.
        World.Load(HomeScene.Name);
        Tap("HeroesTabLock");
        AssertShown("Keep playing to unlock this");
        Assert.False(Pilot.IsVisible("HeroesPage"));

        Bus.Raise(new DoUnlockFeature("heroes", true, [Art.Get("tabs/heroes")], "Heroes", Pilot.Find("HeroesTab")));
        Pilot.Wait(0.5);
        AssertShown("Heroes unlocked!");
        Tap("TakeFeature", "TakeFeature", "HeroesTab");
        Assert.True(Pilot.IsVisible("HeroesPage"));
        Assert.Equal(["heroes"], announced);
        Assert.Equal(["heroes"], Profile.Data.UnlockedFeatures);
    }

    [Fact]
    public void A_feature_is_announced_after_its_last_lock_and_an_inactive_lock_catches_up()
    {
        var byVariable = new SOLockFeature { idFeature = new() { Value = "forge" } };
        LockFeature[] locks =
        [
            Lock(new SimpleLockFeature { idFeature = "forge" }),
            Lock(byVariable),
            Lock(new SimpleLockFeature { idFeature = "forge" }),
        ];
        var nameless = Lock(new SOLockFeature());
        Pilot.RunFrames();
        // An inactive lock misses the message and stays shut until it is activated below, when it
        // catches up.
        locks[2].Object.SetActive(false);

        Bus.Raise(new DoUnlockFeature("forge"));
        // An empty id must not open the lock that has no id.
        Bus.Raise(new DoUnlockFeature(""));
        Assert.Equal([false, false, true], locks.Select(gate => gate.isLock));

        locks[2].Object.SetActive(true);
        Assert.False(locks[2].isLock);
        Assert.True(nameless.isLock);
        Assert.Equal(["forge"], announced);
    }

    [Fact]
    public void A_lock_that_has_opened_stops_listening_when_it_is_destroyed()
    {
        var gate = Lock(new SimpleLockFeature { idFeature = "forge" });
        Pilot.RunFrames();
        Bus.Raise(new DoUnlockFeature("forge"));
        gate.Object.DestroyNow();
        // With the list emptied, an entry after the second message could only come from a gate
        // that still listens.
        Profile.Data.UnlockedFeatures.Clear();

        Bus.Raise(new DoUnlockFeature("forge"));

        Assert.Empty(Profile.Data.UnlockedFeatures);
    }

    static LockFeature Lock(ILockFeature definition) =>
        SceneObject.Create("Gate").Add(new LockFeature { lockFeature = definition });
}
