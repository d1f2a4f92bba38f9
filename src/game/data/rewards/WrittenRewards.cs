namespace Wallwright.Data;

/// <summary>
/// The rewards of one kind that the content files write, wherever they stand (in a shop's pack, a battle's loot, a gift
/// or a chest), by the item that they give. Found once a load, so that each item can check the rewards that give it.
/// </summary>
static class WrittenRewards<TReward, TItem>
    where TReward : class
    where TItem : class
{
    // A class rather than a tuple, as this runs in every start before the first frame, where a tuple of these types
    // would be compiled anew.
    sealed record Found(ContentReport Report, ILookup<TItem, TReward> ByItem);

    static readonly RunLocal<Found?> last = new();

    public static IEnumerable<TReward> Giving(TItem item, ContentReport report, Func<TReward, TItem?> gives)
    {
        if (last.Value is not { } found || found.Report != report)
        {
            var byItem = report
                .Written<TReward>()
                .Where(reward => gives(reward) != null)
                .ToLookup(reward => gives(reward)!);
            last.Value = found = new(report, byItem);
        }

        return found.ByItem[item];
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
