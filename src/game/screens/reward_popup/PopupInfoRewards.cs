namespace Wallwright.Screens;

public enum RewardClaimTiming
{
    Immediate,
    OnClaim,
}

/// <summary>A request to the reward popup.</summary>
public sealed class PopupInfoRewards
{
    public bool canMulti = true;
    public RewardClaimTiming saveType = RewardClaimTiming.OnClaim;
    public List<IReward> rewards = [];
    public string location = "";

    public bool IsCanMulti => canMulti && saveType != RewardClaimTiming.Immediate;

    /// <summary>Has the popup show the rewards, grant them at once and save.</summary>
    public static void Grant(params IEnumerable<IReward> rewards) =>
        GameDatabase.Instance.popupInfoRewardsGameEvent.Raise(
            new PopupInfoRewards { saveType = RewardClaimTiming.Immediate, rewards = [.. rewards] }
        );
}
