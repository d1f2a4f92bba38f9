/*
 * Pins down the order in which components get their callbacks while objects are placed, loaded,
 * switched, moved and destroyed. Each Probe reports its callbacks as "name.step" to Hear, which
 * adds them to one list and then runs a reaction, if one is set for that very call. Tests set
 * reactions with After to change the tree from inside a callback. Take returns the calls heard
 * since it was last used and empties the list, so a test calls it before the part that it wants to
 * check.
 */
namespace Wallwright.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];
    /// <summary>
    /// Keyed by the call that sets it off, such as "a.wake". Hear removes a reaction before running
    /// it, so each runs at most once.
    /// </summary>
    readonly Dictionary<string, Action> reactions = [];

    [Fact]
    public void A_scene_wakes_and_enables_everything_before_any_start()
    {
        World.Define("Level", () => [Probed("a").Holding(Probed("b"), Probed("off").Inactive()), Probed("c")]);
        World.Load("Level");
        // Load only asks for the scene; its objects hear nothing until the next frame.
        Assert.Empty(calls);

        RunFrames();

        // Every object hears loaded first, the inactive one included. Then each root wakes its
        // whole tree before enabling it: a and b wake, a and b are enabled, then c. Start comes
        // only after the last root is enabled.
        Assert.Equal(
            "a.loaded b.loaded off.loaded c.loaded a.wake b.wake a.enable b.enable c.wake c.enable "
                + "a.start b.start c.start a.frame b.frame c.frame",
            Take()
        );
        World.Find("a")!.Find("off")!.SetActive(true);
        // Switching on wakes and enables at once, inside SetActive. Loaded is not repeated, and
        // start has not come yet.
        Assert.Equal("off.wake off.enable", Take());
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_but_stops_fixed_steps_at_once()
    {
        var victim = Probed("v").Place();
        RunFrames(3);
        Take();

        victim.Destroy();
        // The second call must change nothing: disable and destroy are each heard once below.
        victim.Destroy();
        Assert.True(victim.Exists());
        Runtime.Frame(0.05);

        // The doomed object still gets its frame call but no "v.step", and it goes after that
        // frame call.
        Assert.Equal("v.frame v.disable v.destroy", Take());
        Assert.False(victim.Exists());
        Assert.Equal("null", victim.ToString());
    }

    [Fact]
    public void What_destroys_itself_in_wake_gets_no_enable_start_or_disable()
    {
        // The probe notes its wake before it destroys itself. As it was never enabled, it gets no
        // disable either, only destroy.
        new SceneObject("twin").With(new Probe { Calls = calls.Add, DiesInWake = true }).Place();
        RunFrames(2);

        Assert.Equal("twin.loaded twin.wake twin.destroy", Take());
    }

    [Fact]
    public void Old_objects_die_before_new_ones_wake_and_kept_trees_survive()
    {
        World.Define("Next", () => [Probed("new")]);
        World.Define("Overlay", () => [new("overlay")]);
        Probed("old").Place();
        var kept = SceneObject.Create("kept");
        kept.KeepAcrossScenes();
        // Created under kept after that was marked, so the child shows that the mark covers
        // whatever the tree holds when the scene changes.
        var laterChild = SceneObject.Create("child", kept);
        Take();

        World.Load("Next");
        // An additive load joins the scene without replacing it, so "Next" stays the active scene.
        World.Load("Overlay", additive: true);
        RunFrames();

        Assert.StartsWith("old.disable old.destroy new.loaded new.wake", Take());
        Assert.True(laterChild.Exists());
        Assert.NotNull(World.Find("overlay"));
        Assert.Equal("Next", World.ActiveScene.Name);
    }

    [Fact]
    public void Quitting_disables_the_last_to_wake_first()
    {
        Probed("store").Place();
        Probed("user").Place();
        Take();

        Runtime.Quit();

        // Pause and quit go through the objects in the order they woke. Disable and destroy go
        // backwards, so user, which woke later, can still rely on store while it shuts down.
        Assert.Equal(
            "store.pause user.pause store.quit user.quit user.disable store.disable user.destroy store.destroy",
            Take()
        );
    }

    [Fact]
    public void An_exception_is_logged_with_the_path_and_the_frame_goes_on()
    {
        new SceneObject("root").Holding(new SceneObject("bad").With(new Thrower()), Probed("good")).Place();
        RunFrames();

        Assert.Contains("good.frame", Take());
        Assert.Contains("root/bad", Assert.Single(TakeExceptions()).Message);
    }

    [Fact]
    public void A_message_reaches_the_other_components_when_one_fails()
    {
        var target = new SceneObject("target").With(new Thrower(), new Thrower()).Place();

        // Both components throw, so two logged exceptions prove that the second was called after
        // the first had failed.
        target.Send("OnFrame");

        Assert.Equal(2, TakeExceptions().Count);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_told_not_to()
    {
        var parent = SceneObject.Create("parent").At(10, 0).Scaled(2).Turned(90);
        var kept = SceneObject.Create("kept").At(10, 4);
        var carried = SceneObject.Create("carried").At(1, 0);

        // kept lies (0, 4) from the parent; turned back by 90 degrees that is (4, 0), and halved
        // for the parent's scale of 2 it is (2, 0). Its own scale must drop to one half for the
        // world scale to stay 1.
        kept.SetParent(parent);
        // carried keeps (1, 0) as its local position: doubled to (2, 0), turned to (0, 2) and
        // moved by the parent's (10, 0), it lands at (10, 2).
        carried.SetParent(parent, keepWorldPose: false);

        Assert.True(Vector2.Distance(new(2, 0), kept.LocalPosition) < 1e-4f);
        Assert.Equal(Vector2.One, kept.WorldScale);
        Assert.True(Vector2.Distance(new(10, 2), carried.Position) < 1e-4f);
    }

    [Theory]
    [InlineData("wake", "a.wake b.wake b.enable")]
    [InlineData("enable", "a.wake b.wake a.enable a.disable b.enable")]
    public void What_switches_itself_off_on_the_way_up_starts_only_when_it_is_switched_on_again(
        string step,
        string heard
    )
    {
        var shy = Probed("a");
        After($"a.{step}", () => shy.SetActive(false));
        new SceneObject("root").Holding(shy, Probed("b")).Place();
        Assert.Equal($"a.loaded b.loaded {heard}", Take());
        RunFrames();
        Assert.Equal("b.start b.frame", Take());

        shy.SetActive(true);
        RunFrames();
        // Compares only the beginning, since other calls of the same frame follow.
        Assert.Equal("a.enable a.start", Take()[.."a.enable a.start".Length]);
    }

    [Theory]
    [InlineData("parent.disable")]
    [InlineData("child.disable")]
    [InlineData("parent.destroy")]
    [InlineData("child.destroy")]
    public void Destroying_a_tree_again_from_its_own_last_callbacks_tells_everyone_once(string step)
    {
        var parent = Probed("parent").Holding(Probed("child").As(out var child)).Place();
        // Destroys the parent again from inside the callback under test. For the child's steps
        // this starts the parent's destruction while the child's is still under way.
        After(step, parent.DestroyNow);
        Take();

        child.DestroyNow();
        parent.DestroyNow();

        // Sorted, because the order depends on the step that set it off; what counts is that each
        // of the four calls comes exactly once.
        Assert.Equal(["child.destroy", "child.disable", "parent.destroy", "parent.disable"], calls.Order());
    }

    [Fact]
    public void What_leaves_a_dying_tree_lives_on_and_what_joins_it_dies_properly()
    {
        var dying = Probed("dying").Holding(Probed("leaver").As(out var leaver)).Place();
        var joiner = Probed("joiner").Place();
        RunFrames();
        After(
            "dying.disable",
            () =>
            {
                leaver.SetParent(null);
                joiner.SetParent(dying);
            }
        );
        Take();

        dying.DestroyNow();
        RunFrames();

        Assert.Equal("dying.disable dying.destroy joiner.disable joiner.destroy leaver.step leaver.frame", Take());
    }

    [Fact]
    public void What_is_moved_out_of_a_doomed_tree_catches_up_on_its_callbacks()
    {
        var doomed = Probed("doomed").Holding(Probed("early").As(out var early)).Place();
        doomed.Destroy();
        // Placed under an object already marked for destruction, and moved out only when that
        // object is being disabled. It still has to get each opening callback once, in order.
        var late = Probed("late").Place(doomed);
        After("doomed.disable", () => late.SetParent(null));
        // Moves early out through a delayed call of zero seconds, while doomed is marked but not
        // yet destroyed.
        DelayedCall.After(0, () => early.SetParent(null));

        RunFrames(2);

        Assert.Equal("late.loaded late.wake late.enable late.start late.step late.frame", Of("late"));
        Assert.Equal("early.loaded early.wake early.enable early.start early.step early.frame", Of("early"));

        string Of(string name) =>
            string.Join(' ', calls.Where(call => call.StartsWith(name, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_load_completes_even_if_a_listener_fails()
    {
        World.Define("Level", () => []);
        World.SceneLoaded.Add(_ => throw new InvalidOperationException());

        var load = World.Load("Level");
        RunFrames();

        // The listener's exception is logged once and must not keep the load from being marked as
        // done.
        Assert.True(load.IsDone);
        Assert.Single(TakeExceptions());
    }

    void After(string call, Action reaction) => reactions[call] = reaction;

    void Hear(string call)
    {
        // Notes the call before reacting, so whatever the reaction sets off is listed after its
        // cause.
        calls.Add(call);
        if (reactions.Remove(call, out var reaction))
            reaction();
    }

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe { Calls = Hear });

    string Take()
    {
        string all = string.Join(' ', calls);
        calls.Clear();
        return all;
    }

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    sealed class Probe : Component
    {
        public required Action<string> Calls;
        public bool DiesInWake;

        protected override void OnLoaded() => Note("loaded");

        protected override void OnWake()
        {
            Note("wake");
            if (DiesInWake)
                Object.Destroy();
        }

        protected override void OnEnabled() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisabled() => Note("disable");

        protected override void OnDestroyed() => Note("destroy");

        protected override void OnPause(bool paused) => Note("pause");

        protected override void OnQuit() => Note("quit");

        void Note(string call) => Calls($"{Object.Name}.{call}");
    }
}
