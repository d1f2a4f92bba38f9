/*
 * Holds the numbers of one skill and what it gains by level, as read from configuration through
 * the JsonKey names. ListSkillConfig searches these by Id, Name or Type, and RewardStage uses Id
 * to find the skill's rune. The keys are the link to the stored data, so a field can be renamed in
 * code as long as its key stays the same.
 */
namespace Wallwright.Shell;

/// <summary>One skill's numbers.</summary>
public sealed class SkillConfigData
{
    /// <summary>
    /// Must equal a rune's skillId for RollRunes to turn this skill into a reward; without a match
    /// the draw adds nothing.
    /// </summary>
    [JsonKey("id")]
    public string Id = "";

    [JsonKey("name")]
    public string Name = "";

    [JsonKey("require_level_unlock")]
    public int LevelUnlock;

    [JsonKey("type")]
    public ESkillType Type;

    [JsonKey("damage_type")]
    public EDamageType DamageType;

    [JsonKey("ground_skill")]
    public bool GroundSkill;

    [JsonKey("description")]
    public string Description = "";

    [JsonKey("damage_multiplier")]
    public float DamageMultiplier;

    [JsonKey("aoe_damage_multiplier")]
    public float AoeDamageMultiplier;

    [JsonKey("aoe_range")]
    public float AoeRange;

    [JsonKey("dot_damage_multiplier")]
    public float DotDamageMultiplier;

    [JsonKey("dot_damage_interval")]
    public float DotDamageInterval;

    [JsonKey("hits")]
    public int HitCount;

    [JsonKey("effect_duration")]
    public int EffectDuration;

    [JsonKey("penetrations")]
    public int Penetrations;

    [JsonKey("ejection")]
    public int Ejection;

    [JsonKey("cooldown")]
    public float Cooldown;

    [JsonKey("interval")]
    public float Interval;

    [JsonKey("range_attack")]
    public float RangeAttack;

    [JsonKey("projectile_speed")]
    public float ProjectileSpeed;

    [JsonKey("projectile_count")]
    public int ProjectileCount;

    [JsonKey("size")]
    public float Size;

    [JsonKey("size_object")]
    public float SizeObject;

    /// <summary>
    /// Starts empty rather than null, so a new skill's upgrades can be looped over without a check.
    /// </summary>
    [JsonKey("upgrades")]
    public List<SkillUpgradeConfigData> Upgrades = [];
}

/// <summary>What a skill gains at one level.</summary>
public sealed class SkillUpgradeConfigData
{
    [JsonKey("level")]
    public int Level;

    [JsonKey("damage")]
    public int Damage;

    [JsonKey("aoe_damage")]
    public int AoeDamage;

    [JsonKey("aoe_range")]
    public float AoeRange;

    [JsonKey("penetrations")]
    public int Penetrations;

    [JsonKey("cooldown")]
    public float Cooldown;
}
