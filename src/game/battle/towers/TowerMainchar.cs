namespace Wallwright.Battle;

/// <summary>The base that the player defends. It takes its hit points once the level's HUD is up.</summary>
public sealed class TowerMainchar : Component
{
    public DamageTaker damageTaker = null!;
    public StandeUpgradeConfigVariable upgradeConfig = null!;

    protected override void OnStart()
    {
        // The board is laid out with the base in view, so it should not show a placeholder until then.
        damageTaker.UpdateHitPoints(CalculateHP());
        StartRoutine(Arrive());
    }

    public int CalculateHP() => (int)upgradeConfig.GetBaseHp(GameDatabase.Instance.PlayerData.standeSaveData.level);

    /// <summary>The share of its hit points that it has left, from 0 to 1.</summary>
    public float HpPercent() => (float)damageTaker.currentHitpoints / damageTaker.hitpoints;

    IEnumerator<Wait> Arrive()
    {
        yield return Wait.Until(static () => World.Find(UiManager.ObjectName) != null);
        yield return Wait.Seconds(1);
        EventManager.TriggerEvent("TowerBuild", Object);
        damageTaker.UpdateHitPoints(CalculateHP());
        Vexa.GameController.Instance?.towerMainchar = this;
    }
}
