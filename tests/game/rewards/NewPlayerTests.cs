/*
 * Plays the tutorial as a new player, with TutorialFollower making the moves that the guide asks
 * for. Some tests let it run to the end; others call MakeMove step by step and disturb the game in
 * between with restarts, stray taps, the back key or wrong drags. What happened is read from the
 * saved PlayerData, the TutorialManager and the list of built heroes. AssertTaughtOnce closes the
 * full runs, to show that every feature was unlocked and the gear lesson took effect just once.
 */
namespace Wallwright.Tests;

public sealed class NewPlayerTests() : PilotTest(new() { Tutorial = true })
{
    static readonly string[] Features = ["shop", "inventory", "heroes", "base", "missions", "gift", "mail", "idle"];

    static Vuvedi.Data.PlayerData Player => GameDatabase.Instance.PlayerData;

    [Fact]
    public void Following_the_hand_wins_the_first_stage_and_ends_in_free_play()
    {
        new TutorialFollower(Pilot).Finish();

        Assert.Equal(1, Player.dataMap.mapUnlocked);
        AssertTaughtOnce();
        Assert.Contains(
            ServicesTest.AnalyticsEvents(),
            line => line.StartsWith("MAP_END", StringComparison.Ordinal) && line.Contains("WIN=1")
        );
        Assert.DoesNotContain(Pilot.Logged, entry => entry.Message.StartsWith("Tut Step", StringComparison.Ordinal));
        Assert.DoesNotContain(Pilot.Logged, entry => entry.Level == LogLevel.Error); // Its battle and hand are no failures.

        // The finished tutorial has to be saved: two seconds after the home page returns, no
        // lesson may have started again.
        Pilot.Restart();
        Pilot.WaitFor("BattlePage/Battle");
        Pilot.Wait(2);
        Assert.False(TutorialManager.IsTutPlaying);
    }

    /// <summary>Quits once at every step: each life goes one move further into its tutorial than the last did.</summary>
    [Fact]
    public void Quitting_at_any_step_neither_blocks_the_game_nor_doubles_a_gift()
    {
        // Steps already quit at. A restart replays the interrupted tutorial, so without this set
        // the test would quit at the same step for ever.
        HashSet<(string, int)> interrupted = [];
        var follower = new TutorialFollower(Pilot);
        while (!TutorialFollower.IsFinished)
        {
            // A restart can leave the player at home with the welcome done, the first battle not
            // finished and no lesson running. The follower has no hand to follow there, so the
            // test enters the battle itself.
            if (
                !TutorialManager.IsTutPlaying
                && Player.DoneTuts.Contains("welcome")
                && DataPlayer.alldata.firstTimeEnterGame
                && Pilot.CanTap("BattlePage/Battle")
            )
                Pilot.Tap("BattlePage/Battle");

            follower.MakeMove();
            if (
                TutorialManager.Instance?.ActiveTut is not { } tutorial
                || !interrupted.Add((tutorial.tutId, tutorial.StepIndex))
            )
                continue;

            // Both are taken before the restart, because the step index belongs to the tutorial
            // that is running now.
            var held = Holdings();
            var given = GivenSoFar(tutorial);
            Pilot.Restart();
            Pilot.WaitUntil(() => World.ActiveScene.Name == HomeScene.Name && TutorialManager.Instance != null);
            AssertKeptAcrossRestart(held, tutorial.tutId, given);

            // Long enough for the energy of an abandoned battle to come back.
            Pilot.SkipTime(TimeSpan.FromHours(1));
            Pilot.Wait(4);
        }

        // Guards against a loop that ends without having interrupted much, which would prove
        // nothing.
        Assert.True(interrupted.Count > 20);
        AssertTaughtOnce();
    }

    [Fact]
    public void The_back_key_and_stray_taps_do_not_lead_off_the_path()
    {
        var follower = new TutorialFollower(Pilot);
        // A fixed seed repeats the same taps in every run.
        Random strays = new(1);
        while (!TutorialFollower.IsFinished)
        {
            follower.MakeMove();
            // Asked again before each stray, since one of them may end the lesson, and the back
            // key and taps are only held off while a lesson plays.
            for (int stray = 0; stray < 3 && TutorialManager.IsTutPlaying; stray++)
            {
                Pilot.Key(Key.Escape);
                Assert.False(Pilot.IsVisible("Paused"));
                Pilot.Tap(new Vector2(strays.Next(1080), strays.Next(1920)));
                Pilot.Wait(0.2);
            }
        }

        AssertTaughtOnce();
    }

    [Fact]
    public void The_board_takes_no_press_and_no_back_key_just_before_its_lesson()
    {
        var follower = new TutorialFollower(Pilot);
        // Stops at the first moment in the battle scene. The press and the key must come before
        // the wait below, as the gap before the lesson is what is being tested.
        while (World.ActiveScene.Name != "MainScene")
            follower.MakeMove();

        Pilot.Tap(GamePlay.Instance.btnSolve.Rect.ScreenRect.Centre);
        Pilot.Key(Key.Escape);
        Pilot.WaitUntil(() => TutorialManager.IsTutPlaying);
        Pilot.Wait(1);

        Assert.DoesNotContain(GamePlay.Instance.blockGrid, cell => cell.isFilled);
        Assert.False(Pilot.IsVisible("Paused"));
    }

    [Fact]
    public void Tapping_the_hero_that_should_be_dragged_leaves_it_within_reach()
    {
        var follower = new TutorialFollower(Pilot);
        while (!Pilot.IsVisible("HeroCard0"))
            follower.MakeMove();
        Pilot.WaitUntil(() => TutorialManager.Instance?.ShownDrag != null);
        var card = TutorialManager.Instance?.ShownDrag?.From;

        Pilot.Tap(Assert.IsType<SceneObject>(card));

        Assert.True(Pilot.CanTap(card));
    }

    [Fact]
    public void A_hero_taken_up_beside_the_one_that_the_guide_points_at_gets_a_word_and_stays_on_its_card()
    {
        var follower = new TutorialFollower(Pilot);
        while (!Pilot.IsVisible("HeroCard0"))
            follower.MakeMove();
        Pilot.WaitUntil(() => TutorialManager.Instance?.ShownDrag != null);
        Pilot.Wait(1);
        // The label is kept and its words are copied, so that the warning can be seen to come and
        // then give way to the same words.
        var hint = TutorialManager.Instance!.floatPopupCtrl.text;
        string said = hint.Text;
        var spot = Camera.Main!.WorldToScreen(TutorialManager.Instance.ShownDrag!.Value.To.Position);
        int built = LevelUpManager.Instance.listTower.Count;

        // The wrong card is dropped on the very spot that the guide points at, so the place cannot
        // be the reason for the refusal.
        Pilot.Press(Pilot.Find("HeroCard2").Rect.ScreenRect.Centre);
        Pilot.MoveTo(spot);
        Pilot.Release();
        Assert.Equal(
            ("One at a time - first the one I point at!", 0),
            (hint.Text, LevelUpManager.Instance.listTower.Count - built)
        );
        Pilot.Wait(3);
        Assert.Equal(said, hint.Text);

        follower.Finish();
    }

    /// <summary>A hero let go between two rows of walls, as a new player's first try may be, places nothing.</summary>
    [Fact]
    public void A_hero_let_go_beside_the_walls_goes_back_to_its_card_and_the_guide_waits_for_a_hero_on_a_wall()
    {
        var follower = new TutorialFollower(Pilot);
        while (!Pilot.IsVisible("HeroCard0"))
            follower.MakeMove();
        Pilot.WaitUntil(() => TutorialManager.Instance?.ShownDrag != null);
        Pilot.Wait(1);
        var (card, wall) = TutorialManager.Instance!.ShownDrag!.Value;
        var spot = Camera.Main!.WorldToScreen(wall.Position);
        var heroes = LevelUpManager.Instance.listTower;
        int built = heroes.Count;

        // Screen heights grow upwards, so this lets go 90 below the wall's point, between two
        // rows.
        Pilot.Drag(card, spot - new Vector2(0, 90));
        Pilot.Wait(2);
        Assert.Equal((0, card), (heroes.Count - built, TutorialManager.Instance.ShownDrag?.From));

        // The same card on the wall itself must now work, which shows that the failed try did no
        // harm; the guide then points at another card.
        Pilot.Drag(card, spot);
        Pilot.Wait(2);
        Assert.Equal(1, heroes.Count - built);
        Assert.NotEqual(card, TutorialManager.Instance.ShownDrag?.From);
        follower.Finish();
    }

    /// <summary>What the player holds, energy included, by item.</summary>
    static Dictionary<string, int> Holdings() =>
        Player
            .Inventory.slots.GroupBy(slot => slot.item)
            .ToDictionary(group => group.Key, group => group.Sum(slot => slot.quantity));

    /// <summary>
    /// Right after a restart the player holds just what they held when they quit, energy spent on a battle included,
    /// less a gift of the interrupted tutorial that it had already given: that comes again when it replays.
    /// </summary>
    static void AssertKeptAcrossRestart(Dictionary<string, int> held, string tutId, List<ItemAndQuantity> given)
    {
        // Worked on as a copy, so that the caller's dictionary stays as it was.
        var expected = new Dictionary<string, int>(held);
        // DoneTuts is read after the restart: a tutorial saved as done keeps its gift. Otherwise
        // the gift is taken off, so 3 held with 1 just given leaves 2 expected. Items that come to
        // 0 are dropped on both sides below, as an empty slot and no slot mean the same.
        foreach (var line in given.Where(_ => !Player.DoneTuts.Contains(tutId)))
            expected[line.item.ID] -= line.amount;

        Assert.Equal(
            expected.Where(entry => entry.Value != 0).OrderBy(entry => entry.Key),
            Holdings().Where(entry => entry.Value != 0).OrderBy(entry => entry.Key)
        );
    }

    // Counts the gifts of the steps before the current one; the current step is not taken as
    // given.
    static List<ItemAndQuantity> GivenSoFar(Tutorial tutorial) =>
        [
            .. tutorial
                ._tutorialSteps.Take(tutorial.StepIndex)
                .OfType<AddItemToInventory>()
                .SelectMany(gift => gift.itemAndQuantity),
        ];

    static void AssertTaughtOnce()
    {
        // Sorted on both sides, so the order of unlocking is free but a missing or extra feature
        // fails.
        Assert.Equal(Features.Order(), Player.UnlockedFeatures.Order());
        // One worn piece at level 2 and no silver key left: the weapon was equipped and upgraded
        // once, and no key was given twice.
        var worn = Assert.Single(Player.Inventory.slots, slot => slot.dataExtend is { IsEquip: true });
        Assert.Equal(2, worn.dataExtend!.Level);
        Assert.Equal(0, Player.Inventory.GetQuantity(Assets.Get<BaseItem>("items/key_silver")));
    }
}
