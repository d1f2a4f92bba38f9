/*
 * Compares the hero with towerSO, so null passes when towerSO is unset.
 */
namespace Wallwright.Progression;

/// <summary>Accepts one hero.</summary>
public sealed class TowerSORequire : HeroCondition
{
    public TowerAbilitySO? towerSO;

    public override bool IsCanUpgrade(TowerAbilitySO? hero) => hero == towerSO;
}
