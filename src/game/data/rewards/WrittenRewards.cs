namespace Wallwright.Data;

/// <summary>
/// The rewards of one kind that the content files write, wherever they stand (in a shop's pack, a battle's loot, a gift
/// or a chest), by the item that they give. Found once a load, so that each item can check the rewards that give it.
/// </summary>
sealed class WrittenRewards<TReward, TItem>(Func<TReward, TItem?> gives)
    where TReward : class
    where TItem : class
{
    readonly RunLocal<(ContentReport? Report, ILookup<TItem, TReward>? Found)> last = new();

    public IEnumerable<TReward> Giving(TItem item, ContentReport report)
    {
        var (seen, found) = last.Value;
        if (seen != report || found == null)
        {
            found = Find(report);
            last.Value = (report, found);
        }

        return found[item];
    }

    ILookup<TItem, TReward> Find(ContentReport report) =>
        report.Written<TReward>().Where(reward => gives(reward) != null).ToLookup(reward => gives(reward)!);
}

/// <summary>The package rewards that the files write, by the package that they give.</summary>
static class WrittenPackageRewards
{
    static readonly WrittenRewards<PackageReward, ItemPackage> found = new(static reward => reward.item);

    public static IEnumerable<PackageReward> Giving(ItemPackage package, ContentReport report) =>
        found.Giving(package, report);
}

/// <summary>
/// The item rewards that the files write, by the item that they give; an item that takes a slot for each unit refuses
/// the ones that would make more slots than a claim may.
/// </summary>
static class WrittenItemRewards
{
    static readonly WrittenRewards<ItemInventoryReward, BaseItem> found = new(static reward => reward.item);

    public static void Check(BaseItem item, ContentReport report)
    {
        if (item.weightInventory != 1)
            return;

        foreach (var reward in found.Giving(item, report))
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
