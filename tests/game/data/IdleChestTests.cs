/*
 * Checks how the idle chest gathers gold over time: rates per chapter, the cap, the quick reward
 * and the feature lock. The constructor installs two chapters, at 0.01 and 0.025 gold a second,
 * and raises the data event; tests then pass minutes and read the whole gold gathered.
 */
namespace Wallwright.Tests;

public sealed class IdleChestTests : DataTest
{
    public IdleChestTests()
    {
        Idle.Value.idleRewardsConfigs = [Producing(1, 0.01f), Producing(2, 0.025f)];
        Idle.eventDataReady.Raise();
    }

    static IdleRewardsDataVariable Idle => Database.idleRewardsDataVariable;
    static int Gathered => ((IRewardQuantity)Idle.RewardsList[0]).GetAmount();

    [Fact]
    public void A_claim_keeps_the_fraction_and_production_stops_at_the_cap()
    {
        Assert.Equal(100, (Idle.TimeHasReward - WorldTimeAPI.Now).TotalSeconds, 0.01);
        // 180 seconds make 1.8, shown as 1. The claim takes the 1 and keeps 0.8, so 30 more
        // seconds reach 1.1.
        PassMinutes(3);
        Assert.Equal(1, Gathered);
        Idle.ClaimRewards();
        Assert.Equal(0, Gathered);
        PassMinutes(0.5);
        Assert.Equal(1, Gathered);

        // A hundred hours pay only 288, which is eight hours at 0.01 a second. At the cap no next
        // reward is due, shown by DateTime.MinValue.
        PassMinutes(100 * 60);
        Idle.LoadData();
        Assert.Equal(288, Gathered);
        Assert.Equal(DateTime.MinValue, Idle.TimeHasReward);
    }

    [Fact]
    public void A_new_chapter_pays_its_rate_only_from_its_unlock()
    {
        PassMinutes(11);
        Player.dataMap.mapUnlocked = 2;
        Idle.DoUnlockChapter();
        PassMinutes(10);

        // 660 seconds at 0.01 make 6.6 and 600 at 0.025 make 15. The new rate over the whole time
        // would give 31.
        Assert.Equal(6 + 15, Gathered);
    }

    [Fact]
    public void A_producer_without_a_rate_leaves_the_others_time_alone()
    {
        Idle.Value.idleRewardsConfigs =
        [
            new()
            {
                chapter = 1,
                idleProduceRewards = [.. Producing(1, 0.01f).idleProduceRewards, .. Producing(1, 0).idleProduceRewards],
            },
        ];
        Idle.LoadData();

        Assert.Equal(100, (Idle.TimeHasReward - WorldTimeAPI.Now).TotalSeconds, 0.01);
    }

    /// <summary>
    /// Four hours are 14,400 seconds. As a float 0.01 lies just below its decimal value, so the
    /// product falls short of 144 and is cut to 143; 0.025 lies just above and reaches 360.
    /// </summary>
    [Theory]
    [InlineData(0, "143")]
    [InlineData(2, "360")]
    public void The_quick_reward_is_four_hours_of_production(int stage, string amount)
    {
        Player.dataMap.mapUnlocked = stage;

        Assert.Equal(amount, Assert.Single(Idle.GetCurrentQuickRewardConfig()).GetText());
    }

    [Fact]
    public void Opening_the_chest_to_the_player_starts_production_afresh()
    {
        Player.UnlockedFeatures.Clear();
        PassMinutes(60);

        Idle.DoUnlockIdleRewardsFeature();
        PassMinutes(2);
        Idle.LoadData();

        // Only the two minutes since the unlock count: 1.2 gold, not the 37 that the locked hour
        // would add.
        Assert.Equal((1, true), (Gathered, Idle.simpleLockFeature.IsAvailable()));
    }

    static IdleRewardsConfig Producing(int chapter, float rate) =>
        new() { chapter = chapter, idleProduceRewards = [new() { rateOnSecond = rate, reward = GoldReward(1) }] };
}
