/*
 * Ties a sub-controller to the step's life cycle, so that applying the step activates it and
 * taking the step back deactivates it.
 */
namespace Wallwright.Progression;

/// <summary>Keeps a sub-controller switched on while it is applied.</summary>
public sealed class AbilityUpgradeAddSubController : AbilityUpgradeController<AbilityUpgradeAddSubController>
{
    public IAbilitySubController? subController;

    public override void Init(AbilityShooterRuntimeController runtime)
    {
        base.Init(runtime);
        subController?.Init(runtime);
    }

    public override string GetDescriptionDev() => $"{base.GetDescriptionDev()}/{subController?.GetType().Name}";

    protected override void DoUpgrade() => subController?.Active();

    protected override void DoDownGrade() => subController?.DeActive();

    /// <summary>
    /// Cloned, not shared, because Init may store the runtime in it and a second ability would then
    /// replace the first.
    /// </summary>
    protected override void CopySettingsTo(AbilityUpgradeAddSubController clone) =>
        clone.subController = subController?.Clone();
}
