namespace Wallwright.Battle;

/// <summary>A tower's sell button. The selling is bound in its template, to <see cref="Tower.SellTower"/>.</summary>
public sealed class TowerActionSell : TowerAction
{
    public SceneObject? emptyPlacePrefab;
}
