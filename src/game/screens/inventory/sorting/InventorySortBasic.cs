namespace Vuvedi.UI;

/// <summary>An order for items of any kind: the highest rank first, equipment of a category together, then by id.</summary>
public sealed class InventorySortBasic : ISortInventory
{
    public int Comparison(SlotInventory x, SlotInventory y)
    {
        int result = y.GetRank().CompareTo(x.GetRank());
        if (result == 0 && x.GetItem() is CharacterEquipmentItem first && y.GetItem() is CharacterEquipmentItem second)
            result = string.CompareOrdinal(first.category?.ID, second.category?.ID);
        return result != 0 ? result : string.CompareOrdinal(x.item, y.item);
    }
}
