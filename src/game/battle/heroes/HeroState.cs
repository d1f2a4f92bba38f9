namespace Wallwright.Battle;

/// <summary>What is saved of one hero.</summary>
public sealed class HeroState
{
    public string heroID = "";
    public bool isUnlocked;
    public int level;
}
