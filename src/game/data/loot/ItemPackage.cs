namespace Wallwright.Data;

/// <summary>Loot: every entry of weight 0, and one of the others drawn by weight.</summary>
public sealed class ItemPackage : BaseItem
{
    static readonly RunLocal<IPackageExtract?> extract = new();

    /// <summary>While set, it decides what every package holds.</summary>
    public static IPackageExtract? alterExtract
    {
        get => extract.Value;
        set => extract.Value = value;
    }

    public ItemExtractConfig[] items = [];

    /// <summary>An entry that matches no item leaves a null among the results.</summary>
    public ItemTreasureInfo?[] Extract()
    {
        if (alterExtract != null)
            return alterExtract.Extract();

        return [.. items.Where(entry => entry.weight == 0).Select(entry => entry.ExtractData()), .. DrawOne()];
    }

    /// <summary>Only the drawn entry, whatever the rank.</summary>
    public ItemTreasureInfo?[] ExtractWithRank(int rank) => DrawOne();

    ItemTreasureInfo?[] DrawOne() => RPGUltis.RandomWithWeight(items) is { } entry ? [entry.ExtractData()] : [];

    /// <summary>How deep packages may lie inside packages; each level is opened inside the one that holds it.</summary>
    public const int MostNested = 16;

    /// <summary>
    /// A package that holds itself, or a chain of packages deeper than any that a claim can open, would open packages
    /// until the stack runs out and the game ends; it is a content error instead.
    /// </summary>
    protected override void OnChecked(ContentReport report)
    {
        base.OnChecked(report);
        if (NestsTooDeep())
        {
            report.Add(
                this,
                $"{AssetPath} holds packages inside packages more than {MostNested} deep, or a package that holds itself, so opening it would never end."
            );
            return;
        }

        CheckCost(report);
    }

    /// <summary>
    /// One unit of the package, drawn for each unit at every level, and each reward that the files write of it, cost no
    /// more than a claim may: the packages inside multiply the draws, and each piece of gear makes a reward of its own.
    /// </summary>
    void CheckCost(ContentReport report)
    {
        double one = ClaimCost.Of(this, 1, each: true, nestedEach: true);
        if (one > ClaimCost.MostWork)
        {
            report.Add(
                this,
                $"Opening one {AssetPath} may draw and give {Whole(one)} times, more than the {ClaimCost.MostWork} that a claim may: the quantities inside it are too large."
            );
            return;
        }

        foreach (var reward in WrittenPackageRewards.Giving(this, report))
        {
            double cost = ClaimCost.Of(reward);
            if (cost > ClaimCost.MostWork)
                report.Add(
                    reward,
                    $"A claim of {reward.amount} {AssetPath} may draw and give {Whole(cost)} times, more than the {ClaimCost.MostWork} that a claim may: give a smaller amount"
                        + (DrawnOnceFits(reward) ? ", or leave out extractByAmount to draw once for all of it." : ".")
                );
        }
    }

    static bool DrawnOnceFits(PackageReward reward) =>
        reward.NestedDrawEach && ClaimCost.Of(reward.item, reward.amount, false, false) <= ClaimCost.MostWork;

    static long Whole(double cost) => long.CreateSaturating(Math.Ceiling(cost));

    IEnumerable<ItemPackage> Held =>
        items.OfType<ItemMinMaxExtractConfig>().Select(entry => entry.value).OfType<ItemPackage>();

    /// <summary>
    /// Whether a chain of held packages from this one is longer than <see cref="MostNested"/>; a loop makes an endless
    /// one. A package found not to lead too deep from some depth does not from any shallower one, so it is not walked
    /// again, and the walk is at most that many times the packages.
    /// </summary>
    bool NestsTooDeep()
    {
        var cleared = new Dictionary<ItemPackage, int>();
        return Deeper(this, 0);

        bool Deeper(ItemPackage package, int depth)
        {
            if (depth > MostNested)
                return true;
            if (cleared.TryGetValue(package, out int from) && from >= depth)
                return false;

            cleared[package] = depth;
            return package.Held.Any(inner => Deeper(inner, depth + 1));
        }
    }
}

/// <summary>Stands in for the draw, as the tutorial does to fix what its chest holds.</summary>
public interface IPackageExtract
{
    ItemTreasureInfo[] Extract();
}
