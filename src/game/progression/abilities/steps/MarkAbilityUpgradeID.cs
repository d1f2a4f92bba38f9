namespace Wallwright.Progression;

/// <summary>Leaves a mark that the conditions of other steps can ask for.</summary>
public sealed class MarkAbilityUpgradeID : AbilityUpgradeController<MarkAbilityUpgradeID>
{
    public string upgradeID = "";

    [Transient]
    public bool IsUpgrade { get; set; }

    protected override void DoUpgrade() => IsUpgrade = true;

    protected override void DoDownGrade() => IsUpgrade = false;

    protected override void CopySettingsTo(MarkAbilityUpgradeID clone) => clone.upgradeID = upgradeID;
}
