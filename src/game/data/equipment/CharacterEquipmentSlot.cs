namespace Wallwright.Data;

/// <summary>Where a piece is worn. The slot has a level of its own, which gives power whatever is in it.</summary>
public sealed class CharacterEquipmentSlot : BaseAbstractItem
{
    public EquipmentUpgradeConfigVariable upgradeConfig = null!;
    public BaseItem upgradeMaterial = null!;

    [Within(0, 1_000)]
    public int priority;

    /// <summary>Follows the save document at run time.</summary>
    [Within(0, 10_000)]
    public int level;

    [Within(0, 1_000_000_000)]
    public float basePower;

    [Within(0, 1_000_000_000)]
    public float power;
    public List<StatModifier> statModifiers = [];

    public float Power
    {
        get => power;
        set => power = value;
    }

    List<EquipmentUpgradeOption> Options => upgradeConfig.Value.equipmentUpgradeOptions;

    /// <summary>What all levels up to <paramref name="lv"/> add together; 0 stands for the slot's own level.</summary>
    public float GetAdditionalPower(StatType type, int lv)
    {
        int levels = Math.Min(LevelOrOwn(lv), Options.Count);
        float sum = 0;
        for (int i = 0; i < levels; i++)
            sum += Options[i].StatPerLevel;
        if (type == StatType.damage)
            power = sum;
        return sum;
    }

    public float GetPower(int lv) => GetAdditionalPower(StatType.damage, lv) + basePower;

    /// <summary>What that one level adds.</summary>
    public float GetPowerAtLevel(int lv) =>
        Options.Find(option => option.level == LevelOrOwn(lv))?.StatPerLevel ?? basePower;

    int LevelOrOwn(int lv) => lv > 0 ? lv : level;
}

/// <summary>Slots by the digit that equipment codes give them.</summary>
public sealed class CharacterEquipmentSlotConfig : ConfigAsset
{
    public Dictionary<int, CharacterEquipmentSlot> dictionary = [];
}
