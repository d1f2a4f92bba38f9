/*
 * Checks small widgets by placing them, letting game time pass and reading the fill, text, picture
 * or scale that results. Bar builds an object for ProgressBar and serves both the bar tests and
 * the header test. Timed checks fall either in the middle of an animation or after its end, so a
 * changed duration in a widget calls for changed waits here.
 */
namespace Wallwright.Tests;

public sealed class WidgetTests : GameTest
{
    static SceneObject Bar(string name = "Bar") =>
        new SceneObject(name).Holding(new SceneObject("Image_Fill").With(new Image())).With(new ProgressBar());

    [Fact]
    public void A_bar_glides_up_jumps_down_and_reports_only_changes()
    {
        var bar = Bar().Place().Require<ProgressBar>();
        int ends = 0;
        bar.SetValue(20, UpdateType.Instant, () => ends++);
        bar.SetValue(20, UpdateType.Instant, () => ends++);
        bar.SetValue(70, UpdateType.Smooth, () => ends++);
        // The repeated 20 changed nothing and reported nothing. A fill of 0.45 is halfway from 0.2
        // to 0.7, so a glide lasts about half a second.
        RunSeconds(0.25);
        Assert.Equal(1, ends);
        Assert.Equal(0.45f, bar.GetFilled.FillAmount, 0.02f);

        // After 0.55 seconds in all the glide has ended and made the second report. The drop to 50
        // then applies at once despite UpdateType.Smooth, so the third report needs no frame.
        RunSeconds(0.3);
        bar.SetValue(50, UpdateType.Smooth, () => ends++);
        Assert.Equal((3, 0.5f), (ends, bar.GetFilled.FillAmount));

        bar.SetMaxValue(50);
        Assert.Equal(0.01f, bar.CurrentValue);
    }

    [Fact]
    public void A_new_change_takes_over_from_a_running_one()
    {
        var bar = Bar().Place().Require<ProgressBar>();
        float? filledAtLevelUp = null;
        bar.SetValue(50, UpdateType.Smooth);
        RunSeconds(0.3);
        bar.SetValue(
            100,
            UpdateType.Smooth,
            () =>
            {
                // The callback starts another change from within itself; a second call of it would
                // fail here.
                Assert.Null(filledAtLevelUp);
                filledAtLevelUp = bar.GetFilled.FillAmount;
                bar.SetValue(0, UpdateType.Smooth);
            }
        );

        RunSeconds(2);

        Assert.Equal((1, 0), (filledAtLevelUp, bar.GetFilled.FillAmount));
    }

    [Fact]
    public void The_header_shows_the_record_each_time_it_is_enabled()
    {
        StaticData.PlayerData = Vexa.Data.PlayerData.LoadOrCreate();
        var header = Ui.Box(
                "Header",
                Ui.Body().Named("Text_Energy").Grab(out Label energy),
                Bar("LevelProgress").Grab(out ProgressBar bar)
            )
            .With(new CommonUI())
            .Place();
        Assert.Equal("0/30", energy.Text);

        // The experience is gained while the header is off, so the bar can only learn of it when
        // the header is enabled again.
        header.SetActive(false);
        StaticData.PlayerData.ProgressData.GainExp(39);
        header.SetActive(true);
        RunSeconds(1);

        Assert.Equal(0.5f, bar.GetFilled.FillAmount);
    }

    [Theory]
    [InlineData(0, "5d 11h 59m 59s")]
    [InlineData(5, "7d 11h 59m 59s")]
    public void The_week_ends_on_the_next_sunday(int daysFromTuesdayNoon, string left)
    {
        // From Tuesday noon to the end of Sunday is 5 days and 12 hours. Five days later it is
        // Sunday noon, and the countdown aims at the end of the following Sunday, 7 days and 12
        // hours away, not at that same night.
        Time.Advance(TimeSpan.FromDays(daysFromTuesdayNoon));
        Ui.Body().Grab(out Label text).With(new WeeklyCountdown { countdownText = text }).Place();

        RunFrames();

        Assert.Equal("This season's summary: " + left, text.Text);
    }

    [Fact]
    public void An_extended_button_switches_its_picture_and_springs_back()
    {
        var extend = new ButtonExtend
        {
            extendType = ExtendType.Feedback | ExtendType.SpriteState,
            spriteState = new() { active = Art.Get("icons/check") },
        };
        var button = new SceneObject("Button").With(new Image(), new Button(), extend).Place();

        button.Require<Button>().Click();
        // Caught in mid-spring: the scale is above normal here and must be exactly one again 0.3
        // seconds after the click.
        RunSeconds(0.1);
        Assert.Equal("icons/check", button.Require<Image>().Sprite?.Path);
        Assert.True(button.LocalScale.X > 1.05f);

        RunSeconds(0.2);
        Assert.Equal(Vector2.One, button.LocalScale);
    }

    [Fact]
    public void Cells_pop_in_one_after_another_and_a_hand_ticks_clockwise()
    {
        var grid = Ui.Grid(2, 100, 100, Ui.Icon().As(out var first), Ui.Icon().As(out var second));
        grid.With(new GridPopInAnimator { gridGroup = grid.Require<GridLayout>() }).Place();
        var hand = SceneObject.Create("Hand");
        hand.Add(new ClockAnimation { moving = hand });

        // Early enough that only the first cell has begun to grow, while the grid itself keeps its
        // full size.
        RunSeconds(0.07);
        Assert.True(first.LocalScale.X > 0 && second.LocalScale.X == 0 && grid.LocalScale.X == 1);

        RunSeconds(0.5);
        // Clockwise is a negative rotation: one tick of 90 degrees gives -90, which wraps to 270,
        // and the second gives 180.
        Assert.Equal(270, Maths.Wrap(hand.LocalRotation, 360), 0.1f);
        RunSeconds(0.55);
        Assert.Equal(180, Maths.Wrap(hand.LocalRotation, 360), 0.5f);
        Assert.Equal(Vector2.One, second.LocalScale);
    }
}
