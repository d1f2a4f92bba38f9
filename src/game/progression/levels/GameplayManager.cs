/*
 * Counts kills from the "UnitKilled" event, passes each on as an EnemyDieEvent and as experience,
 * and moves the battle's level on when ListExpConfig says the count is reached. One instance at a
 * time is reachable through Instance.
 */
namespace Wallwright.Progression;

/// <summary>A monster was killed in battle.</summary>
public readonly record struct EnemyDieEvent(SceneObject? enemy);

/// <summary>Counts the battle's kills and turns them into the player's experience.</summary>
public sealed class GameplayManager : Component
{
    public ListExpConfig ExpConfig = null!;

    static readonly RunLocal<GameplayManager?> instance = new();

    public static GameplayManager? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    [Transient]
    public int currentEnemyDie { get; set; }
    public int curLevel { get; private set; }
    public int totalValue { get; private set; }

    protected override void OnWake()
    {
        // A second manager destroys itself and leaves the first in place.
        if (Instance.Exists())
            Object.Destroy();
        else
            Instance = this;
    }

    protected override void OnEnabled() => EventManager.StartListening("UnitKilled", SetEnemiesDie);

    protected override void OnDisabled() => EventManager.StopListening("UnitKilled", SetEnemiesDie);

    protected override void OnDestroyed()
    {
        // A destroyed duplicate must not clear the reference to the manager still in use.
        if (Instance == this)
            Instance = null;
    }

    public void SetEnemiesDie(SceneObject? obj, string? param)
    {
        currentEnemyDie++;
        Bus.Raise(new EnemyDieEvent(obj));
        totalValue++;
        Log.Info($"value / _maxValue totalValue {totalValue}");
        RunningBattle.Player?.GainXp(totalValue);

        // The config compares for equality, so the test has to follow each single kill. If the row
        // needs 10, the tenth kill resets the count and raises the level; past the last row the
        // count just goes on.
        if (!ExpConfig.CheckLevelUp(curLevel, currentEnemyDie))
            return;
        currentEnemyDie = 0;
        curLevel++;
    }

    public float ExpBarValue() => ExpConfig.ExpBarValue(curLevel, currentEnemyDie);
}
