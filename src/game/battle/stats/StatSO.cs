namespace Wallwright.Battle;

/// <summary>One line of a stat sheet.</summary>
public sealed class SingleStatData
{
    public StatType statType = StatType.none;

    [RangeBy(nameof(statType))]
    public float baseValue;

    [Within(-1, 1_000_000_000)]
    public float maxValue = -1;
    public Sprite? iconStat;
    public bool isResistant;
}

/// <summary>A stat sheet: what a kind of unit starts with, and whose side it is on.</summary>
public sealed class StatSO : ConfigAsset
{
    public string nameCode = "";

    /// <summary>The hero that the sheet belongs to; monsters have none.</summary>
    public TowerAbilitySO? towerAbility;
    public SerializableIAlignmentProvider alignment = new();
    public List<SingleStatData> listStats = [];

    [Within(0, 100)]
    public float damageScale;

    /// <summary>The hero's share of the player's power, plus what its levels have added.</summary>
    public float GetDamages() =>
        GameDatabase.Instance.gameSettingSO.GetBasePower(damageScale)
        + (towerAbility?.GetAllStatBonus(StatType.damage) ?? 0);

    public SingleStatData? GetCD() => Line(StatType.cooldownSkill);

    public SingleStatData? GetRadius() => Line(StatType.radius);

    SingleStatData? Line(StatType statType) => listStats.Find(line => line.statType == statType);
}
