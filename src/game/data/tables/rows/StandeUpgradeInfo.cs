/// <summary>A row of the table of the base prices.</summary>
public sealed class StandeUpgradeInfo(DataTable? table = null, Guid? id = null)
    : BalanceRow<StandeUpgradeInfo>(table ?? MetaDefault, id)
{
    public const string Meta = nameof(StandeUpgradeInfo);

    public static TableColumn<int> _level => Column<int>(nameof(level));
    /// <summary>
    /// An int, unlike the long costs of the hero and equipment tables, so code shared between them
    /// has to widen it.
    /// </summary>
    public static TableColumn<int> _itemCost => Column<int>(nameof(itemCost));
    public static TableColumn<float> _hpBonus => Column<float>(nameof(hpBonus));

    public int level
    {
        get => _level[Index];
        set => _level[Index] = value;
    }

    public int itemCost
    {
        get => _itemCost[Index];
        set => _itemCost[Index] = value;
    }

    public float hpBonus
    {
        // Gives the stored number as it is, without adding up the rows of lower levels.
        get => _hpBonus[Index];
        set => _hpBonus[Index] = value;
    }
}
