using System.Text.Json.Nodes;

namespace Wallwright.Battle;

/// <summary>Turns the stage's waves into monsters, keeps the list of those alive and calls the victory.</summary>
public sealed class SpawnMonsterManager : Component
{
    const float WaveInterval = 10;

    // Every monster registers and unregisters here, so the run's roster sits behind one lookup.
    static readonly RunLocal<Roster> roster = new(() => new());

    SceneObject? _monsterStartPosition;
    List<Wave> _waves = [];
    readonly List<SpriteRenderer> drawn = [];
    int groupsStillSpawning;
    bool hasStarted;
    bool isWon;

    public static SpawnMonsterManager? instance
    {
        get => roster.Value.Manager;
        set => roster.Value.Manager = value;
    }

    /// <summary>The monsters that every wave of the battle has brought so far.</summary>
    public static int allMonsters
    {
        get => roster.Value.Spawned;
        set => roster.Value.Spawned = value;
    }

    /// <summary>The monsters that have died or left the board since the waves were set.</summary>
    public static int allDieMonsters
    {
        get => roster.Value.Gone;
        set => roster.Value.Gone = value;
    }

    public static SpawnMonsterManager Instance =>
        instance.OrNull() ?? SceneObject.Create(nameof(SpawnMonsterManager)).Add<SpawnMonsterManager>();

    /// <summary>The root objects of the monsters that are alive or still dying.</summary>
    public static IReadOnlyList<SceneObject> Monsters => roster.Value.Monsters;

    /// <summary>The index of the next wave. It moves on when a wave's countdown ends.</summary>
    public int CurrentWave { get; private set; }
    public int WaveCount => _waves.Count;
    public int totalMonster { get; private set; }
    public int currentMonster { get; private set; }

    static GameplaySystem? Gameplay => GameplaySystem.Current;

    public static void Register(SceneObject m)
    {
        var held = roster.Value;
        if (held.Registered.Add(m))
            held.Monsters.Add(m);
    }

    public static void UnRegister(SceneObject m)
    {
        var held = roster.Value;
        if (held.Registered.Remove(m))
            held.Monsters.Remove(m);
        held.Gone++;
        held.Manager.OrNull()?.CheckVictory();
    }

    /// <summary>Prepares the current stage's waves, which are as large as the levels' kill thresholds.</summary>
    public void Init(SceneObject? monsterPos, JsonObject? data = null)
    {
        var thresholds = Vexa.GameController.Instance.OrNull()?.playerController?.TargetExp ?? [];
        UseWaves(monsterPos, DataManager.instance.listStageConfigData.GenerateWaves(thresholds));
    }

    public void UseWaves(SceneObject? monsterPos, List<Wave> waves)
    {
        _monsterStartPosition = monsterPos;
        _waves = waves;
        allDieMonsters = 0;
        Log.Info($"SpawnMonsterManager::Init {WaveCount}");
    }

    public void StartBattle(SceneObject? obj, string? param)
    {
        if (param != "WaveStart" || hasStarted)
            return;

        hasStarted = true;
        Gameplay?.ShowGameplayUI(true);
        Gameplay?.ReStartGameTimer();
        CurrentWave = 0;
        Repeat(0.01f, WaveInterval, CallNextWave);
    }

    /// <summary>Starts the next wave's countdown, at whose end it comes.</summary>
    public void SpawnWave()
    {
        if (CurrentWave >= WaveCount)
            return;

        var wave = _waves[CurrentWave];
        if (wave.IsBoss)
            Gameplay?.gameplayUI?.ShowBossWarning();
        Gameplay?.ShowCoolDown(() => Release(wave));
    }

    public void SpawnMonster(MonsterInWave monsterInWave)
    {
        var group = monsterInWave.MonsterWaveData;
        Log.Info($"monsterInWave.MonsterWaveData.SpawnInterval {group.SpawnInterval}");
        if (group.SpawnInterval <= 0 || monsterInWave.IsComplete)
            return;

        groupsStillSpawning++;
        Repeat(group.DelaySpawn, group.SpawnInterval, () => SpawnNextOf(monsterInWave));
    }

    /// <summary>Puts a monster at a position of the battle grid. Null when no pool has that name.</summary>
    public SceneObject? SpawnMonster(string monsterID, Vector2 monsterPos, JsonObject dataObject)
    {
        if (!Enum.TryParse(monsterID, out PrefabTag tag))
        {
            Log.Error($"No monster pool is named \"{monsterID}\"");
            return null;
        }

        var monster = ObjectPoolManager.Instance.GetObjectFromPool(tag, BottomAligner.Instance.Object);
        monster.LocalPosition = monsterPos;
        if (!monster.Name.EndsWith(monsterID, StringComparison.Ordinal))
            monster.Name += monsterID;
        double health = dataObject["Max_Health"]?.GetValue<double>() ?? 1;
        monster.GetInChildren<DamageTaker>()?.UpdateHitPoints(Maths.FloorToInt(health));
        return monster;
    }

    public void SpawnBoss(string boss_id, JsonObject dataObject)
    {
        if (SpawnOnRow(boss_id, dataObject)?.GetInChildren<DamageTaker>() is { } boss)
            boss.OnDeadCallback += static () => Gameplay?.gameplayUI?.ShowBossReward();
    }

    public void ReturnAllMonster()
    {
        foreach (var monster in roster.Value.Monsters.ToArray())
            ReturnMonsterToPool(monster);
        ForgetMonsters();
    }

    static void ForgetMonsters()
    {
        var held = roster.Value;
        held.Monsters.Clear();
        held.Registered.Clear();
    }

    public void ReturnMonsterToPool(SceneObject monsterObj) =>
        ObjectPoolManager.Instance.ReturnGameObjectToPool(
            monsterObj,
            monsterObj.GetInChildren<DamageTaker>()?.monsterVariable?.Value.prefabTag ?? PrefabTag.Enemy
        );

    protected override void OnWake()
    {
        if (instance.Exists())
            Object.Destroy();
        else
            instance = this;
    }

    protected override void OnEnabled()
    {
        EventManager.StartListening("ButtonPressed", StartBattle);
        ForgetMonsters();
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening("ButtonPressed", StartBattle);
        ForgetMonsters();
    }

    /// <summary>Runs a battle timer until its tick answers false, the battle ends or the spawner is gone.</summary>
    void Repeat(float firstDelay, float interval, Func<bool> tick)
    {
        int id = 0;
        id = TimerHelper.SetRepeatTimer(Tick, interval, false, firstDelay);
        TimerHelper.gameplayTimeIDs.Add(id);

        void Tick()
        {
            if (IsDestroyed || UiManager.BattleEnded || !tick())
                TimerHelper.KillTimer(id);
        }
    }

    bool CallNextWave()
    {
        if (CurrentWave == WaveCount && WaveCount > 0 && GameDatabase.Instance.gameSettingSO.endlessMode)
            _waves.Add(Copier.DeepCopy(_waves[^1]));
        SpawnWave();
        return CurrentWave < WaveCount;
    }

    void Release(Wave wave)
    {
        currentMonster = 0;
        totalMonster = wave.Monsters.Sum(group => group.Amount);
        allMonsters += totalMonster;
        foreach (var group in wave.Monsters)
            SpawnMonster(new MonsterInWave(group));
        Log.Info($"value / _maxValue waveData {CurrentWave} {totalMonster} {allMonsters}");

        if (wave.IsBoss)
        {
            var boss = Describe(wave.BossId, wave.BossHealth);
            boss["Attack_Damage"] = wave.BossDamage;
            SpawnBoss(wave.BossId, boss);
        }

        CurrentWave++;
        CheckVictory(); // A last wave that brings nobody has no death to wait for.
    }

    bool SpawnNextOf(MonsterInWave group)
    {
        string monsterID = group.monsterData?.Value.name ?? group.MonsterWaveData.MonsterId;
        float health = group.monsterData?.hpInWave ?? group.MonsterWaveData.Health;
        SpawnOnRow(monsterID, Describe(monsterID, health));
        currentMonster++;
        group.currentInWave++;
        if (!group.IsComplete)
            return true;

        groupsStillSpawning--;
        CheckVictory();
        return false;
    }

    static JsonObject Describe(string monsterID, double health) =>
        new() { ["monsterID"] = monsterID, ["Max_Health"] = health };

    SceneObject? SpawnOnRow(string monsterID, JsonObject dataObject)
    {
        if (SpawnMonster(monsterID, Vector2.Zero, dataObject) is not { } monster)
            return null;

        monster.LocalPosition = RandomSpawnPoint(monster);
        return monster;
    }

    /// <summary>
    /// Somewhere along the spawn row, whose height is the line that the tops of the monsters' figures and bars keep
    /// under, and within the field's width, so that the player sees the whole of every monster of a wave as it comes.
    /// </summary>
    Vector2 RandomSpawnPoint(SceneObject monster)
    {
        var (low, high) = DrawnExtent(monster);
        float width = BottomAligner.Instance.baseAspectWidth;
        float top = _monsterStartPosition?.LocalPosition.Y ?? 0;
        var (left, right) = (-low.X, width - high.X);
        float x = left <= right ? Rng.Game.Range(left, right) : (left + right) / 2;
        return new(x, top - high.Y);
    }

    /// <summary>How far what the monster draws reaches from its position, in cells of the field that holds it.</summary>
    (Vector2 Low, Vector2 High) DrawnExtent(SceneObject monster)
    {
        drawn.Clear();
        monster.CollectInChildren(drawn);
        var (low, high) = (Vector2.Zero, Vector2.Zero);
        foreach (var renderer in drawn)
        {
            var box = renderer.Bounds;
            low = Vector2.Min(low, ToField(monster, box.Min));
            high = Vector2.Max(high, ToField(monster, box.Max));
        }

        return (low, high);
    }

    static Vector2 ToField(SceneObject monster, Vector2 world) =>
        (monster.Parent?.WorldToLocal(world) ?? world) - monster.LocalPosition;

    void CheckVictory()
    {
        bool moreToCome = !hasStarted || CurrentWave < WaveCount || groupsStillSpawning > 0;
        if (isWon || moreToCome || roster.Value.Monsters.Count > 0 || UiManager.BattleEnded)
            return;

        isWon = true;
        Log.Info("Victory");
        EventManager.TriggerEvent("Victory");
    }

    /// <summary>The run's spawner and the monsters it keeps track of.</summary>
    sealed class Roster
    {
        public SpawnMonsterManager? Manager;
        public int Spawned;
        public int Gone;
        public readonly List<SceneObject> Monsters = [];

        // A large crowd comes and goes all the time, so asking the list whether it has one would cost a search each.
        public readonly HashSet<SceneObject> Registered = [];
    }

    /// <summary>One group of a wave, while it spawns.</summary>
    public sealed class MonsterInWave(MonsterWave group)
    {
        public int currentInWave;

        public MonsterWave MonsterWaveData => group;
        public MonsterItemVariable? monsterData => group.monsterVariable;
        public int numberInWave => group.Amount;
        public bool IsComplete => currentInWave >= numberInWave;
    }
}
