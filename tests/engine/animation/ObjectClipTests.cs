/*
 * Checks that keyframes and calls of an ObjectClip act on the spawned copy's objects and in time
 * order.
 */
namespace Wallwright.Tests;

public sealed class ObjectClipTests : EngineTest
{
    [Fact]
    public void A_copy_plays_on_each_activation_and_calls_its_own_objects()
    {
        var panel = new SceneObject("Panel").At(3, 4);
        // Y keys are offsets from the panel's own 4: 4 + 10 = 14 at the start, 4 + 5 = 9 halfway,
        // 4 at the end.
        var appear = new ObjectClip("Appear", 0.5f)
            .Key(panel, Animated.Y, new(0, 10), new(0.5f, 0))
            .Call(0.5f, panel, static panel => panel.Tag += "!");
        var template = new SceneObject("Result")
            .With(new Animator { Clips = [appear], RealTime = true })
            .Holding(panel);
        Clock.Scale = 0;

        var copy = template.Spawn();
        var copiedPanel = copy.Children[0];
        RunSeconds(0.25);
        Assert.Equal(9, copiedPanel.LocalPosition.Y, 0.01f);

        copy.SetActive(false);
        copy.SetActive(true);
        Assert.Equal(14, copiedPanel.LocalPosition.Y, 0.01f);
        RunSeconds(2);
        Assert.Equal(4, copiedPanel.LocalPosition.Y, 0.01f);
        // The first run was cut off at 0.25 s, before the call at 0.5 s, so only the second adds
        // its mark.
        Assert.Equal(("!", ""), (copiedPanel.Tag, panel.Tag));
    }

    [Fact]
    public void Events_come_in_order_each_time_round_until_one_switches_the_object_off()
    {
        var subject = new SceneObject("Lamp");
        // Trace: a at 0, b at 0.1, a at 0.2, b at 0.3, a at 0.4. At 0.5 the tag has 5 letters, so
        // the lamp goes off and the b due at that same moment is dropped.
        var blink = new ObjectClip("Blink", 0.2f) { Loops = true }
            .Call(0.1f, subject, static lamp => lamp.SetActive(lamp.Tag.Length < 4))
            .Call(0.1f, subject, static lamp => lamp.Tag += "b")
            .Call(0, subject, static lamp => lamp.Tag += "a");
        subject.With(new Animator { Clips = [blink] }).Place();

        RunSeconds(2);

        Assert.Equal("ababa", subject.Tag);
    }
}
