namespace Wallwright.Progression;

/// <summary>Accepts the heroes of one element.</summary>
public sealed class TowerElementRequire : HeroCondition
{
    public TowerElement towerElement;

    public override bool IsCanUpgrade(TowerAbilitySO? hero) => hero?.element == towerElement;
}
