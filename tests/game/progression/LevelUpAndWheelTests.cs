/*
 * Plays level-ups, hero placement and the boss's prize wheel in a running battle, through the
 * inherited helpers. A test deploys a team, often starts the waves, then calls GainLevel to bring
 * up a choice of cards or KillBoss to bring up a spin. Clock.Scale and the pause flags tell
 * whether the battle stands still. Where chance would decide, the test first trims
 * LevelUps.listAbilities or replaces the wheel's rateSO, which has to happen before the cards are
 * dealt or the boss falls.
 */
namespace Wallwright.Tests;

public sealed class LevelUpAndWheelTests : FightTest
{
    [Fact]
    public void A_level_pauses_for_a_card_and_an_extra_copy_can_be_placed()
    {
        Deploy("archer");
        // With one ability left in the pool, all three places must show it, and the choice no
        // longer depends on chance.
        LevelUps.listAbilities.RemoveAll(card => card.AssetName != "extra");
        StartWaves();
        World.Find<UiManager>()!.CloseBuildScreen();
        GainLevel();
        Assert.Equal(0, Clock.Scale);
        Assert.Equal(3, Pilot.VisibleTexts().Count(text => text == "Another Wren"));
        Assert.False(Pilot.CanTap("Pause"));

        Pilot.Tap("Card2");
        Pilot.Wait(0.5);
        Assert.Equal(1, Clock.Scale);
        PlaceHero(0);
        // The card grants one extra copy, so this second drag must place nobody: one deployed hero
        // and one copy make 2.
        PlaceHero(0);
        Assert.Equal(2, Heroes.Count);
    }

    [Fact]
    public void A_level_up_that_opens_under_a_dragged_hero_sends_it_back_to_its_card()
    {
        BuildWalls("archer", "frost");
        PlaceHero(0);
        StartWaves();
        var card = Pilot.Find("HeroCard1");
        // Both are noted before the drag, because the card's position and the nearest free wall
        // could differ once the hero is on the pointer.
        var (home, spot) = (card.Position, NearestFreeSpot());

        Pilot.Press("HeroCard1");
        Pilot.MoveTo(Camera.Main!.WorldToScreen(spot.Object.Position));
        Assert.True(World.Find<SelectHeroDrag>()!.curTowerPrefab.Exists());
        // The level rises while the pointer is still held down, so the release that follows falls
        // on the card choice and must not place the hero.
        GainLevel();
        Pilot.Release();
        Pilot.RunFrames(2);
        Assert.Equal((false, 1), (World.Find<SelectHeroDrag>()!.curTowerPrefab.Exists(), Heroes.Count));

        Pilot.Tap("Card1");
        Pilot.Wait(0.5);
        Assert.Equal((true, 1, home), (spot.IsFree, Heroes.Count, card.Position));
    }

    [Fact]
    public void With_nothing_to_offer_neither_a_level_nor_a_boss_stops_the_battle()
    {
        Deploy("archer");
        // An empty pool leaves nothing to pick and nothing to win, so a pause taken now would have
        // no card or prize on the screen to end it.
        LevelUps.listAbilities.Clear();
        StartWaves();
        GainLevel();
        GainLevel();
        KillBoss();
        Pilot.Wait(0.5);

        Assert.Equal((2, 1f, false), (Player.GetLevel(), Clock.Scale, PauseController.isPaused));
    }

    [Theory]
    [InlineData(0.9f, 1, false)]
    [InlineData(0.35f, 2, false)]
    [InlineData(0.2f, 3, false)]
    [InlineData(0.04f, 4, false)]
    [InlineData(0.2f, 3, true)]
    public void The_lights_stop_on_the_prizes_that_are_then_applied(float draw, int prizes, bool skip)
    {
        Deploy("archer", "frost");
        StartWaves();
        // The shipped rates are checked first, since the next statement replaces them. The lower
        // the draw, the more prizes: 0.9 gives one and 0.04 gives four.
        Assert.Equal(prizes, Wheel.rateSO.RewardsFor(draw));
        // Makes the spin certain. For three prizes the mid and high rates are 1 and the very high
        // one is -1, which no draw is to satisfy.
        Wheel.rateSO = new()
        {
            midRewardRate = prizes >= 2 ? 1 : -1,
            highRewardRate = prizes >= 3 ? 1 : -1,
            veryhighRewardRate = prizes >= 4 ? 1 : -1,
        };
        KillBoss();
        Pilot.Wait(1.5);
        if (skip)
            Pilot.Tap("SkipSpin");
        // A skipped spin must finish well before a full one, hence the shorter wait.
        Pilot.WaitFor("TakePrizes", skip ? 2 : 6);

        var lit = Wheel.listSlots.FindAll(slot => slot.GetCurrentState() == LuckyWheelSlot.Selected);
        // The winners are read off the slots before the prizes are taken, to be compared with what
        // was really applied.
        var won = lit.ConvertAll(slot => slot.GetRewardItem().skillId);
        Assert.Equal((prizes, prizes, 0f), (lit.Count, World.FindAll<RewardItemCard>().Count, Clock.Scale));
        TakeWheelPrizes();
        // Asks the wheel to close once more after its prizes are taken. The sorted lists compared
        // next would differ if that applied a prize a second time.
        Wheel.CloseActivePanel();
        Assert.Equal(won.Order(), LevelUps.listUpgraded.Select(ability => ability.SkillId).Order());
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Skipped_choices_still_let_the_levels_go_on_rising()
    {
        // The setting is switched on before the battle is set up, so it holds for both levels
        // gained below.
        GameDatabase.Instance.gameSettingSO.skipLevelUp = true;
        Deploy("archer");
        StartWaves();
        GainLevel();
        GainLevel();

        Assert.Equal((2, 1f, false), (Player.GetLevel(), Clock.Scale, Pilot.IsVisible("Card1")));
        Assert.Empty(LevelUps.listUpgraded);
    }

    [Fact]
    public void The_wheel_gives_an_ability_no_more_often_than_its_limit_allows()
    {
        Deploy("archer");
        LevelUps.listAbilities.RemoveAll(card => card.AssetName != "extra");
        StartWaves();
        // The top rate asks for many prizes, but the pool holds one ability with two uses left, so
        // only two reward cards may appear.
        Wheel.rateSO = new() { veryhighRewardRate = 1 };
        KillBoss();
        Pilot.WaitFor("TakePrizes", 6);
        Assert.Equal(2, World.FindAll<RewardItemCard>().Count);

        TakeWheelPrizes();
        // A third use, asked for directly, must be ignored.
        LevelUps.ApplyAbility("archer_extra");
        Assert.Equal(["archer_extra", "archer_extra"], LevelUps.listUpgraded.Select(ability => ability.SkillId));
    }

    /// <summary>One kill deals the cards and opens the wheel over them, whose prizes may use an ability up.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cards_dealt_under_the_wheel_never_offer_what_its_prizes_used_up(bool moreToOffer)
    {
        Deploy("archer");
        var pool = LevelUps.listAbilities;
        // Kept aside before the pool is trimmed. It goes back only after the cards are dealt, so
        // it can appear solely as a replacement.
        var power = pool.Find(card => card.ID == "archer_power")!;
        pool.RemoveAll(card => card.AssetName != "extra");
        StartWaves();
        GainLevel();
        Assert.Contains("Another Wren", Pilot.VisibleTexts());
        if (moreToOffer)
            pool.Add(power);
        KillBoss();
        Pilot.WaitFor("TakePrizes", 6);
        // Spends what is left of the ability whatever the wheel drew, so the dealt cards are out
        // of date when the wheel closes.
        while (LevelUps.TimesLeft("archer_extra") > 0)
            LevelUps.ApplyAbility("archer_extra");

        TakeWheelPrizes();
        Pilot.Wait(0.5);
        Assert.DoesNotContain("Another Wren", Pilot.VisibleTexts());
        // With something left to offer, the cards are dealt anew. Without it, the choice must end
        // by itself, as the last assertion shows with no card tapped.
        Assert.Equal(moreToOffer, Pilot.IsVisible("Barbed Arrows"));
        if (moreToOffer)
            Pilot.Tap("Card1");
        Pilot.Wait(0.5);
        Assert.Equal(2, LevelUps.CountSkillByID("archer_extra"));
        Assert.Equal((1, 1f, false), (Player.GetLevel(), Clock.Scale, LevelUps.IsChoosing));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cards_and_wheel_together_resume_only_when_both_are_closed(bool wheelFirst)
    {
        Deploy("archer");
        StartWaves();
        GainLevel();
        KillBoss();
        // The card is chosen by a direct call, because the wheel may still lie over it. The flag
        // picks which closer runs first.
        Action[] closers = [TakeWheelPrizes, () => LevelUps.CardSelected(World.Find("Card1")!)];

        closers[wheelFirst ? 0 : 1]();
        Pilot.Wait(0.5);
        // One of the two is still open, so closing the other must not resume the battle.
        Assert.Equal((0f, true), (Clock.Scale, PauseController.isPaused));
        closers[wheelFirst ? 1 : 0]();
        Pilot.Wait(0.5);
        Assert.Equal((1f, false, false), (Clock.Scale, PauseController.isPaused, World.Find<UiManager>()!.paused));
    }

    [Fact]
    public void Two_bosses_that_fall_together_give_two_spins()
    {
        Deploy("archer");
        StartWaves();
        // Both calls come without a frame between them, so the second spin has to wait its turn
        // behind the first.
        KillBoss();
        KillBoss();

        TakeWheelPrizes();
        int prizes = LevelUps.listUpgraded.Count;
        Pilot.Wait(0.5);
        Assert.Equal(0, Clock.Scale);
        TakeWheelPrizes();
        Assert.Equal((true, 1f), (LevelUps.listUpgraded.Count > prizes, Clock.Scale));
    }

    [Fact]
    public void A_short_list_of_prizes_leaves_slots_blank_and_a_blinking_slot_comes_to_rest()
    {
        Deploy("archer");
        Wheel.luckyWheelItem_SO.SetListRewards();
        // Keeps the first reward and removes the eleven after it. This needs at least twelve
        // entries, so the list is filled just before.
        Wheel.luckyWheelItem_SO.listRewardItems.RemoveRange(1, 11);
        Wheel.SetRewardNumbRate();
        Wheel.rateSO = new() { midRewardRate = 1 };
        Wheel.OnCompleteShow();
        Assert.Equal(3, Wheel.listSlots.Count(slot => slot.GetIconSprite() is not null));

        Wheel.StartBigRewardEffect();
        Pilot.Wait(1);
        Assert.Equal(LuckyWheelSlot.Selecting, Wheel.GetSlot(1).GetCurrentState());
        Pilot.Wait(1);
        Assert.Equal(LuckyWheelSlot.Start, Wheel.GetSlot(1).GetCurrentState());
    }

    [Fact]
    public void A_hero_card_runs_its_one_shot_action_at_the_end_of_one_drag()
    {
        Deploy("archer");
        int ended = 0;
        var card = Pilot.Find("HeroCard0").Require<DragEventForwarderIngame>();
        // Assigned once but followed by two drags. A count of 1 shows that the action is dropped
        // after it has run.
        card.onDragWithOutEvent = () => ended++;

        PlaceHero(0);
        PlaceHero(0);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Each_boss_is_announced_and_the_alarm_ends_with_its_warning()
    {
        Deploy("archer");
        for (int boss = 0; boss < 2; boss++)
        {
            Bus.Raise(new BossWarning());
            Pilot.Wait(1);
            // A second warning arrives while the first is still up. The text must show 2.5 seconds
            // after the first warning and be gone after 5, with the alarm silent. The outer loop
            // repeats this to show that nothing is left over to block the next boss.
            Bus.Raise(new BossWarning());
            Pilot.Wait(1.5);
            Assert.Contains("Boss incoming!", Pilot.VisibleTexts());
            Pilot.Wait(2.5);
            Assert.DoesNotContain("Boss incoming!", Pilot.VisibleTexts());
            Assert.DoesNotContain(
                World.FindAll<SoundSource>(),
                source => source.IsPlaying && source.Clip == SoundClip.Get("boss_warning")
            );
        }
    }
}
