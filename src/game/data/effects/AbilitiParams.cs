/*
 * Pairs a parameter's key with its number. The keys have no explicit values and count up from 0,
 * so inserting one renumbers those after it.
 */
namespace Wallwright.Data;

/// <summary>One parameter of an ability upgrade.</summary>
public sealed class AbilitiParams
{
    public AbilitiParamsKey key;

    [Within(-1_000_000_000, 1_000_000_000)]
    public float valueAbilitiParams;
}

public enum AbilitiParamsKey
{
    None,
    TimeImmortal,
    CountDown,
    PercentDamage,
    DamageIncrease,
    DamageReduce,
    AtkSpeedIncrease,
    CritRateIncrease,
    CritDamageIncrease,
    MaxHpIncrease,
    RecoverHP,
    RecoverEnergy,
    ExpIncrease,
    SpeedReduce,
    SizeReduce,
}
