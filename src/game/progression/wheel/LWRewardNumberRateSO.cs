namespace Wallwright.Progression;

/// <summary>How many prizes a spin gives. Each rate is a threshold for one draw from 0 to 1; they are not added up.</summary>
public sealed class LWRewardNumberRateSO : ConfigAsset
{
    [Within(0, 1)]
    public float lowRewardRate;

    [Within(0, 1)]
    public float midRewardRate;

    [Within(0, 1)]
    public float highRewardRate;

    [Within(0, 1)]
    public float veryhighRewardRate;

    public int RewardsFor(float draw) =>
        draw <= veryhighRewardRate ? 4
        : draw <= highRewardRate ? 3
        : draw <= midRewardRate ? 2
        : 1;

    public void LoadFromTables()
    {
        if (LuckyWheelRewardNumb.FindEntity(row => !string.IsNullOrEmpty(row.name)) is not { } rates)
            return;
        lowRewardRate = rates.one_reward;
        midRewardRate = rates.two_rewards;
        highRewardRate = rates.three_rewards;
        veryhighRewardRate = rates.four_rewards;
    }
}
