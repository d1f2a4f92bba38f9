/// <summary>A row of the table of the chapter rewards.</summary>
public sealed class ChapterReward(DataTable? table = null, Guid? id = null)
    : BalanceRow<ChapterReward>(table ?? MetaDefault, id)
{
    /// <summary>
    /// Equals the name that CreateTable gives the table, since both come from the class name.
    /// </summary>
    public const string Meta = nameof(ChapterReward);

    /// <summary>
    /// Found by the id hashed from "ChapterReward/map", the same one CreateTable gives the column;
    /// renaming the property changes both.
    /// </summary>
    public static TableColumn<int> _map => Column<int>(nameof(map));
    public static TableColumn<int> _milestone => Column<int>(nameof(milestone));
    public static TableColumn<string> _rewards => Column<string>(nameof(rewards));

    public int map
    {
        get => _map[Index];
        set => _map[Index] = value;
    }

    public int milestone
    {
        get => _milestone[Index];
        set => _milestone[Index] = value;
    }

    public string? rewards
    {
        // Hands back the cell's text unparsed.
        get => _rewards[Index];
        set => _rewards[Index] = value;
    }
}
