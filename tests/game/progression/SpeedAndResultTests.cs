/*
 * Plays battles through the pilot to check the speed boost and the result menus. Each test deploys
 * an archer, starts the waves, then taps buttons or raises "Victory" or "Defeat" through
 * EventManager. Clock.Scale tells what state the game is in: 1.5 under a boost, 0 while cards or a
 * result menu hold the battle, 1 at home. The saved SpeedBoostData and the inventory show what the
 * battle cost and gave.
 */
namespace Wallwright.Tests;

public sealed class SpeedAndResultTests : FightTest
{
    static SpeedBoostData Boost => Profile.Data.SpeedBoostData;

    [Theory]
    [InlineData("Victory")]
    [InlineData("Defeat")]
    public void One_free_use_pays_for_a_boost_that_outlasts_cards_wheel_and_pause_but_not_the_battle(string outcome)
    {
        Deploy("archer");
        StartWaves();
        // Only one of the three presses may be paid for, and the later ones must not switch the
        // boost off again.
        for (int press = 0; press < 3; press++)
            Pilot.Tap("Speed");
        Assert.Equal((4, 1.5f), (Boost.freeUsesLeft, Clock.Scale));

        GainLevel();
        // Called directly while the level-up cards hold the clock at 0: activating the boost must
        // not set the battle going behind them.
        World.Find<SpeedButton>()!.ActivateSpeed();
        Assert.Equal(0, Clock.Scale);
        Pilot.Tap("Card1");
        Assert.Equal(1.5f, Clock.Scale);
        KillBoss();
        TakeWheelPrizes();
        Assert.Equal(1.5f, Clock.Scale);
        Pilot.Tap("Pause");
        Pilot.Wait(0.6);
        Pilot.Tap("Resume");
        Pilot.Wait(0.6);
        Assert.Equal(1.5f, Clock.Scale);

        EventManager.TriggerEvent(outcome);
        GoHome();
        Assert.Equal((1f, false, false), (Clock.Scale, Boost.speedBoostActive, Boost.usedInCurrentRun));
        // The boost acts on the clock alone and must not end up in the stored speed setting.
        Assert.Equal(1, GameDatabase.Instance.gameSettingSO.gameSpeed);
    }

    [Fact]
    public void Without_free_uses_the_boost_costs_an_ad_and_does_not_survive_quitting()
    {
        Boost.freeUsesLeft = 0;
        Deploy("archer");
        StartWaves();
        Pilot.Tap("Speed");
        Pilot.WaitUntil(() => World.Find<PlaceholderAdView>() is not null);
        // An ad on screen is not yet payment, so the boost stays off until the ad is done.
        Assert.False(Boost.speedBoostActive);
        Pilot.Wait(4);
        World.Find<PlaceholderAdView>()?.Close();
        Pilot.WaitUntil(() => Clock.Scale == 1.5f);
        Assert.Contains("0/5", Pilot.VisibleTexts());

        Pilot.Restart();
        Pilot.WaitUntil(() => World.ActiveScene.Name == "HomeScene");
        Deploy("archer");
        StartWaves();
        Assert.Equal((1f, false, false), (Clock.Scale, Boost.speedBoostActive, Boost.usedInCurrentRun));
    }

    [Theory]
    [InlineData("Victory")]
    [InlineData("Defeat")]
    public void A_result_shows_its_loot_grants_it_once_and_leads_home(string outcome)
    {
        Deploy("archer");
        StartWaves();
        var before = Holdings();
        EventManager.TriggerEvent(outcome);
        Pilot.WaitUntil(() => Clock.Scale == 0);
        var menu = Pilot.Find($"{outcome}Menu");
        // Hiding and showing the menu enables it a second time; if that granted the loot again,
        // the comparison of holdings below would fail.
        menu.SetActive(false);
        menu.SetActive(true);
        Pilot.Wait(2);

        var loot = menu.GetInChildren<ListIngameRewards>()!;
        Assert.Equal(loot.reward.Count, loot.equipmentItems.Count(cell => Pilot.IsVisible(cell)));
        // Amounts are added up, because two rewards may hold the same item.
        foreach (var shown in loot.reward.Cast<ItemInventoryReward>())
            before[shown.item.ID] = before.GetValueOrDefault(shown.item.ID) + shown.Amount;
        Assert.Equal(before, Holdings());
        Assert.True(Owned("exp") > 0);
        GoHome();
        Assert.Equal(1, Clock.Scale);
        Assert.False(DataPlayer.alldata.firstTimeEnterGame);
    }

    /// <summary>
    /// Sums the slots of each item and leaves out energy, so that a change in it cannot upset the
    /// comparison.
    /// </summary>
    static Dictionary<string, int> Holdings() =>
        Profile
            .Inventory.slots.Where(slot => slot.item != "energy")
            .AggregateBy(slot => slot.item, 0, (sum, slot) => sum + slot.quantity)
            .ToDictionary();
}
