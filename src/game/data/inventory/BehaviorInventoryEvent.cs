namespace Wallwright.Data;

/// <summary>A change to a slot. Quantities come through the inventory's own event, the other kinds through the bus.</summary>
public readonly record struct BehaviorInventoryEvent(
    Inventory? inventory,
    int previousQuantity,
    SlotInventory currentSlot,
    BehaviorType behaviorType,
    IExtendData? oldData = null
);

public enum BehaviorType
{
    Normal,
    Equip,
    UnEquip,
    Reload,
    DataChanged,
    Upgrade,
    Merge,
    LevelDown,
    DownGrade,
    QuickUpgrade,
}
