/// <summary>A row of the table of the daily gifts.</summary>
public sealed class DailyGift(DataTable? table = null, Guid? id = null)
    : BalanceRow<DailyGift>(table ?? MetaDefault, id)
{
    public const string Meta = nameof(DailyGift);

    /// <summary>
    /// The hash takes the name with its case, so "Day" and "day" lead to different ids.
    /// </summary>
    public static TableColumn<int> _Day => Column<int>(nameof(Day));
    public static TableColumn<string> _Reward => Column<string>(nameof(Reward));

    public int Day
    {
        get => _Day[Index];
        set => _Day[Index] = value;
    }

    public string? Reward
    {
        // Writes straight to the column at this row's Index; the row object keeps no copy.
        get => _Reward[Index];
        set => _Reward[Index] = value;
    }
}
