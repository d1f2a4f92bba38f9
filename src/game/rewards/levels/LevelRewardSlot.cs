namespace Vuvedi.UI;

/// <summary>A level as a screen would hold it. The table's own rows are <see cref="TableImport.LevelRewardSlot"/>.</summary>
public sealed class LevelRewardSlot
{
    public int level;
    public int exp;
    public int expTotal;
    public List<IReward> rewards = [];
    public string unlock = "";
}
