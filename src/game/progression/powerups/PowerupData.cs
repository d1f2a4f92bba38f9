using Vexa.Powerup;

namespace Wallwright.Progression;

/// <summary>Asks that a power-up was chosen at least that many times.</summary>
public sealed class PowerupRequirement
{
    public string Powerup_Id = "";
    public int Times;
}

/// <summary>One power-up of a skill.</summary>
public sealed class PowerupData
{
    public string Id = "";
    public string Name = "";
    public string Description = "";

    /// <summary>Also the name of its icon.</summary>
    public string SkillId = "";
    public PowerupType powerupType;

    /// <summary>How often it can be chosen; with 0 it never runs out.</summary>
    public int Pool;
    public List<string> UnlockPowerup = [];
    public List<PowerupRequirement> RequirementPowerup = [];
    public List<PowerupRequirement> ConflictPowerup = [];
    public int RequirementLevelSkill;
    public float Weights;
    public List<EffectBonus> Effects = [];

    /// <summary>True if it only strengthens what the player has already.</summary>
    public bool IsUpgradeType() =>
        Effects.TrueForAll(effect => effect.EffectType is EEffectType.StatBoost or EEffectType.EffectMonster);

    /// <summary>The other skills that its effects concern.</summary>
    public List<string> GetComboSkill() => [.. Effects.Select(effect => effect.SkillId).Where(id => id != SkillId)];

    public void CustomData() => Effects.ForEach(effect => effect.CustomData());
}
