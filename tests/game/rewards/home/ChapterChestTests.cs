/*
 * Drives the chests below a stage on the home screen, then two reward displays built by hand. Win
 * writes a finished stage into the profile, and the bar shows its chests after LoadUI or a
 * restart. From there the tests tap chests by name and look at glow, preview bubble and what the
 * player holds.
 */
namespace Wallwright.Tests;

public sealed class ChapterChestTests : HomeTest
{
    static ChapterRewardUI Bar => Only<ChapterRewardUI>();

    [Fact]
    public void The_health_left_earns_the_chests_and_each_pays_once()
    {
        var result = Win(stage: 0);
        // A win earns one chest, half the health two and full health three; 0.49 and 0.99 fall
        // just short. The last entry, 0.5, is the state the taps below rely on: chest 2 is earned
        // and chest 3 is not.
        foreach (var (health, earned) in new[] { (0.49f, 1), (1f, 3), (0.99f, 2), (0.5f, 2) })
        {
            result.hpPercent = health;
            Bar.LoadUI(0);
            Assert.Equal(earned, Bar.listChapterRewardItems.Count(chest => chest.glow.ActiveSelf));
        }

        Tap("Chest2", "TakeRewards", "Chest3");
        Assert.Contains(
            ResourceSources(),
            static source => source.EndsWith(" chapter_reward12", StringComparison.Ordinal)
        );
        Restart();
        // A chest that has paid opens its preview instead, even after a restart, so the silver key
        // count stays at 1.
        Tap("Chest2");
        Assert.True(Pilot.IsVisible("Chest2/Preview"));
        Assert.Equal((1, 0), (Held("key_silver"), Held("key_gold")));

        Tap("NextStage");
        // Chest 1 of the first stage is still unclaimed, so the dot stays although another stage
        // is in view.
        Assert.True(Pilot.IsVisible("ChapterChests/Dot"));
        Assert.False(Pilot.IsVisible("Preview"));
    }

    [Fact]
    public void A_bubble_closes_at_a_press_anywhere_else_and_that_press_still_does_its_work()
    {
        Win(stage: 0);
        Restart();
        Tap("NextStage");
        Pilot.Wait(1);
        var arrow = Pilot.Find("PreviousStage").Rect.ScreenRect.Centre;

        Tap("Chest1");
        // Makes sure that the bubble really covers the arrow; otherwise the tap would not show
        // that a press passes through it.
        Assert.True(Pilot.Find("Chest1/Preview").Rect.ScreenRect.Contains(arrow));
        Pilot.Tap(arrow);
        Pilot.Wait(1);
        Assert.Equal((false, 0), (Pilot.IsVisible("Preview"), StageShown()));

        Tap("NextStage");
        Pilot.Wait(1);
        // A second tap on the same chest must close the bubble, not close and reopen it. A tap on
        // another chest swaps the bubbles.
        Tap("Chest1", "Chest1");
        Assert.False(Pilot.IsVisible("Preview"));
        Tap("Chest1", "Chest2");
        Assert.Equal((false, true), (Pilot.IsVisible("Chest1/Preview"), Pilot.IsVisible("Chest2/Preview")));
        Pilot.Tap(new Vector2(540, 1300));
        Assert.False(Pilot.IsVisible("Preview"));
    }

    [Fact]
    public void A_chapter_without_rows_is_locked_and_cannot_pay_another_chapters()
    {
        Win(stage: 0);
        Win(stage: 40);
        // Loading the first stage beforehand fills the chests with its rewards. The locked chapter
        // must clear them, or a tap would pay what belongs to the first.
        Bar.LoadUI(0);
        Bar.LoadUI(40);
        Tap("Chest1");

        Assert.False(
            Pilot.IsVisible("RewardPopup") || Pilot.IsVisible("Chest1/Glow") || Pilot.IsVisible("Chest1/RewardCell")
        );
    }

    [Fact]
    public void An_animated_chest_shows_its_contents_at_a_tap()
    {
        // Two cells for one reward: the spare one has to be hidden, which the single active cell
        // at the end confirms.
        var info = new InfoReward { visualItems = [Cell(), Cell()] };
        var chest = new ChestReward
        {
            ske = new() { Figure = Art.Get("chests/wood") },
            infoReward = info,
        };
        Ui.Canvas(
                "Test",
                UiOrder.Reward,
                Ui.Icon().As(out chest._light),
                Ui.Icon().As(out chest.received),
                Ui.Small().Grab(out chest.rewardMilestoneText),
                Ui.Box("Chest").Sized(128).With(chest.ske, chest).Clickable().Grab(out chest.btnShowReward),
                Ui.Row(info.visualItems.Select(cell => cell.Object)).Pin(Anchor.Top).With(info).Inactive()
            )
            .Place();
        chest.ShowChestUnlocked();
        info.SetReward([Reward("gold", 7)]);
        Tap("Test/Chest");

        Assert.Equal(
            ("Idle_Open", true, false),
            (chest.ske.Player.CurrentClip, chest._light.ActiveSelf, chest.received.ActiveSelf)
        );
        Assert.Equal("x7", Assert.Single(info.visualItems, cell => cell.Object.IsActive).amountText.Text);
    }

    [Fact]
    public void The_reveal_popup_shows_one_item_after_another()
    {
        var popup = new ShowRewardChapterReward { visualItemPrefab = Cell() };
        // The rewards are set before the popup is placed, so the reveal starts with its content
        // known.
        popup.SetReward([Reward("gold", 7), Reward("gem", 8)]);
        Ui.Canvas(
                "Test",
                UiOrder.Reward,
                Ui.Row().As(out popup.rewardHolder),
                Ui.TapArea("Dismiss").Grab(out popup.closeButton),
                Ui.Body("Common/TapToContinue").As(out popup.closeText)
            )
            .With(popup)
            .Place();

        // One item more appears per 0.3 second wait, and the hint to close comes one wait after
        // the last item.
        foreach (var expected in new[] { (1, false), (2, false), (2, true) })
        {
            Pilot.Wait(0.3);
            Assert.Equal(expected, (popup.Object.GetAllInChildren<VisualItem>().Count, popup.closeText.ActiveSelf));
        }

        Tap("Dismiss");
        Assert.False(popup.Object.ActiveSelf);
    }

    static VisualItem Cell() =>
        ItemCards.RewardSlot().GetAllInChildren<VisualItem>()[0].Object.Copy().Require<VisualItem>();

    static int StageShown() => Only<HomeMainPanel>().stageScroll.Index;

    /// <summary>
    /// Adds both the stage result and the claim slot, whose chapter number is one above the stage
    /// id. The result is returned so that a test can lower its health afterwards.
    /// </summary>
    static StageSave Win(int stage)
    {
        var result = new StageSave { stageId = stage, hpPercent = 1 };
        Profile.Data.DataStages.saveStages.Add(result);
        Profile.Data.ChapterRewardSave.listClaimSlots.Add(new() { chapter = stage + 1 });
        return result;
    }
}
