/// <summary>A row of the table of the equipment slot prices.</summary>
public sealed class EquipmentUpgradeInfo(DataTable? table = null, Guid? id = null)
    : BalanceRow<EquipmentUpgradeInfo>(table ?? MetaDefault, id)
{
    public const string Meta = nameof(EquipmentUpgradeInfo);

    public static TableColumn<int> _level => Column<int>(nameof(level));
    /// <summary>
    /// The type argument must match the property's type: CreateTable builds the column from the
    /// property, and Column casts the handle to the type asked for here. Changing one to int means
    /// changing the other.
    /// </summary>
    public static TableColumn<long> _goldCost => Column<long>(nameof(goldCost));
    public static TableColumn<long> _blueprintCost => Column<long>(nameof(blueprintCost));
    /// <summary>
    /// Columns are found by id and not by position, so these properties can be reordered freely.
    /// </summary>
    public static TableColumn<int> _StatPerLevel => Column<int>(nameof(StatPerLevel));

    public int level
    {
        get => _level[Index];
        set => _level[Index] = value;
    }

    public long goldCost
    {
        get => _goldCost[Index];
        set => _goldCost[Index] = value;
    }

    public long blueprintCost
    {
        get => _blueprintCost[Index];
        set => _blueprintCost[Index] = value;
    }

    public int StatPerLevel
    {
        get => _StatPerLevel[Index];
        set => _StatPerLevel[Index] = value;
    }
}
