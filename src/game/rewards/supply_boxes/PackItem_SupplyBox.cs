namespace Wallwright.Rewards;

/// <summary>A supply box's card, with a button for each of its first two costs.</summary>
public sealed class PackItem_SupplyBox : PackItem
{
    public RewardClaimer? rewardClaimer_2;

    public override void SetRewardClaimer()
    {
        rewardClaimer_1?.SetReward(reward);
        rewardClaimer_2?.SetReward(reward);
        if (requirement is not IRequireSwitch choice)
        {
            Log.Error("Requirement phai la dang Requirement option hoac alter Requirement");
            return;
        }

        var costs = choice.GetAllRequirements();
        if (costs.Count > 0)
            rewardClaimer_1?.SetRequirement(costs[0]);
        if (costs.Count > 1)
            rewardClaimer_2?.SetRequirement(costs[1]);
    }
}
