/*
 * Finds a piece's starting stat by scanning a list of rows for the piece's own slot and the tier
 * of its equipment set.
 */
namespace Wallwright.Data;

/// <summary>The stat that a piece starts with, by slot and tier.</summary>
public sealed class EquipmentBaseStatsConfig
{
    public List<EquipmentBaseStats> equipmentBaseStatsList = [];

    /// <summary>
    /// The first matching row wins, and null means that no row matches.
    /// </summary>
    public EquipmentBaseStats? GetBaseStatMod(CharacterEquipmentItem item) =>
        equipmentBaseStatsList.Find(row =>
            row.characterEquipmentSlot == item.characterEquipmentSlot && row.itemTier == item.equipmentSet.itemTier
        );
}

public sealed class EquipmentBaseStats
{
    public CharacterEquipmentSlot characterEquipmentSlot = null!;
    public ItemTier itemTier = null!;
    public StatModifier statModifier = null!;
}
