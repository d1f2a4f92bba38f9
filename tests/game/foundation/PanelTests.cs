/*
 * Covers panels that open and close with a tween, the animation clock beneath them, and named
 * styles. The panel tests start from an inactive object made by Hidden, call show and close, and
 * let time run past or partway through the half-second tween. The wrap test drives AnimationInfo
 * by hand, with one OnUpdate for each frame.
 */
using Fenwold;

namespace Wallwright.Tests;

public sealed class PanelTests : FoundationTest
{
    /// <summary>
    /// Each read builds a new asset, so a test that shares one must keep it in a local.
    /// </summary>
    static TweenAsset Growing =>
        new()
        {
            animation = new() { duration = 0.5f, _animations = [new ScaleTrack()] },
        };

    [Fact]
    public void Panels_that_share_an_asset_open_and_close_apart_even_while_paused()
    {
        var asset = Growing;
        var (first, second) = (Hidden(new() { tweenShow = asset }), Hidden(new() { tweenShow = asset }));
        // Time stands still for the game, so the tweens can finish only if they ignore the scale.
        Clock.Scale = 0;
        first.show();
        second.show();
        RunSeconds(0.6);
        first.close();
        // The repeated close must neither cut the running one short nor start it afresh: the panel
        // is still active after 0.25 seconds and gone after 0.55.
        first.close(false);
        RunSeconds(0.25);
        Assert.True(first.Object.IsActive);

        RunSeconds(0.3);
        Assert.False(first.Object.IsActive);
        Assert.Equal((true, Vector2.One), (second.Object.IsActive, second.Object.LocalScale));
    }

    /// <summary>
    /// With 0 frames the show follows the close at once; with 10 it interrupts a close that is
    /// under way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_show_turns_a_close_round(int framesBetween)
    {
        var panel = Hidden(new() { tweenShow = Growing });
        panel.show();
        RunSeconds(0.6);
        panel.close();
        RunFrames(framesBetween);
        panel.show();
        RunSeconds(1);

        Assert.Equal((true, Vector2.One), (panel.Object.IsActive, panel.Object.LocalScale));
    }

    [Fact]
    public void A_close_animation_leaves_the_panel_active_but_an_immediate_close_never_does()
    {
        // With a close tween of its own the panel stays active at the end, whereas one with only a
        // show tween is switched off.
        var panel = Hidden(new() { tweenShow = Growing, tweenClose = Growing });
        panel.show();
        panel.close();
        RunSeconds(1);
        Assert.True(panel.Object.IsActive);

        panel.close(true);
        Assert.False(panel.Object.IsActive);
    }

    /// <summary>
    /// 72 frames at 60 a second are 1.2 seconds, or 2.4 lengths of 0.5. Clamp stops at 1, and Loop
    /// arrives twice and stands at 0.4. PingPong spends its second length going back, so it has
    /// arrived forwards once and is at 0.4 on its third.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Clamp, 1, 1f)]
    [InlineData(WrapMode.Loop, 2, 0.4f)]
    [InlineData(WrapMode.PingPong, 1, 0.4f)]
    public void An_animation_that_keeps_playing_wraps_as_told(WrapMode wrap, int arrivals, float point)
    {
        int arrived = 0;
        var animation = new AnimationInfo
        {
            duration = 0.5f,
            wrapMode = wrap,
            arrivedAction = ArrivedAction.KeepPlaying,
        };
        animation._onForwardArrived.Add(() => arrived++);
        animation.OnStart(SceneObject.Create("Root"));
        for (int frame = 0; frame < 72; frame++)
        {
            RunFrames();
            animation.OnUpdate();
        }

        Assert.Equal(arrivals, arrived);
        Assert.Equal(point, animation.normalizedTime, 0.001f);
    }

    [Fact]
    public void A_style_plays_the_first_action_of_its_name()
    {
        List<int> played = [];
        var styles = new VariantStyleObject { datas = [Style(1), Style(2)] };
        styles.ExecuteStyle("gold");
        // An unknown name plays nothing and does not throw.
        styles.ExecuteStyle("unknown");
        Assert.Equal([1], played);

        VariantStyleInfo Style(int number)
        {
            var action = new FeedBackAction();
            action.onPlayEvent.Add(() => played.Add(number));
            return new() { styleName = "gold", feedBackAction = action };
        }
    }

    /// <summary>
    /// The panel is inactive before it is placed, so show has to activate it.
    /// </summary>
    static UIElement Hidden(UIElement panel)
    {
        new SceneObject("Panel").With(panel).Inactive().Place();
        return panel;
    }
}
