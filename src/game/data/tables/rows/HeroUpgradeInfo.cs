/// <summary>A row of the table of the hero prices.</summary>
public sealed class HeroUpgradeInfo(DataTable? table = null, Guid? id = null)
    : BalanceRow<HeroUpgradeInfo>(table ?? MetaDefault, id)
{
    public const string Meta = nameof(HeroUpgradeInfo);

    public static TableColumn<int> _level => Column<int>(nameof(level));
    /// <summary>
    /// The first read looks the column up and caches its handle; later reads take it from the cache
    /// until the store unloads.
    /// </summary>
    public static TableColumn<long> _goldCost => Column<long>(nameof(goldCost));
    public static TableColumn<long> _shardCost => Column<long>(nameof(shardCost));

    public int level
    {
        get => _level[Index];
        set => _level[Index] = value;
    }

    public long goldCost
    {
        // Asks for the handle at each access, so no row holds on to one that has been forgotten.
        get => _goldCost[Index];
        set => _goldCost[Index] = value;
    }

    public long shardCost
    {
        get => _shardCost[Index];
        set => _shardCost[Index] = value;
    }
}
