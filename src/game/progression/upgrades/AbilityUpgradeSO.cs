namespace Wallwright.Progression;

/// <summary>An ability that heroes can offer in battle, with what it takes to be offered.</summary>
public sealed class AbilityUpgradeSO : BaseItem
{
    public AbilityItem upgradeAbility = new();

    /// <summary>Abilities that have to be taken first: all of them, or any one.</summary>
    public AbilityUpgradeSO[] requiredSkills = [];
    public bool requireAllPrerequisites;

    /// <summary>Abilities that block this one as soon as a built hero offers them.</summary>
    public AbilityUpgradeSO[] conflictSkills = [];

    /// <summary>Abilities that block this one once they are taken.</summary>
    public AbilityUpgradeSO[] conflictUpgraded = [];

    [Within(0, 10_000)]
    public int requiredLevel;
    public TowerAbilitySO? requiredTower;

    string SkillId => upgradeAbility.SkillId;

    public bool CanUnlock()
    {
        var battle = LevelUpManager.Instance;
        return (RunningBattle.Player?.GetLevel() ?? 0) >= requiredLevel
            && HasPrerequisites(battle)
            && (requiredTower is null || battle.CheckTowerRequired(requiredTower))
            && (upgradeAbility.limit <= 0 || battle.CountSkillByID(SkillId) < upgradeAbility.limit)
            && !conflictSkills.Any(other => battle.CheckSkillConflict(other.SkillId))
            && !conflictUpgraded.Any(other => battle.CheckSkillUpgradedConflict(other.SkillId));
    }

    bool HasPrerequisites(LevelUpManager battle)
    {
        int taken = requiredSkills.Count(other => battle.GetSkillByID(other.SkillId) is not null);
        return taken == requiredSkills.Length || (taken > 0 && !requireAllPrerequisites);
    }
}
