namespace Wallwright.Shell;

/// <summary>The stats of gear and gems. <see cref="Count"/> is their number.</summary>
public enum EStatType
{
    AttackSpeed,
    AttackDamage,
    MaxHP,
    CritRate,
    CritDamage,
    SkillDamage,
    SkillCooldown,
    Bounce,
    Penetration,
    Count,
}

public enum EEquipmentType
{
    Hood,
    Robe,
    Boot,
    Staff,
    Necklace,
    Ring,
    All,
}

public enum ERarity
{
    Common,
    Refine,
    Rare,
    Epic,
    Legendary,
    Mythic,
}

public enum ESkillType
{
    Main,
    Fire,
    Ice,
    Thunder,
    Kinetic,
    Lazer,
}

[Flags]
public enum EDamageType
{
    None = 0,
    Dark = 1,
    Fire = 2,
    Ice = 4,
    Earth = 8,
    Air = 16,
    Light = 32,
}

/// <summary>The state of one of a stage's reward chests.</summary>
public enum ERewardState
{
    None,
    Locked,
    Claimable,
    Claimed,
}

/// <summary>The states of a frame animation. Their names are part of the frames' keys.</summary>
public enum AnimationState
{
    Idle,
    Move,
    Attack,
    Die,
    Immobile,
}

public enum EMonsterType
{
    Melee,
    Range,
}

public enum EMonsterPassives
{
    Fire_Vulnerability,
    Lighting_Vulnerability,
    Ice_Vulnerability,
    EXP_Modifier,
}

public enum EMonsterSkills
{
    Health_Regeneration,
    Clone_On_Death,
}
