/*
 * Names six features for the base importer, which hands back their keys and descriptions as two
 * lists in the same order. Its LoadDatabase ignores the key, so none of them fills the configs or
 * lookups held here.
 */
namespace Vuvedi.TableImport;

/// <summary>Ties the upgrade tables to their assets.</summary>
public sealed class EquipmentReadDatabase()
    : FeatureImporter(
        ("EquipmentBaseStats", "Import Equipment Base Stats"),
        ("LoadDatabaseBaseStatIncreaseLevel", "Import Equipment Base Stat Increase Level"),
        ("LoadDatabaseUpgradeCost", "LoadDatabaseUpgradeCost"),
        ("LoadDatabaseEquipment", "LoadDatabaseEquipment"),
        ("LoadDatabaseEquipmentOptions", "LoadDatabaseEquipmentOptions"),
        ("LoadDatabaseItem", "LoadDatabaseItem")
    )
{
    public EquipmentUpgradeConfigVariable equipmentUpgradeConfigVariable = null!;
    public HeroUpgradeConfigVariable heroUpgradeConfigVariable = null!;
    public StandeUpgradeConfigVariable standeUpgradeConfigVariable = null!;
    /// <summary>
    /// Starts empty, as the three lookups after it do, so an indexer read of a missing key throws.
    /// </summary>
    public Dictionary<string, CharacterEquipmentSlot> slotKeyConfig = [];
    public Dictionary<string, StatType> statTypeKeyConfig = [];
    public Dictionary<string, ItemTier> itemTierKeyConfig = [];
    public Dictionary<string, ItemRarity> rarityTierConfig = [];
}
