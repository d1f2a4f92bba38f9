namespace Vuvedi.UI;

/// <summary>What is produced while the player is away, and for how long at most.</summary>
public sealed class IdleRewardsData
{
    /// <summary>How long the chest gathers at most, up to a week.</summary>
    [Within(1, MostIdleSeconds)]
    public int idleSecondsMax = 28_800;

    public const int MostIdleSeconds = 7 * 24 * 60 * 60;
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
