namespace Vuvedi.TableImport;

/// <summary>The account levels. Row n holds the rewards for reaching level n and the way on to level n + 1.</summary>
public sealed class LevelRewardConfig
{
    public List<LevelRewardSlot> levelRewardSlots = [];
}

public sealed class LevelRewardSlot
{
    /// <summary>The level reached at <see cref="expTotal"/>.</summary>
    public int level;
    public int exp;
    public int expTotal;
    public List<IReward> rewards = [];
    public string unlock = "";
}
