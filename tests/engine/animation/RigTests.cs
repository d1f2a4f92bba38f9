/*
 * Checks figures from the art folders as they are posed, drawn and steered. Some tests work a
 * Rig's or RigImage's Player directly by clip name; others set triggers on an Animator whose Rig
 * sits on a child object, and read back CurrentClip. State carries over from step to step within a
 * test, so the order of the triggers matters.
 */
namespace Wallwright.Tests;

public sealed class RigTests : EngineTest
{
    [Fact]
    public void Every_figure_has_every_clip_and_each_clip_moves_it()
    {
        SceneObject.Create("Camera").Add<Camera>();
        var rig = SceneObject.Create("Figure").Add<Rig>();
        List<Sprite> figures = [.. Art.InFolder("heroes"), .. Art.InFolder("monsters")];
        Assert.NotEmpty(figures);

        foreach (var figure in figures)
        foreach (string clip in (string[])["Idle", "Move", "Attack", "Die", "Spawn", "Special"])
        {
            rig.Sprite = figure;
            Assert.True(rig.Player.Play(clip), $"{figure.Path} lacks {clip}.");
            // Compares drawn vertices at 20% and 50% of the clip, so a clip that exists but leaves
            // the figure still fails.
            Assert.NotEqual(CornersAt(0.2f), CornersAt(0.5f));

            Vector2[] CornersAt(float share)
            {
                rig.Player.Seek(rig.Player.Duration(clip) * share);
                return [.. Drawing.DrawNow().Vertices.ToArray().Select(static vertex => vertex.Position)];
            }
        }
    }

    [Fact]
    public void A_figure_in_a_canvas_completes_once_while_game_time_stands_still()
    {
        var image = SceneObject.Create("Banner").Add(new RigImage { Figure = Art.Get("effects/warning") });
        List<string> completed = [];
        image.Player.Completed.Add(completed.Add);
        Clock.Scale = 0;

        Assert.False(image.Player.Play("Attack"));
        image.Player.Play("warning", loop: false);
        // Stops 0.1 s short of the end; the further second would also show a completion raised
        // twice.
        RunSeconds(image.Player.Duration("Warning") - 0.1);
        Assert.Empty(completed);
        RunSeconds(1);
        Assert.Equal(["Warning"], completed);
    }

    [Fact]
    public void Triggers_steer_a_rig_and_a_pooled_unit_comes_back_alive()
    {
        var animator = Monster().Spawn().Require<Animator>();
        Assert.Equal("Idle", animator.CurrentClip);

        animator.SetTrigger("attack");
        // Withdrawn before a frame runs, so the next step must show Move and not Attack.
        animator.ResetTrigger("attack");
        Assert.Equal("Move", After("move"));
        Assert.Equal("Special", After("special"));
        // An unknown trigger changes nothing; the second only lets Special run out, back to the
        // Move it interrupted.
        Assert.Equal("Move", After("unknown", seconds: 1));
        Assert.Equal("Attack", After("attack"));
        Assert.Equal("Idle", After("unknown", seconds: 1));

        animator.Speed = 0;
        Assert.Equal("Die", After("die", seconds: 0.55));
        Assert.False(animator.Object.GetInChildren<Rig>()?.Player.IsPlaying);
        // Die holds against further triggers; only switching the object off and on brings back
        // Idle and speed 1.
        Assert.Equal("Die", After("move"));

        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Assert.Equal(("Idle", 1), (animator.CurrentClip, animator.Speed));

        string? After(string trigger, double seconds = 0.05)
        {
            animator.SetTrigger(trigger);
            RunSeconds(seconds);
            return animator.CurrentClip;
        }
    }

    [Fact]
    public void Three_hundred_fighting_figures_allocate_nothing()
    {
        SceneObject.Create("Camera").Add<Camera>();
        Drawing.Enabled = true;
        var template = Monster();
        Animator[] crowd = [.. Enumerable.Range(0, 300).Select(_ => template.Spawn().Require<Animator>())];

        // Two rounds warm up caches and buffers, so that the third measures only what a steady
        // fight costs. The counter covers this thread alone.
        Fight();
        Fight();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fight()
        {
            foreach (var animator in crowd)
            {
                animator.SetTrigger("attack");
                animator.SetTrigger("move");
            }

            RunFrames(60);
        }
    }

    static SceneObject Monster() =>
        new SceneObject("Wolf")
            .With(new Animator())
            .Holding(new SceneObject("Figure").With(new Rig { Sprite = Art.Get("monsters/wolf") }));
}
