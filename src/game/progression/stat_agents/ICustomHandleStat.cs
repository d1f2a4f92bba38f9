namespace Wallwright.Progression;

/// <summary>Works out some of an agent's stats in a way of its own.</summary>
public interface ICustomHandleStat
{
    bool IsCustomHandle(StatType statType);
    float GetStatValue(StatType statType, CharacterStatComponentAgent characterStatComponentAgent);
}

/// <summary>Raises an agent's damage by its skill bonus.</summary>
public sealed class CustomStatAbilityDamage : ICustomHandleStat
{
    public bool IsCustomHandle(StatType statType) => statType == StatType.damage;

    public float GetStatValue(StatType statType, CharacterStatComponentAgent characterStatComponentAgent)
    {
        characterStatComponentAgent.IsSkipCustomHandle = true;
        float damage = characterStatComponentAgent.GetStatValue(StatType.damage);
        float bonus = characterStatComponentAgent.GetStatValue(StatType.damageSkillBonus);
        characterStatComponentAgent.IsSkipCustomHandle = false;
        return damage * (bonus + 1);
    }
}
