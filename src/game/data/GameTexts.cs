namespace Wallwright.Data;

/// <summary>
/// Every text that the code fills with values, with how many it gives. The content load checks each text of these keys,
/// in every language, so that one which marks a place for another value, or leaves a brace open, is named at its line.
/// </summary>
public static class GameTexts
{
    public static readonly FilledText AdRewardIn = new("Ads/RewardIn", 1);
    public static readonly FilledText DrawInsurance = new(GameConst.DRAW_EVENT_INSURANCE, 2);
    public static readonly FilledText FeatureUnlocked = new("HomeUI/Feature_Unlocked", 1);
    public static readonly FilledText NextLevel = new("Inventory/NextLevel", 1);
    public static readonly FilledText Stage = new("HomeUI/Stage", 1);

    /// <summary>The text that names a stat with its value, such as <c>Inventory/stat_critical_rate</c>.</summary>
    public static FilledText Stat(StatType stat) => Stats.GetValueOrDefault(stat) ?? StatText(stat);

    static FilledText StatText(StatType stat) => new($"Inventory/stat_{stat.ToString().ToSnakeCase()}", 1);

    [SharedAcrossRuns("Made once from the stat types, and never changed.")]
    static readonly Dictionary<StatType, FilledText> Stats = Enum.GetValues<StatType>()
        .Distinct()
        .ToDictionary(
            static stat => stat,
            static stat => new FilledText($"Inventory/stat_{stat.ToString().ToSnakeCase()}", 1)
        );

    /// <summary>All the keys above, for the content load.</summary>
    [SharedAcrossRuns("Made once from the declarations above, and never changed.")]
    public static readonly IReadOnlyList<FilledText> All =
    [
        AdRewardIn,
        DrawInsurance,
        FeatureUnlocked,
        NextLevel,
        Stage,
        .. Stats.Values,
    ];
}
