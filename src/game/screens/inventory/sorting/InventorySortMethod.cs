namespace Vuvedi.UI;

/// <summary>Orders equipment by a chain of keys. Each step leaves its verdict in the result and says if it decided.</summary>
public abstract class InventorySortMethod : ISortInventory
{
    CharacterEquipmentItem? _item1;
    CharacterEquipmentItem? _item2;
    ItemInstance? info1;
    ItemInstance? info2;

    public virtual int Comparison(SlotInventory x, SlotInventory y)
    {
        if (x.Empty || y.Empty)
            return x.Empty.CompareTo(y.Empty);

        (_item1, _item2) = (x.GetItem<CharacterEquipmentItem>(), y.GetItem<CharacterEquipmentItem>());
        (info1, info2) = (x.dataExtend as ItemInstance, y.dataExtend as ItemInstance);
        return _item1 == null || _item2 == null ? 0 : DoComparison(x, y);
    }

    protected abstract int DoComparison(SlotInventory x, SlotInventory y);

    protected virtual bool DoComparisonLevel(ref int result, bool isReverse) =>
        Decides(out result, info1?.Level, info2?.Level, isReverse);

    protected virtual bool DoComparisonRarity(ref int result, bool isReverse) =>
        Decides(out result, RarityLevel(info1), RarityLevel(info2), isReverse);

    protected virtual bool DoComparisonItemTier(ref int result, bool isReverse) =>
        Decides(out result, _item1?.equipmentSet?.itemTier?.level, _item2?.equipmentSet?.itemTier?.level, isReverse);

    protected virtual bool DoComparisonSlot(ref int result, bool isReverse) =>
        Decides(
            out result,
            _item1?.characterEquipmentSlot?.priority,
            _item2?.characterEquipmentSlot?.priority,
            isReverse
        );

    protected virtual bool DoComparisonID(ref int result, bool isReverse) =>
        Decides(out result, _item1?.Code, _item2?.Code, isReverse);

    static int? RarityLevel(ItemInstance? instance) =>
        instance == null
            ? null
            : (instance.ItemRarity ??= GameDatabase.Instance.itemRarityConfig.GetItemRarity(0))?.level;

    static bool Decides(out int result, int? x, int? y, bool isReverse)
    {
        result = isReverse ? Nullable.Compare(y, x) : Nullable.Compare(x, y);
        return result != 0;
    }
}
