namespace Vuvedi.UI;

/// <summary>Pays four hours of idle production at once, a few times a day, for energy or an ad.</summary>
public sealed class QuickRewardPanel : Component
{
    public const int EnergyPrice = 15;

    public Button energyBtn = null!;
    public Button adsBtn = null!;
    public Label timeleftEnergy = null!;
    public IdleRewardsDataVariable idleRewardsDataVariable = null!;
    public List<RewardSlotUI> rewardSlotUIs = [];
    public IRequirement? requirement;

    DayChangeCheck dayChange;

    static DataSaveIdleReward dataSaveIdleReward => Profile.Data.DataSaveIdleReward;

    /// <summary>A quick reward pays a set time, so its source gives the hours since the last idle claim of any kind.</summary>
    static double QuickHours => (WorldTimeAPI.Now - Profile.Data.IdleRewardLastClaim).TotalHours;

    public void OnClickEnergyBtn()
    {
        if (dataSaveIdleReward.remainingEnergy <= 0)
            return;

        IdleClaims.NameSource("Idle_Reward_Quick __ENERGY_", QuickHours);
        if (!Prices.TryPay([new(GameDatabase.Instance.energyItem, EnergyPrice)]))
        {
            GameGlobalManager.actionLocation = null;
            NotiPanel.instance?.SpawnNotiLocalized(TopUICurrency.NotEnoughEnergy);
            return;
        }

        dataSaveIdleReward.remainingEnergy--;
        GetReward();
        UpdateVisualButton();
    }

    public void OnClickAdsBtn()
    {
        if (dataSaveIdleReward.remainingAds > 0)
            GameGlobalManager.ShowRewardAdsProxy("QuickReward", ReceiRewardAds, SayNoAd, SayNoAd);
    }

    /// <summary>Grants through the reward popup, whose save also keeps the use that was spent.</summary>
    public void GetReward() =>
        IdleClaims.Grant(
            Core.LogicUtils.ExtractRewards([], [.. idleRewardsDataVariable.GetCurrentQuickRewardConfig()])
        );

    public void VisualReward() =>
        RewardSlotUI.ShowAll(rewardSlotUIs, idleRewardsDataVariable.GetCurrentQuickRewardConfig());

    public void UpdateVisualButton()
    {
        var uses = dataSaveIdleReward;
        adsBtn.Object.SetActive(uses.remainingAds > 0);
        energyBtn.Object.SetActive(uses.remainingEnergy > 0);
        timeleftEnergy.Text = $"Remaining: {uses.remainingEnergy}";
        if (uses.remainingAds <= 0 && uses.remainingEnergy <= 0)
            Object.SetActive(false);
    }

    protected override void OnEnabled()
    {
        VisualReward();
        IdleClaims.RefilledQuickUses();
        UpdateVisualButton();
    }

    // A panel that is open at midnight offers the new day's uses without being opened again.
    protected override void OnFrame()
    {
        if (!dayChange.IsDue() || !dataSaveIdleReward.IsResetQuickRewardRemaining())
            return;

        Profile.Save();
        UpdateVisualButton();
    }

    static void SayNoAd() => NotiPanel.instance?.SpawnNotiLocalized("HomeUI/RewardAds_NoReady");

    void ReceiRewardAds()
    {
        if (dataSaveIdleReward.remainingAds <= 0)
            return;

        dataSaveIdleReward.remainingAds--;
        IdleClaims.NameSource("Idle_Reward_Quick __Ads_", QuickHours);
        GetReward();
        UpdateVisualButton();
    }
}
