namespace Wallwright.Battle;

public enum AbilityPiority
{
    Low,
    Medium,
    High,
    Highest,
}

public enum AbilityTags
{
    Normal,
    Blast,
    Laser,
    Meteor,
    Missile,
    Circle,
    Shooter,
    Passive,
}

/// <summary>An ability that a level-up card or the lucky wheel grants for the rest of a battle.</summary>
public sealed class AbilityItem : BaseGameData
{
    public string SkillId = "";

    [Within(0, 1)]
    public float chance;
    public string description = "";
    public Sprite? icon;

    [Within(0, 1_000_000)]
    public int[] requiredId = [];

    /// <summary>How often it may be taken in one battle; 0 or less for no limit.</summary>
    [Within(1, 100)]
    public int limit;
    public AbilityPiority piority;
    public AbilityTags tag;
    public IRequireSkill? requireController;
    public IUpgradeAbility upgradeController = null!;
}

/// <summary>The model of an ability that has no data of its own.</summary>
public sealed class AbilityModel;
