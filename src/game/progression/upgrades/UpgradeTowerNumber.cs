namespace Wallwright.Progression;

/// <summary>Puts one more copy of a hero on the build bar.</summary>
public sealed class UpgradeTowerNumber : UpgradeAbilityController<UpgradeTowerNumber>
{
    [Within(0, 100)]
    public int numberAdd;

    public override bool CanStack() => false;

    public override void ApplyUpgrade(List<Tower> targets)
    {
        base.ApplyUpgrade(targets);
        // The base's own hero is a target too, but has no place on the bar.
        if (targets.Select(tower => tower.GetTowerData()).OfType<TowerData>().FirstOrDefault() is { } entry)
            World.Find<BuildTowerManager>(includeInactive: true)?.stageTowerSO.AddTower(entry);
        Log.Info("add more tower to pool");
    }

    public override IUpgradeAbility Clone() => new UpgradeTowerNumber { numberAdd = numberAdd };
}
