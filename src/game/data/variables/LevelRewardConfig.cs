namespace Vuvedi.TableImport;

/// <summary>The account levels. Row n holds the rewards for reaching level n and the way on to level n + 1.</summary>
public sealed class LevelRewardConfig
{
    /// <summary>The save is mended to a level below the count of rows.</summary>
    [Count(1)]
    public List<LevelRewardSlot> levelRewardSlots = [];
}

public sealed class LevelRewardSlot
{
    /// <summary>The level reached at <see cref="expTotal"/>.</summary>
    [Within(1, 10_000)]
    public int level;

    /// <summary>At 0 a level would pass without a battle, and the next one with it.</summary>
    [AtLeast(1)]
    public int exp;

    [AtLeast(1)]
    public int expTotal;
    public List<IReward> rewards = [];
    public string unlock = "";
}
