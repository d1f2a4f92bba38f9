/*
 * Finds display data by stat: the icon and short name getters both go through GetInfo, which takes
 * the first entry with the modifier's stat type.
 */
namespace Wallwright.Data;

/// <summary>The icon and names that the equipment screens show for each stat.</summary>
public sealed class StatsInfoConfigVariable : Variable<StatsInfoConfig>
{
    /// <summary>
    /// A null modifier has no stat type to match, so it gives null, as does a stat without an
    /// entry.
    /// </summary>
    public StatExtraInfo? GetInfo(StatModifier? mod) =>
        Value.statExtraInfos.Find(info => info.statType == mod?.statType);

    public Sprite? GetSpriteStat(StatModifier? mod) => GetInfo(mod)?.icon;

    public string? GetShortNameStat(StatModifier? mod) => GetInfo(mod)?.shortName;
}

public sealed class StatsInfoConfig
{
    public List<StatExtraInfo> statExtraInfos = [];
}

public sealed class StatExtraInfo
{
    public Sprite? icon;
    public StatType statType;
    public string statName = "";
    public string statDescription = "";
    public string shortName = "";
}
