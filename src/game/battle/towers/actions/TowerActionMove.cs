namespace Wallwright.Battle;

/// <summary>The button that lets the player move a barracks' rally point.</summary>
public sealed class TowerActionMove : TowerAction
{
    public override void Clicked()
    {
        BuildingPlace.Beside<DefendPoint>(Object).SetVisible(true);
        Object.GetInParents<Tower>()?.ShowRange(true);
    }
}
