/// <summary>A row of the table of the account levels.</summary>
public sealed class LevelReward(DataTable? table = null, Guid? id = null)
    : BalanceRow<LevelReward>(table ?? MetaDefault, id)
{
    public const string Meta = nameof(LevelReward);

    public static TableColumn<int> _Level => Column<int>(nameof(Level));
    public static TableColumn<int> _Exp => Column<int>(nameof(Exp));
    /// <summary>
    /// Throws through MetaDefault when the table is not loaded and no handle is cached yet.
    /// </summary>
    public static TableColumn<string> _Rewards => Column<string>(nameof(Rewards));
    public static TableColumn<string> _Unlock => Column<string>(nameof(Unlock));

    public int Level
    {
        get => _Level[Index];
        set => _Level[Index] = value;
    }

    public int Exp
    {
        get => _Exp[Index];
        set => _Exp[Index] = value;
    }

    public string? Rewards
    {
        // Plain text to this class; LevelRewardReadDatabase has the reader for equipment codes
        // such as "Equipment;4213".
        get => _Rewards[Index];
        set => _Rewards[Index] = value;
    }

    public string? Unlock
    {
        // Nullable, so callers must be ready for a row without a text here.
        get => _Unlock[Index];
        set => _Unlock[Index] = value;
    }
}
