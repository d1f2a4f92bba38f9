namespace Wallwright.Data;

/// <summary>A row of a price table: what an upgrade costs from its level until the next row's.</summary>
public interface ICostRow
{
    int Level { get; }
    int Gold { get; }
    int Material { get; }
}

/// <summary>The sums that all price tables share. Rows are listed by ascending level.</summary>
static class CostTable
{
    /// <summary>A level below the table costs what its first row does.</summary>
    public static ICostRow RowAt(this IReadOnlyList<ICostRow> rows, int level) =>
        rows.LastOrDefault(row => row.Level <= level) ?? rows[0];

    public static List<ItemAndQuantity> PriceAt(this IReadOnlyList<ICostRow> rows, int level, BaseItem material)
    {
        var row = rows.RowAt(level);
        return Price(row.Gold, material, row.Material);
    }

    /// <summary>The rows of the levels up to but not including <paramref name="to"/>; null when no row starts there.</summary>
    public static List<ItemAndQuantity>? PriceBetween(
        this IReadOnlyList<ICostRow> rows,
        int from,
        int to,
        BaseItem material
    )
    {
        from = Math.Max(from, 1);
        if (!rows.Any(row => from <= row.Level && row.Level < to))
            return null;

        List<ICostRow> steps = [.. Enumerable.Range(from, to - from).Select(rows.RowAt)];
        return Price(steps.Sum(row => row.Gold), material, steps.Sum(row => row.Material));
    }

    /// <summary>The level that the player's gold and material reach, given the cost of the step from each level.</summary>
    public static int HighestAffordable(int level, int maxLevel, BaseItem material, Func<int, ICostRow> stepFrom)
    {
        var database = GameDatabase.Instance;
        int goldLeft = database.Inventory.GetQuantity(database.goldItem);
        int materialLeft = database.Inventory.GetQuantity(material);
        for (; level < maxLevel; level++)
        {
            var step = stepFrom(level);
            goldLeft -= step.Gold;
            materialLeft -= step.Material;
            if (goldLeft < 0 || materialLeft < 0)
                break;
        }

        return level;
    }

    static List<ItemAndQuantity> Price(int gold, BaseItem material, int amount) =>
        [new(GameDatabase.Instance.goldItem, gold), new(material, amount)];
}
