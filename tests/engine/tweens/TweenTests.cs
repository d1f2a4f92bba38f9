/*
 * Checks easing, curves, tweens, sequences and the players built on them. Tweens act on one
 * subject, or on copies spawned from it, and their callbacks append words to a shared list, so a
 * test can assert values as well as which callbacks ran and in what order. Nothing moves until
 * frames or seconds are run, and the clock's scale decides whether tweens on game time take part.
 */
namespace Wallwright.Tests;

public sealed class TweenTests : EngineTest
{
    readonly SceneObject subject;
    readonly List<string> heard = [];

    public TweenTests() => subject = SceneObject.Create("Subject");

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring points lie a thousandth apart, so an ease may rise at most ten times as
            // fast as a straight line.
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.01f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void A_curve_blends_its_keys_and_is_level_beyond_them()
    {
        var curve = new Curve(new(1, 2), new(2, 4), new(4, 0, Ease.InQuad));
        // Before the first key the value stays 2 and after the last it stays 0. At 3, halfway from
        // 4 to 0, InQuad gives 0.25, so the value is 4 - 4 * 0.25 = 3.
        Assert.Equal([2, 3, 4, 3, 0], new[] { 0, 1.5f, 2, 3, 9 }.Select(curve.At));
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_ends_exactly()
    {
        subject.MoveLocalYTo(10, 1).Eased(Ease.Linear).Delayed(0.5f).OnStart(Say("start")).OnComplete(Say("done"));
        RunSeconds(0.25);
        // The object is moved during the delay, so the tween must start from 6 and not from 0.
        // After one second in all it is halfway to 10, at 8, and X keeps its 3.
        subject.LocalPosition = new(3, 6);
        Assert.Empty(heard);

        RunSeconds(0.75);
        Assert.Equal(8, subject.LocalPosition.Y, 0.001f);
        RunSeconds(0.5);
        Assert.Equal(new(3, 10), subject.LocalPosition);
        Assert.Equal(["start", "done"], heard);
    }

    [Fact]
    public void Tweens_of_no_length_wait_for_the_update_and_only_real_time_ones_run_while_paused()
    {
        Clock.Scale = 0;
        // A length of 0 still needs an update to finish, and this tween runs on the game clock,
        // which stands still.
        subject.ScaleTo(2, 0).OnComplete(Say("game"));
        new Sequence().AppendCallback(Say("real")).InRealTime();
        Assert.Empty(heard);
        RunFrames();
        Assert.Equal(["real"], heard);

        Clock.Scale = 1;
        RunFrames();
        Assert.Equal(["real", "game"], heard);
        Assert.Equal(new(2), subject.LocalScale);
    }

    [Fact]
    public void A_sequence_lays_its_parts_on_one_time_line()
    {
        // The move up takes 0 to 1 and the joined growth 0 to 2. The interval starts after the
        // longer of them, so the move down runs from 3 to 4 and is halfway at 3.5.
        var sequence = new Sequence()
            .Append(subject.MoveLocalYTo(4, 1).OnComplete(Say("up")))
            .Join(subject.ScaleTo(3, 2).OnComplete(Say("grown")))
            .AppendInterval(1)
            .Append(subject.MoveLocalYTo(0, 1).Eased(Ease.Linear))
            .Insert(1.5f, new Sequence().AppendCallback(Say("inserted")))
            .OnComplete(Say("done"));
        RunSeconds(3.5);
        Assert.Equal(2, subject.LocalPosition.Y, 0.001f);
        // Completing jumps to the end of the line and reports "done", without repeating the
        // callbacks that were already passed.
        sequence.Complete();
        Assert.Equal(0, subject.LocalPosition.Y);
        Assert.Equal(["up", "inserted", "grown", "done"], heard);
    }

    [Fact]
    public void Loops_shorter_than_a_frame_lose_no_pass_and_stop_inside_the_callback_that_kills_them()
    {
        var sequence = new Sequence();
        sequence
            .AppendCallback(Say("a"))
            .AppendInterval(0.005f)
            .AppendCallback(Say("b"))
            .Looping()
            .OnLoop(KillOnThirdPass);
        RunFrames(2);
        Assert.Equal("ababab", string.Concat(heard));

        void KillOnThirdPass()
        {
            // A pass adds two letters, so six mean the third has ended. The kill comes from inside
            // the sequence's own update, which must not start a fourth pass.
            if (heard.Count == 6)
                sequence.Kill();
        }
    }

    [Fact]
    public void Killed_and_orphaned_tweens_are_silent_and_completed_ones_report_once()
    {
        var (killed, destroyed) = (SceneObject.Create("Killed"), SceneObject.Create("Destroyed"));
        foreach (var target in new[] { subject, killed, destroyed })
            target.ScaleTo(2, 1).OnComplete(Say(target.Name));
        // This tween is part of a sequence, and KillAll on its target must stop it there too: the
        // rotation stays 0.
        new Sequence().Append(killed.RotateShortestTo(90, 1));

        Tween.KillAll(killed);
        // Completing reports at once; the two seconds that follow would show a second report if
        // the tween were still alive.
        Tween.CompleteAll(subject);
        destroyed.Destroy();
        RunSeconds(2);
        Assert.Equal(["Subject"], heard);
        Assert.Equal((Vector2.One, 0), (killed.LocalScale, killed.LocalRotation));
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_does_not_hold_up_the_others()
    {
        // The callback would throw on each of the three frames, so a single exception shows that
        // the tween is dropped after the first.
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        subject.ScaleTo(2, 0).OnComplete(Say("done"));
        RunFrames(3);
        Assert.Single(TakeExceptions());
        Assert.Equal(["done"], heard);
    }

    [Fact]
    public void Punches_and_shakes_come_back_to_rest()
    {
        subject.PunchScale(0.2f, 0.3f);
        subject.ShakeRotation(30, 1);
        RunFrames(3);
        Assert.True(subject.LocalScale.X > 1.1f && subject.LocalRotation > 20);
        RunSeconds(1);
        // The comparison is exact, so both effects must end by setting the resting values and not
        // merely come close.
        Assert.Equal((Vector2.One, 0), (subject.LocalScale, subject.LocalRotation));
    }

    [Fact]
    public void A_copied_player_animates_its_own_object_while_paused_and_turns_round_where_it_is()
    {
        var player = new TweenPlayer { Duration = 1, Tracks = [new ScaleTrack { Ease = Ease.Linear }] };
        // The binding is made on the original with its own object as the argument. In the copy it
        // must point at the copy, or the wrong object would be hidden at the end.
        player.BackArrived.Bind(subject.With(player), static panel => panel.SetActive(false));
        var copy = subject.Spawn();
        player = copy.Require<TweenPlayer>();
        player.ForwardArrived.Add(Say("shown"));
        Clock.Scale = 0;

        player.PlayForward();
        RunSeconds(1);
        player.PlayBack();
        RunSeconds(0.5);
        player.PlayForward();
        RunSeconds(0.25);
        // One second forward reaches 1, half a second back gives 0.5, and a quarter forward 0.75.
        // Turning round must start from the present scale and not from either end.
        Assert.Equal((0.75f, 1), (MathF.Round(copy.LocalScale.X, 3), subject.LocalScale.X));

        player.PlayBack();
        RunSeconds(0.75);
        // The last 0.75 seconds bring the scale back to 0 and fire the callback. "shown" is heard
        // once, as the second way forward was cut short.
        Assert.Equal((false, true), (copy.IsActive, subject.IsActive));
        Assert.Equal(["shown"], heard);
    }

    [Fact]
    public void Rapid_feedback_on_a_copy_does_not_leave_it_swollen()
    {
        var copy = subject.With(new FeedbackPlayer { Feedbacks = [new PunchFeedback()] }).Spawn();
        for (int i = 0; i < 3; i++)
        {
            // Each punch starts while the one before may still run. If it took the swollen scale
            // as its rest, the copy would not return to exactly 1.
            copy.Require<FeedbackPlayer>().Play();
            RunFrames(3);
            Assert.True(copy.LocalScale.X > 1);
        }

        RunSeconds(1);
        Assert.Equal(Vector2.One, copy.LocalScale);
    }

    [Fact]
    public void A_ping_pong_fade_comes_back_and_an_object_kills_its_components_tweens()
    {
        var sprite = subject.Add(new SpriteRenderer());
        subject.Add(
            new TweenPlayer
            {
                Duration = 1,
                Wrap = TweenWrap.PingPong,
                PlayOnEnable = true,
                Tracks = [new FadeTrack { Ease = Ease.Linear }],
            }
        );
        Tween.Value(1, 0, 5, alpha => sprite.Color = sprite.Color.WithAlpha(alpha)).For(sprite);
        Tween.KillAll(subject);
        RunSeconds(1.25);
        // The fade reaches 1 after one second and has come back by a quarter at 1.25.
        Assert.Equal(0.75f, sprite.Color.A, 0.001f);
    }

    /// <summary>
    /// The word is added when the returned action is called, not when it is made.
    /// </summary>
    Action Say(string word) => () => heard.Add(word);
}
