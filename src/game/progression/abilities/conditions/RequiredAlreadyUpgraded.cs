/*
 * Searches the running ability's steps for the first mark whose upgradeID matches; a null runtime
 * or no match gives false.
 */
namespace Wallwright.Progression;

/// <summary>Asks for a <see cref="MarkAbilityUpgradeID"/>: applied, or merely present.</summary>
public sealed class RequiredAlreadyUpgraded : RuntimeCondition
{
    public string idUpgradeRequired = "";
    public bool onlyNeedExists;

    public override bool IsCanUpgrade(AbilityShooterRuntimeController? runtime)
    {
        var mark = runtime
            ?.AbilityUpgradeControllers.OfType<MarkAbilityUpgradeID>()
            .FirstOrDefault(step => step.upgradeID == idUpgradeRequired);
        // With onlyNeedExists, a mark passes before it is applied.
        return mark is not null && (onlyNeedExists || mark.IsUpgrade);
    }
}
