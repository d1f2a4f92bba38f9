/// <summary>A row of the table of the daily missions.</summary>
public sealed class Missions(DataTable? table = null, Guid? id = null) : BalanceRow<Missions>(table ?? MetaDefault, id)
{
    /// <summary>
    /// Changing the class name changes this constant, the table's name and all the ids hashed from
    /// it together.
    /// </summary>
    public const string Meta = nameof(Missions);

    public static TableColumn<string> _loc_key => Column<string>(nameof(loc_key));
    /// <summary>
    /// Not the inherited name: GetEntity with a string searches the row names and does not look in
    /// this column.
    /// </summary>
    public static TableColumn<string> _mission_name => Column<string>(nameof(mission_name));
    public static TableColumn<string> _mission_description => Column<string>(nameof(mission_description));
    /// <summary>
    /// Cached apart from the column of the same name in MissionRewards, because a static field of a
    /// generic class exists once for each row type.
    /// </summary>
    public static TableColumn<string> _Requirements => Column<string>(nameof(Requirements));
    public static TableColumn<string> _Rewards => Column<string>(nameof(Rewards));

    public string? loc_key
    {
        get => _loc_key[Index];
        set => _loc_key[Index] = value;
    }

    public string? mission_name
    {
        get => _mission_name[Index];
        set => _mission_name[Index] = value;
    }

    public string? mission_description
    {
        get => _mission_description[Index];
        set => _mission_description[Index] = value;
    }

    public string? Requirements
    {
        get => _Requirements[Index];
        set => _Requirements[Index] = value;
    }

    public string? Rewards
    {
        // Reads the column on every call, so a change made through another object for the same row
        // shows here.
        get => _Rewards[Index];
        set => _Rewards[Index] = value;
    }
}
