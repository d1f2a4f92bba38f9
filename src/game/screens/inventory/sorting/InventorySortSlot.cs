namespace Vuvedi.UI;

/// <summary>Slot kind by slot kind, in the order of their priorities.</summary>
public sealed class InventorySortSlot : InventorySortMethod
{
    protected override int DoComparison(SlotInventory x, SlotInventory y)
    {
        int result = 0;
        bool decided =
            DoComparisonSlot(ref result, isReverse: false)
            || DoComparisonItemTier(ref result, isReverse: true)
            || DoComparisonRarity(ref result, isReverse: true)
            || DoComparisonLevel(ref result, isReverse: true)
            || DoComparisonID(ref result, isReverse: false);
        return decided ? result : 0;
    }
}
