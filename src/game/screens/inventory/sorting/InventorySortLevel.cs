namespace Vuvedi.UI;

/// <summary>The highest level first.</summary>
public sealed class InventorySortLevel : InventorySortMethod
{
    protected override int DoComparison(SlotInventory x, SlotInventory y)
    {
        int result = 0;
        bool decided =
            DoComparisonLevel(ref result, isReverse: true)
            || DoComparisonItemTier(ref result, isReverse: true)
            || DoComparisonRarity(ref result, isReverse: true)
            || DoComparisonSlot(ref result, isReverse: false)
            || DoComparisonID(ref result, isReverse: false);
        return decided ? result : 0;
    }
}
