/*
 * Runs a routine, started by StartSpawn or a WaveStart event, that waits out a wave's interval and
 * then takes monsters from the object pool with a fixed delay between them. Spawn places each
 * monster, hands it the path found among the parents and records it in activeEnemies, from which a
 * UnitDie event removes it. Once a run has set finished and that list is empty, OnFrame reports
 * AllEnemiesAreDead and switches the object off.
 */
namespace Wallwright.Battle;

/// <summary>Releases pooled monsters one by one: those of the current stage's waves, or random ones without end.</summary>
public sealed class SpawnPoint : Component
{
    public float speedRandomizer = 0.2f;
    public float unitSpawnDelay = 1.5f;
    public bool endlessWave;

    /// <summary>If above 0, the monsters are scaled by it.</summary>
    public float scaleSize;
    public bool randomPos;
    public float randomMinSize;

    /// <summary>How far to either side a monster may appear.</summary>
    public Vector2 randomSize;
    public int overrideHP = 1;
    public List<SceneObject> randomEnemiesList = [];

    /// <summary>The pool keys of the endless wave.</summary>
    public List<PrefabTag> randomEnemiesTagList = [];

    readonly List<SceneObject> activeEnemies = [];

    /// <summary>Every monster spawned so far with its first speed, so that changes do not add up when the pool returns it.</summary>
    readonly Dictionary<SceneObject, float> dictEnemies = [];
    Pathway? path;
    bool finished;

    static List<Wave> waves => DataManager.instance.listStageConfigData.currentStage.waves;

    protected override void OnWake() => path = Object.GetInParents<Pathway>();

    protected override void OnEnabled()
    {
        EventManager.StartListening("UnitDie", UnitDie);
        EventManager.StartListening("WaveStart", WaveStart);
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening("UnitDie", UnitDie);
        EventManager.StopListening("WaveStart", WaveStart);
    }

    protected override void OnFrame()
    {
        // The list is also empty between two spawns when monsters die faster than new ones come,
        // so finished is needed as well.
        if (!finished || activeEnemies.Count > 0)
            return;

        EventManager.TriggerEvent("AllEnemiesAreDead");
        Object.SetActive(false);
    }

    public void StartSpawn() => StartRoutine(RunWave(0));

    IEnumerator<Wait> RunWave(int index)
    {
        // An index outside the waves ends the run before anything is spawned, and leaves finished
        // as it was.
        if (index < 0 || index >= waves.Count)
            yield break;

        yield return Wait.Seconds(waves[index].SpawnInterval);
        // If endlessWave is cleared during a run, the loop ends at its next check and the run goes
        // on to the staged groups.
        while (endlessWave)
        {
            VarySpeed(Spawn(Rng.Game.Pick(randomEnemiesTagList)));
            yield return Wait.Seconds(unitSpawnDelay);
        }

        foreach (var group in waves.SelectMany(wave => wave.Monsters))
        {
            if (!Enum.TryParse<PrefabTag>(group.MonsterId, out var key))
            {
                Log.Error($"No pool key is named {group.MonsterId}");
                yield break;
            }

            for (var i = 0; i < group.Amount; i++)
            {
                Spawn(key);
                yield return Wait.Seconds(unitSpawnDelay);
            }
        }
        // With three waves only index 2 sets the flag, and |= keeps it set if the run of another
        // wave ends later.
        finished |= index + 1 == waves.Count;
    }

    SceneObject Spawn(PrefabTag key)
    {
        var monster = ObjectPoolManager.Instance.GetObjectFromPool(key);
        monster.Position = Object.Position + (randomPos ? RandomOffset() : Vector2.Zero);
        if (overrideHP > 0)
            monster.GetInChildren<DamageTaker>()?.UpdateHitPoints(overrideHP);
        // TryAdd succeeds only at a monster's first spawn, so one that returns from the pool is
        // not scaled again: at 0.5, a second scaling would leave it at a quarter.
        if (dictEnemies.TryAdd(monster, monster.Get<NavAgent>()?.speed ?? 0) && scaleSize > 0)
            monster.LocalScale *= scaleSize;
        monster.Get<AiStatePatrol>()?.path = path;
        activeEnemies.Add(monster);
        return monster;
    }

    Vector2 RandomOffset() =>
        new(Rng.Game.Range(-randomSize.X, randomSize.X), Rng.Game.Range(-randomSize.Y, randomSize.Y));

    /// <summary>
    /// Spawn must have recorded the monster first, or the lookup throws. A first speed of 2 and a
    /// randomizer of 0.2 give between 1.6 and 2.4.
    /// </summary>
    void VarySpeed(SceneObject monster) =>
        monster
            .Get<NavAgent>()
            ?.speed = dictEnemies[monster] * Rng.Game.Range(1 - speedRandomizer, 1 + speedRandomizer);

    void UnitDie(SceneObject? obj, string? param)
    {
        if (obj != null)
            activeEnemies.Remove(obj);
    }

    void WaveStart(SceneObject? obj, string? param) =>
        StartRoutine(RunWave(int.TryParse(param, out var index) ? index : 0));
}
