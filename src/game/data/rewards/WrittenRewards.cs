namespace Wallwright.Data;

/// <summary>
/// The rewards of one kind that the content files write, wherever they stand (in a shop's pack, a battle's loot, a gift
/// or a chest), by the item that they give. Found once a load, so that each item can check the rewards that give it.
/// </summary>
static class WrittenRewards<TReward, TItem>
    where TReward : class
    where TItem : class
{
    static readonly RunLocal<(ContentReport? Report, ILookup<TItem, TReward>? Found)> last = new();

    public static IEnumerable<TReward> Giving(TItem item, ContentReport report, Func<TReward, TItem?> gives)
    {
        var (seen, found) = last.Value;
        if (seen != report || found == null)
        {
            found = report.Written<TReward>().Where(reward => gives(reward) != null).ToLookup(reward => gives(reward)!);
            last.Value = (report, found);
        }

        return found[item];
    }
}

/// <summary>The package rewards that the files write, by the package that they give.</summary>
static class WrittenPackageRewards
{
    public static IEnumerable<PackageReward> Giving(ItemPackage package, ContentReport report) =>
        WrittenRewards<PackageReward, ItemPackage>.Giving(package, report, static reward => reward.item);
}

/// <summary>
/// The item rewards that the files write, by the item that they give; an item that takes a slot for each unit refuses
/// the ones that would make more slots than a claim may.
/// </summary>
static class WrittenItemRewards
{
    public static void Check(BaseItem item, ContentReport report)
    {
        if (item.weightInventory != 1)
            return;

        var giving = WrittenRewards<ItemInventoryReward, BaseItem>.Giving(item, report, static reward => reward.item);
        foreach (var reward in giving)
        {
            double cost = ClaimCost.Of(reward);
            if (cost > ClaimCost.MostWork)
                report.Add(
                    reward,
                    $"A claim of {reward.amount} {item.AssetPath} makes {cost} slots, one for each, more than the {ClaimCost.MostWork} that a claim may: give a smaller amount."
                );
        }
    }
}
