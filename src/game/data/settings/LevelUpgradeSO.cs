/*
 * Adds up expNeed over the leading rows of the table, or counts a flat 5000 for each level once
 * the level reaches the row count.
 */
namespace Wallwright.Data;

/// <summary>An account level table by the experience that each level takes.</summary>
public sealed class LevelUpgradeSO : ConfigAsset
{
    const int ExpPastTable = 5000;

    public List<LevelUpgradeConfig> listLevelUpgrade = [];

    public int GetRequireExpNextLevel(int level) => ExpOfFirst(level, level);

    public int GetRequireExpPreLevel(int level) => ExpOfFirst(level - 1, level);

    /// <summary>
    /// With 10 rows, level 3 sums the first three, while level 10 gives 10 * 5000 = 50000 without
    /// reading a row.
    /// </summary>
    int ExpOfFirst(int rows, int level) =>
        level < listLevelUpgrade.Count
            ? listLevelUpgrade.Take(rows).Sum(row => row.expNeed)
            : Math.Max(0, rows) * ExpPastTable;
}

public sealed class LevelUpgradeConfig
{
    [Within(0, 10_000)]
    public int level;

    [Within(0, 1_000_000_000)]
    public int expNeed;
    public List<IReward> rewards = [];
    public string unlock = "";
}
