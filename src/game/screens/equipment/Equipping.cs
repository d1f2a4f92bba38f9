namespace Vuvedi.UI;

/// <summary>Putting gear and gems on and taking them off, with the bus messages that the screens follow.</summary>
public static class Equipping
{
    /// <summary>The slot kind that the item goes into; null for what is not equipment.</summary>
    public static CharacterEquipmentSlot? SlotKind(this SlotInventory slot) =>
        slot.GetItem<CharacterEquipmentItem>()?.characterEquipmentSlot;

    public static void PutOn(SlotInventory slot, IEquipmentSlot widget)
    {
        slot.dataExtend?.IsEquip = true;
        slot.dataExtend?.IndexSlot = widget.IndexSlot;
        widget.SetData(slot);
        widget.Action();
        Announce(slot, BehaviorType.Equip);
    }

    public static void TakeOff(SlotInventory slot)
    {
        slot.dataExtend?.IsEquip = false;
        slot.dataExtend?.IndexSlot = -1;
        Announce(slot, BehaviorType.UnEquip);
    }

    public static void Announce(SlotInventory slot, BehaviorType behavior, IExtendData? oldData = null) =>
        Bus.Raise(new BehaviorInventoryEvent(slot.MainInventory ?? Profile.Inventory, 0, slot, behavior, oldData));
}
