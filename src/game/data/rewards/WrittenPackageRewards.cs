namespace Wallwright.Data;

/// <summary>
/// The package rewards that the content files write, wherever they stand: in a shop's pack, a battle's loot, a gift or
/// a chest. Found once a load, so that each package can check the rewards that give it.
/// </summary>
static class WrittenPackageRewards
{
    static readonly RunLocal<(ContentReport? Report, ILookup<ItemPackage, PackageReward>? Found)> last = new();

    public static IEnumerable<PackageReward> Giving(ItemPackage package, ContentReport report)
    {
        var (seen, found) = last.Value;
        if (seen != report || found == null)
        {
            found = Find(report);
            last.Value = (report, found);
        }

        return found[package];
    }

    static ILookup<ItemPackage, PackageReward> Find(ContentReport report) =>
        report
            .Written<PackageReward>()
            .Where(static reward => reward.item != null)
            .ToLookup(static reward => reward.item);
}
