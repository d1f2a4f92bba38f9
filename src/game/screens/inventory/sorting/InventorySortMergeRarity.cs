namespace Vuvedi.UI;

/// <summary>The order of a merge list: by recipe, and as there are no recipes, by rarity.</summary>
public sealed class InventorySortMergeRarity : InventorySortRarity
{
    public InventorySortMergeRarity() => instanceCount++;

    static readonly RunLocal<int> made = new();

    public static int instanceCount
    {
        get => made.Value;
        private set => made.Value = value;
    }

    public static bool DoComparisonMergeRecipe(ref int result)
    {
        result = 0;
        return false;
    }

    protected override int DoComparison(SlotInventory x, SlotInventory y)
    {
        int result = 0;
        return DoComparisonMergeRecipe(ref result) ? result : base.DoComparison(x, y);
    }
}
