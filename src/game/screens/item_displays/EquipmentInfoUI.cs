/*
 * Carries what an equipment card needs in order to draw, separate from the slot it came from. Of
 * fills it from a slot.
 */
namespace Vuvedi.UI;

public enum EquipmentInfoShowMode
{
    Inventory,
    Detail,
}

/// <summary>What an equipment card draws.</summary>
public sealed class EquipmentInfoUI
{
    public CharacterEquipmentItem? equipmentItem;
    public ItemRarity? rarity;
    public EquipmentInfoShowMode mode;
    public bool empty;
    public bool isEquip;
    public bool canMerge;
    public bool preview;
    public int level = 1;
    public Action<CharacterEquipmentItem?>? callback;

    /// <summary>
    /// A slot without an ItemInstance gives level 0 and no rarity; the card then shows level 1 and
    /// the catalogue rarity. canMerge and callback keep their defaults for the caller to set.
    /// </summary>
    public static EquipmentInfoUI Of(SlotInventory slot, EquipmentInfoShowMode mode = EquipmentInfoShowMode.Inventory)
    {
        var instance = slot.dataExtend as ItemInstance;
        return new()
        {
            equipmentItem = slot.GetItem<CharacterEquipmentItem>(),
            rarity = instance?.ItemRarity,
            mode = mode,
            empty = slot.Empty,
            isEquip = instance?.IsEquip ?? false,
            preview = slot.Preview,
            level = instance?.Level ?? 0,
        };
    }
}
