namespace Vuvedi.UI;

/// <summary>The rarest first.</summary>
public class InventorySortRarity : InventorySortMethod
{
    protected override int DoComparison(SlotInventory x, SlotInventory y)
    {
        int result = 0;
        bool decided =
            DoComparisonRarity(ref result, isReverse: true)
            || DoComparisonItemTier(ref result, isReverse: true)
            || DoComparisonLevel(ref result, isReverse: true)
            || DoComparisonSlot(ref result, isReverse: false)
            || DoComparisonID(ref result, isReverse: false);
        return decided ? result : 0;
    }
}
