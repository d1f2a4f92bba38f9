/*
 * Models a blueprint and finds the configured one for a kind of equipment; its type is set on
 * construction and again in OnAfterRead.
 */
namespace Vexa.DataModels;

/// <summary>What upgrades one kind of equipment.</summary>
public sealed class ItemBlueprint : Item, IAfterRead
{
    public int id;
    public string name = "";
    public EEquipmentType compatibleEquipment;

    public ItemBlueprint() => SetType(Constants.ItemBlueprint);

    public ItemBlueprint(int id, string name, EEquipmentType compatibleEquipment)
        : this() => (this.id, this.name, this.compatibleEquipment) = (id, name, compatibleEquipment);

    public void OnAfterRead() => SetType(Constants.ItemBlueprint);
}

public sealed class ListBlueprintConfig
{
    public List<ItemBlueprint> blueprintConfigs = [];

    /// <summary>
    /// Gives the first match, or null, in which case RollBlueprints skips the turn.
    /// </summary>
    public ItemBlueprint? Get(EEquipmentType type) =>
        blueprintConfigs.Find(blueprint => blueprint.compatibleEquipment == type);
}
