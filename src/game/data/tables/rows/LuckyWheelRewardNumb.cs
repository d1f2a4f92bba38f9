/// <summary>A row of the table of the odds of one to four prizes from a spin.</summary>
public sealed class LuckyWheelRewardNumb(DataTable? table = null, Guid? id = null)
    : BalanceRow<LuckyWheelRewardNumb>(table ?? MetaDefault, id)
{
    public const string Meta = nameof(LuckyWheelRewardNumb);

    /// <summary>
    /// CreateTable makes columns from writable properties only, so it skips this getter-only handle
    /// and uses one_reward below.
    /// </summary>
    public static TableColumn<float> _one_reward => Column<float>(nameof(one_reward));
    public static TableColumn<float> _two_rewards => Column<float>(nameof(two_rewards));
    public static TableColumn<float> _three_rewards => Column<float>(nameof(three_rewards));
    public static TableColumn<float> _four_rewards => Column<float>(nameof(four_rewards));

    /// <summary>
    /// The four odds sit side by side in one row, one column each, and not in a row for each count.
    /// </summary>
    public float one_reward
    {
        get => _one_reward[Index];
        set => _one_reward[Index] = value;
    }

    public float two_rewards
    {
        get => _two_rewards[Index];
        set => _two_rewards[Index] = value;
    }

    public float three_rewards
    {
        get => _three_rewards[Index];
        set => _three_rewards[Index] = value;
    }

    public float four_rewards
    {
        get => _four_rewards[Index];
        // Leaves the other three odds as they are; a caller that needs a certain total has to keep
        // it.
        set => _four_rewards[Index] = value;
    }
}
