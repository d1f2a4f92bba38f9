namespace Wallwright.Data;

/// <summary>What it costs to level an equipment slot. Row n is the price of reaching level n.</summary>
public sealed class EquipmentUpgradeConfigVariable : Variable<EquipmentUpgradeConfig>
{
    /// <summary>The slots that <see cref="CheckNotification"/> looks at.</summary>
    public List<CharacterEquipmentSlot> listEquipmentSlots = [];

    List<EquipmentUpgradeOption> Rows => Value.equipmentUpgradeOptions;

    public List<ItemAndQuantity> GetListPrice(CharacterEquipmentSlot equipmentSlot, int level) =>
        Rows.PriceAt(Math.Max(level, 1), equipmentSlot.upgradeMaterial);

    public List<ItemAndQuantity>? GetListPriceFromAndToLevel(CharacterEquipmentSlot equipmentSlot, int from, int to) =>
        Rows.PriceBetween(from, to, equipmentSlot.upgradeMaterial);

    /// <summary>Whether the level lies past the table.</summary>
    public bool CheckMaxLevel(int level) => level > TopLevel;

    /// <summary>
    /// The highest level that a slot can have, one for each row. Every way of raising a slot stops here, and so does
    /// the mend of a loaded save, so nothing bought can be taken back at the next start.
    /// </summary>
    public int TopLevel => Rows.Count;

    public int GetMaxLevelCanUpgrade(CharacterEquipmentSlot equipmentSlot, int currentLevel, int maxLevel) =>
        CostTable.HighestAffordable(
            currentLevel,
            maxLevel,
            equipmentSlot.upgradeMaterial,
            level => Rows.RowAt(level + 1)
        );

    /// <summary>Whether the player can afford a level on any slot.</summary>
    public bool CheckNotification() =>
        listEquipmentSlots.Exists(slot => GetMaxLevelCanUpgrade(slot, slot.level, TopLevel) > slot.level);
}
