/*
 * Compares the length of the running ability's list of taken upgrades with levelRequired.
 */
namespace Wallwright.Progression;

/// <summary>How a level is compared with the one required.</summary>
public enum CompareOperation
{
    LessThan,
    LessThanOrEqual,
    Equal,
    GreaterThanOrEqual,
    GreaterThan,
}

/// <summary>Compares the number of upgrades taken.</summary>
public sealed class RequiredUpgradeLevel : RuntimeCondition
{
    [Within(0, 10_000)]
    public int levelRequired;
    public CompareOperation compareOperation;

    public override bool IsCanUpgrade(AbilityShooterRuntimeController? runtime)
    {
        // A null runtime gives an empty list and so level 0, which passes LessThan 1 and fails
        // GreaterThanOrEqual 1.
        int level = TakenUpgrades(runtime).Count;
        // The level stands on the left: 2 taken against 3 required passes LessThan.
        return compareOperation switch
        {
            CompareOperation.LessThan => level < levelRequired,
            CompareOperation.LessThanOrEqual => level <= levelRequired,
            CompareOperation.Equal => level == levelRequired,
            CompareOperation.GreaterThanOrEqual => level >= levelRequired,
            CompareOperation.GreaterThan => level > levelRequired,
            _ => false,
        };
    }
}
