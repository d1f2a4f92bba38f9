namespace Wallwright.Progression;

/// <summary>How many kills one level of a battle needs.</summary>
public sealed class ExpConfig : BaseGameData
{
    [Within(1, 10_000)]
    public int level;

    [Within(1, 1_000_000)]
    public int enemiesRequire;
}

/// <summary>The kills that each level of a battle needs. The same rows size the waves.</summary>
public sealed class ListExpConfig : ConfigAsset
{
    /// <summary>Without a row a battle would have no level to reach and no wave to bring.</summary>
    [Count(1)]
    public List<ExpConfig> listExpConfig = [];

    public bool CheckLevelUp(int curLevel, int curCount) =>
        curLevel < listExpConfig.Count && curCount == listExpConfig[curLevel].enemiesRequire;

    /// <summary>The share of the way to the next level; 0 past the last row.</summary>
    public float ExpBarValue(int curLevel, int curCount)
    {
        int required = curLevel < listExpConfig.Count ? listExpConfig[curLevel].enemiesRequire : 0;
        return required == 0 ? 0 : (float)curCount / required;
    }

    /// <summary>Replaces the rows of one level by copies of another's.</summary>
    public void DuplicateForNewLevel(int sourceLevel, int newLevel)
    {
        listExpConfig.RemoveAll(row => row.level == newLevel);
        foreach (var source in listExpConfig.FindAll(row => row.level == sourceLevel))
        {
            var copy = Copier.DeepCopy(source);
            copy.level = newLevel;
            copy.id = newLevel - 1;
            listExpConfig.Add(copy);
        }
        listExpConfig = [.. listExpConfig.OrderBy(row => row.level)];
    }

    public void CountTotalEnemies() => Log.Info($"CountTotalEnemies {listExpConfig.Sum(row => row.enemiesRequire)}");
}
