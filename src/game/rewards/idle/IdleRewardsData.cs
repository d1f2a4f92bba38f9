namespace Vuvedi.UI;

/// <summary>What is produced while the player is away, and for how long at most.</summary>
public sealed class IdleRewardsData
{
    [AtLeast(1)]
    public int idleSecondsMax = 28_800;
    public List<IdleRewardsConfig> idleRewardsConfigs = [];

    public int GetGoldEveryTwoHours() => 500;
}

/// <summary>The producers of the chapters from <see cref="chapter"/> on.</summary>
public sealed class IdleRewardsConfig
{
    [Within(1, 10_000)]
    public int chapter;
    public List<IdleRewardProduce> idleProduceRewards = [];
}

public sealed class IdleRewardProduce
{
    [Within(0, 1_000)]
    public float rateOnSecond;
    public IRewardCanModify reward = null!;
}
