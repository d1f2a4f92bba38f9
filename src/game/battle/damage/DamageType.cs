namespace Wallwright.Battle;

/// <summary>The element of a hero and of its hits.</summary>
public enum TowerElement
{
    Natural,
    Ice,
    Fire,
    Physical,
    Lightning,
    Light,
}

/// <summary>A kind of hit: which steps of the damage formula it takes, and what resists it.</summary>
public sealed class DamageType : BaseItem
{
    public TowerElement towerElement;

    [Within(0, 100)]
    public float baseMultiplier = 1;
    public bool canCrit = true;
    public bool ignoreArmor;
    public bool isDOT;
    public StatType statImmu = StatType.none;
    public StatType statResistance = StatType.none;
    public List<StatModifier> statModifiers = [];
}
