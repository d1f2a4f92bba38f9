namespace Wallwright.Progression;

/// <summary>Marks an ability as giving one more copy of the heroes that its condition accepts. The roster reads it.</summary>
public sealed class AbilityUpgradeAbilityAdd1 : TableUpgradeController<AbilityUpgradeAbilityAdd1>
{
    public TowerAbilitySO? towerAbilitySO;

    public override string GetDescriptionDev() =>
        $"{base.GetDescriptionDev()}towerAbilitySO {towerAbilitySO?.AssetName}";

    protected override void DoUpgrade() { }

    protected override void DoDownGrade() { }

    protected override void CopySettingsTo(AbilityUpgradeAbilityAdd1 clone) => clone.towerAbilitySO = towerAbilitySO;
}
