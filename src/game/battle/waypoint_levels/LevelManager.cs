/*
 * Keeps two countdowns that are fed by events: captures left before defeat, and spawn points not
 * yet done. When one runs out it raises Defeat or Victory, and a defeat blocks a later victory. It
 * also hands allowedEnemies to the spawn points and puts the starting gold and attempts on the
 * HUD, which may come from a scene loaded on top of this one.
 */
namespace Wallwright.Battle;

/// <summary>The rules of a waypoint level: lost by captures, won when every spawn point is done.</summary>
public sealed class LevelManager : Component
{
    public string levelUiSceneName = "";
    public int goldAmount = 20;

    /// <summary>So many captures lose the level.</summary>
    public int defeatAttempts = 1;
    public List<SceneObject> allowedEnemies = [];
    public List<SceneObject> allowedTowers = [];
    public List<SceneObject> allowedSpells = [];

    UiManager? uiManager;
    int spawnNumbers;
    int beforeLooseCounter;
    bool triggered;

    protected override void OnWake()
    {
        beforeLooseCounter = defeatAttempts;
        if (levelUiSceneName.Length > 0)
            World.Load(levelUiSceneName, additive: true).Completed += SetUpHud;
    }

    protected override void OnEnabled()
    {
        EventManager.StartListening("Captured", Captured);
        EventManager.StartListening("AllEnemiesAreDead", AllEnemiesAreDead);
    }

    protected override void OnStart()
    {
        SetUpHud();
        var spawners = World.FindAll<SpawnPoint>();
        spawnNumbers = spawners.Count;
        if (spawnNumbers == 0)
            Log.Error("Have no spawners");
        foreach (var spawner in spawners)
            spawner.randomEnemiesList = allowedEnemies;
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening("Captured", Captured);
        EventManager.StopListening("AllEnemiesAreDead", AllEnemiesAreDead);
    }

    void SetUpHud()
    {
        uiManager = World.Find<UiManager>();
        uiManager?.SetGold(goldAmount);
        // Passing the counter instead of defeatAttempts keeps captures made before the HUD
        // arrived.
        uiManager?.SetDefeatAttempts(beforeLooseCounter);
    }

    void Captured(SceneObject? obj, string? param)
    {
        // Once the level is lost further captures are ignored, so Defeat is raised only once.
        if (beforeLooseCounter <= 0)
            return;

        beforeLooseCounter--;
        uiManager?.SetDefeatAttempts(beforeLooseCounter);
        if (beforeLooseCounter > 0)
            return;

        triggered = true;
        EventManager.TriggerEvent("Defeat");
    }

    void AllEnemiesAreDead(SceneObject? obj, string? param)
    {
        // Each event counts as one finished spawn point: with three of them, the third event
        // brings the victory.
        if (--spawnNumbers <= 0 && !triggered)
            EventManager.TriggerEvent("Victory");
    }
}
