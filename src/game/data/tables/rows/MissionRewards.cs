/// <summary>A row of the table of the mission milestones.</summary>
public sealed class MissionRewards(DataTable? table = null, Guid? id = null)
    : BalanceRow<MissionRewards>(table ?? MetaDefault, id)
{
    public const string Meta = nameof(MissionRewards);

    /// <summary>
    /// The Missions table has a Rewards column too; the row class name in the hash,
    /// "MissionRewards/Rewards", keeps the two ids apart.
    /// </summary>
    public static TableColumn<string> _Rewards => Column<string>(nameof(Rewards));
    public static TableColumn<string> _Requirements => Column<string>(nameof(Requirements));

    public string? Rewards
    {
        get => _Rewards[Index];
        set => _Rewards[Index] = value;
    }

    public string? Requirements
    {
        // Returns the raw cell, with no check of its form.
        get => _Requirements[Index];
        set => _Requirements[Index] = value;
    }
}
