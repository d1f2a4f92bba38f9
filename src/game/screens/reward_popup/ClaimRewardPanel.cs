namespace Wallwright.Screens;

/// <summary>The popup through which the screens grant their rewards. It must stay enabled; only its body hides.</summary>
public sealed class ClaimRewardPanel : BaseBox<RewardItemUI, RewardData>
{
    public PopupInfoRewardsGameEvent popupInfoRewardsGameEvent = null!;
    public UIElement content = null!;

    bool _isClaimed;
    List<IReward> _rewards = [];
    string? _source;

    /// <summary>Appends a copy of each reward, with those that are made of others opened up, depth first.</summary>
    public static void ExtractRewards(List<IReward> list, IEnumerable<IReward> rewards) =>
        Vuvedi.Core.LogicUtils.ExtractRewards(list, rewards);

    public static void ExtractRewards(List<IReward> list, IReward reward) =>
        Vuvedi.Core.LogicUtils.ExtractRewards(list, reward);

    public void OnCommandShowRewards(PopupInfoRewards request)
    {
        _isClaimed = false;
        _rewards = [];

        // The source that the screen named before it asked belongs to this reward alone.
        _source = string.IsNullOrEmpty(request.location) ? GameGlobalManager.actionLocation : request.location;
        GameGlobalManager.actionLocation = null;
        ExtractRewards(_rewards, request.rewards);
        DataSource = [.. _rewards.Select(static reward => new RewardData(reward))];
        content.show();
        if (request.saveType == RewardClaimTiming.Immediate)
            ClaimRewards();
    }

    /// <summary>Grants the request on show, once however often it is called.</summary>
    public void ClaimRewards()
    {
        if (_isClaimed)
            return;

        _isClaimed = true;
        GameGlobalManager.Record(_source, ClaimAll);
        Profile.Save();
    }

    void ClaimAll()
    {
        foreach (var reward in _rewards)
            reward.Claim();
    }

    protected override void OnEnabled() => popupInfoRewardsGameEvent.AddListener(OnCommandShowRewards);

    protected override void OnDisabled() => popupInfoRewardsGameEvent.RemoveListener(OnCommandShowRewards);
}
