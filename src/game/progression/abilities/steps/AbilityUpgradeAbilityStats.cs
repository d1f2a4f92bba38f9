namespace Wallwright.Progression;

/// <summary>Modifies one stat. As the first default step of an ability item, it is the bonus that gear and gems give.</summary>
public sealed class AbilityUpgradeAbilityStats : ModifierUpgradeController<AbilityUpgradeAbilityStats>
{
    public StatType statType;

    protected override StatType Stat => statType;

    public override string GetDescriptionDev() => $"{base.GetDescriptionDev()}{statType} {valueModified.modifiedType}";

    protected override void CopySettingsTo(AbilityUpgradeAbilityStats clone)
    {
        base.CopySettingsTo(clone);
        clone.statType = statType;
    }

    protected override void ReadRow(string[] row)
    {
        base.ReadRow(row);
        if (!LogicUtils.EnumUtils.TryConvertStringToEnum(row[0], out statType))
            Log.Error("Cannot convert string to StatType");
    }
}
