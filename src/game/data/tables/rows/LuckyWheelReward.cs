/// <summary>A row of the table of the lucky wheel's prizes.</summary>
public sealed class LuckyWheelReward(DataTable? table = null, Guid? id = null)
    : BalanceRow<LuckyWheelReward>(table ?? MetaDefault, id)
{
    public const string Meta = nameof(LuckyWheelReward);

    public static TableColumn<int> _reward_id => Column<int>(nameof(reward_id));
    /// <summary>
    /// A column of its own, apart from the inherited name, which lives in the table's Names column
    /// under the id hashed from "LuckyWheelReward/name".
    /// </summary>
    public static TableColumn<string> _reward_name => Column<string>(nameof(reward_name));
    public static TableColumn<float> _reward_chance => Column<float>(nameof(reward_chance));
    public static TableColumn<int> _amount_min => Column<int>(nameof(amount_min));
    public static TableColumn<int> _amount_max => Column<int>(nameof(amount_max));

    public int reward_id
    {
        get => _reward_id[Index];
        set => _reward_id[Index] = value;
    }

    public string? reward_name
    {
        get => _reward_name[Index];
        set => _reward_name[Index] = value;
    }

    public float reward_chance
    {
        get => _reward_chance[Index];
        // Stored as given: the setter neither clamps the value nor rescales the chances of the
        // other rows.
        set => _reward_chance[Index] = value;
    }

    public int amount_min
    {
        get => _amount_min[Index];
        // Changes this bound alone, so code that moves the range must set amount_max as well.
        set => _amount_min[Index] = value;
    }

    public int amount_max
    {
        get => _amount_max[Index];
        set => _amount_max[Index] = value;
    }
}
