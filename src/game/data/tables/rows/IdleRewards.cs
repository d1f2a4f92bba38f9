/// <summary>A row of the table of idle production by chapter.</summary>
public sealed class IdleRewards(DataTable? table = null, Guid? id = null)
    : BalanceRow<IdleRewards>(table ?? MetaDefault, id)
{
    public const string Meta = nameof(IdleRewards);

    /// <summary>
    /// An expression body and not an initializer: it runs at each read, so the table has to be
    /// loaded by the first use and not when the class is first touched.
    /// </summary>
    public static TableColumn<int> _chapter => Column<int>(nameof(chapter));
    /// <summary>
    /// An int column, so a cell holds at most 2,147,483,647, while goldCost in the hero and
    /// equipment tables is a long.
    /// </summary>
    public static TableColumn<int> _gold => Column<int>(nameof(gold));
    public static TableColumn<int> _shard => Column<int>(nameof(shard));
    public static TableColumn<int> _material => Column<int>(nameof(material));
    public static TableColumn<int> _gem => Column<int>(nameof(gem));
    /// <summary>
    /// A seventh value needs both a writable property, from which CreateTable makes the column, and
    /// a handle like this one.
    /// </summary>
    public static TableColumn<int> _equipmentMat => Column<int>(nameof(equipmentMat));

    public int chapter
    {
        get => _chapter[Index];
        set => _chapter[Index] = value;
    }

    public int gold
    {
        get => _gold[Index];
        set => _gold[Index] = value;
    }

    public int shard
    {
        get => _shard[Index];
        set => _shard[Index] = value;
    }

    public int material
    {
        get => _material[Index];
        set => _material[Index] = value;
    }

    public int gem
    {
        get => _gem[Index];
        set => _gem[Index] = value;
    }

    public int equipmentMat
    {
        get => _equipmentMat[Index];
        set => _equipmentMat[Index] = value;
    }
}
