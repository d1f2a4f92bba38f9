namespace Wallwright.Data;

/// <summary>
/// The most work that one claim of a package may do: each draw counts one, and so does each reward that it makes, as
/// a piece of gear takes a reward and a slot of its own. The content is held to it at load, where a package or a reward
/// that could cost more is refused at its line; a count that only comes at a claim, as from a table or time away, is
/// drawn within it instead.
/// </summary>
public static class ClaimCost
{
    /// <summary>
    /// Far above what any shipped claim costs (the idle chest's scrolls after eight hours, some 70; the shop's Draw 10,
    /// 21), and a claim that draws half as many pieces of gear, each a reward of its own, takes some 20 ms.
    /// </summary>
    public const int MostWork = 1_000;

    /// <summary>
    /// The most work of a claim of <paramref name="units"/> of a package: drawn once for each unit or once in all, its
    /// nested packages drawn as <paramref name="nestedEach"/> says. A package that holds itself or nests too deep costs
    /// without end.
    /// </summary>
    public static double Of(ItemPackage package, double units, bool each, bool nestedEach) =>
        new Walk().Cost(package, each, nestedEach, 0).At(units);

    /// <summary>The most work of a claim of the reward as written, its amount unmodified.</summary>
    public static double Of(PackageReward reward) =>
        Of(reward.item, reward.amount, reward.extractByAmount, reward.NestedDrawEach);

    /// <summary>
    /// The most work of a claim of the item reward as written, its amount unmodified: one reward, or one slot for each
    /// unit of an item that takes a slot for each.
    /// </summary>
    public static double Of(ItemInventoryReward reward) =>
        reward.item.weightInventory == 1 ? Math.Max(reward.amount, 1) : 1;

    /// <summary>A cost that is <see cref="Fixed"/> whatever the units, and <see cref="PerUnit"/> more for each.</summary>
    readonly record struct Work(double Fixed, double PerUnit)
    {
        public static readonly Work Endless = new(double.PositiveInfinity, double.PositiveInfinity);

        public double At(double units) => Fixed + (units <= 0 ? 0 : PerUnit * units);

        public static Work operator +(Work a, Work b) => new(a.Fixed + b.Fixed, a.PerUnit + b.PerUnit);

        public static Work Max(Work a, Work b) => new(Math.Max(a.Fixed, b.Fixed), Math.Max(a.PerUnit, b.PerUnit));
    }

    /// <summary>
    /// Each package is costed once for each way it is drawn, so that packages held many times over cost no more to
    /// check than to list. The four ways are kept in an array by the package: this runs in every start before the first
    /// frame, where a table keyed by a tuple would be compiled anew.
    /// </summary>
    sealed class Walk
    {
        readonly Dictionary<ItemPackage, Work?[]> known = [];

        public Work Cost(ItemPackage package, bool each, bool nestedEach, int depth)
        {
            if (depth > ItemPackage.MostNested)
                return Work.Endless;
            int way = (each ? 1 : 0) + (nestedEach ? 2 : 0);
            if (known.TryGetValue(package, out var ways) && ways[way] is { } found)
                return found;

            // Every entry of weight 0 comes with each draw, and one of the others.
            Work always = each ? new(0, 1) : new(1, 0);
            Work drawn = default;
            foreach (var entry in package.items)
            {
                var cost = Entry(entry, nestedEach, depth);
                if (entry.weight == 0)
                    always += cost;
                else
                    drawn = Work.Max(drawn, cost);
            }

            if (ways == null)
                known[package] = ways = new Work?[4];
            return (ways[way] = always + drawn).Value;
        }

        Work Entry(ItemExtractConfig entry, bool nestedEach, int depth)
        {
            if (entry is not ItemMinMaxExtractConfig counted)
                return new(1, 1); // one piece a unit, and its reward
            double top = Math.Max(counted.min, counted.max);
            return counted.value switch
            {
                ItemPackage inner => Scaled(Cost(inner, nestedEach, nestedEach, depth + 1), top),
                { weightInventory: > 0 } item => new(0, top * item.weightInventory),
                _ => new(1, 0), // what stacks is totalled into one reward
            };
        }

        static Work Scaled(Work inner, double top) => new(inner.Fixed, inner.PerUnit * top);
    }
}
