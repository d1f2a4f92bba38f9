/*
 * Compares the singleton base classes through one small subclass each. They differ in whether
 * Instance makes a missing object, whether the first or the latest copy wins, and what a scene
 * load or a destruction leaves behind. Instances are static, so a test has to reckon with what is
 * already registered.
 */
namespace Wallwright.Tests;

public sealed class SingletonTests : FoundationTest
{
    sealed class OfScene : SingletonMono<OfScene>;

    sealed class Controller : Singleton<Controller>;

    sealed class Lasting : PersistentSingleton<Lasting>;

    sealed class OnceOnly : SingletonMonoDontDestroy<OnceOnly>;

    sealed class Latest : DozezirEngine.Core.Singleton<Latest>;

    sealed class Fragile : SingletonStillDestroy<Fragile>;

    sealed class Names : SingletonCollection<Names, string>;

    [Fact]
    public void A_scene_singleton_is_made_on_demand_and_anew_after_a_load_while_a_persistent_one_stays()
    {
        var (first, lasting) = (OfScene.Instance, Lasting.Instance);
        Assert.Same(first, OfScene.Instance);
        Assert.Equal(("OfScene", "Controller"), (first.Object.Name, Controller.Instance.Object.Name));

        LoadEmptyScene();

        // Checked before Instance is read, because that getter would make a new object and hide
        // that the load removed the old one.
        Assert.True(OfScene.IsNull);
        Assert.NotSame(first, OfScene.Instance);
        Assert.Same(lasting, Lasting.Instance);
    }

    [Fact]
    public void A_later_copy_destroys_its_whole_object()
    {
        Component[] first = [Live(new OfScene()), Live(new Controller()), Live(new Lasting())];
        Component[] later = [Live(new OfScene()), Live(new Controller()), Live(new Lasting())];
        RunFrames();

        Assert.Equal<Component>(first, [OfScene.Instance, Controller.Instance, Lasting.Instance]);
        Assert.All(later, copy => Assert.False(copy.Object.Exists()));
    }

    [Fact]
    public void The_other_bases_follow_their_own_rules()
    {
        // After the registered copy is destroyed, a new live one does not take its place.
        OnceOnly.Instance?.Object.DestroyNow();
        Live(new OnceOnly());
        Assert.Null(OnceOnly.Instance);

        Live(new Latest());
        Assert.Same(Live(new Latest()), Latest.Instance);

        var earlier = Live(new Fragile());
        Assert.Same(Live(new Fragile()), Fragile.Instance);
        // Destroying the replaced copy clears Instance too, although the later one is still alive.
        earlier.Object.DestroyNow();
        Assert.Null(Fragile.Instance);

        Assert.Same(Assets.Add("names", new Names()), Names.Instance);
    }
}
