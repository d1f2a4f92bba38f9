/*
 * Models a gem and the configured list of them. The constructors and OnAfterRead set the item type
 * through SetType, which also supplies a missing description; RewardStage draws from GetByRarity
 * when it rolls gems.
 */
namespace Vexa.DataModels;

/// <summary>A gem for one kind of equipment.</summary>
public sealed class ItemGem : Item, IAfterRead
{
    public int id;
    public string name = "";
    public EEquipmentType compatibleEquipment;
    public ERarity rarity;
    public List<StatData> stats = [];

    public ItemGem() => SetType(Constants.ItemGem);

    public ItemGem(int id, string name, EEquipmentType compatibleEquipment, ERarity rarity, List<StatData> stats)
        : this() =>
        (this.id, this.name, this.compatibleEquipment, this.rarity, this.stats) = (
            id,
            name,
            compatibleEquipment,
            rarity,
            stats
        );

    /// <summary>The copy shares the other's list of stats.</summary>
    public ItemGem(ItemGem other)
        : this(other.id, other.name, other.compatibleEquipment, other.rarity, other.stats) { }

    public void OnAfterRead() => SetType(Constants.ItemGem);
}

public sealed class ListGemConfig
{
    public List<ItemGem> gemConfigs = [];

    /// <summary>
    /// Builds a new list, empty when no gem has the rarity; RollGems checks for that before it
    /// picks.
    /// </summary>
    public List<ItemGem> GetByRarity(ERarity rarity) => gemConfigs.FindAll(gem => gem.rarity == rarity);
}
