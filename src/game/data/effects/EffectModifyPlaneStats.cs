namespace Wallwright.Data;

/// <summary>Describes a change of stats; applying it only plays the feedback.</summary>
public sealed class EffectModifyPlaneStats : EffectController<EffectModifyPlaneStats>
{
    public StatType targetStats;
    public List<StatModifier> listStatModifiers = [];
}
