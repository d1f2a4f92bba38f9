namespace Wallwright.Progression;

/// <summary>How often a power-up was chosen.</summary>
public sealed class PowerupUnlock(PowerupData powerup)
{
    public PowerupData powerup { get; } = powerup;
    public int unlockTimes { get; private set; } = 1;

    public void Unlock() => unlockTimes++;
}

/// <summary>One battle's pool of power-ups: what may be offered, how often, and what each choice unlocks.</summary>
public sealed class PowerupGenerator : Component
{
    readonly Dictionary<string, PowerupUnlock> powerupUnlocked = [];

    // Draws left. An entry outlives its power-up's time in the pool, so that none enters twice.
    readonly Dictionary<string, int> Pool = [];

    static readonly RunLocal<PowerupGenerator?> instance = new();
    static readonly RunLocal<bool> canRefresh = new();

    public static PowerupGenerator? Instance
    {
        get => instance.Value.OrNull();
        private set => instance.Value = value;
    }

    public static bool CanRefresh
    {
        get => canRefresh.Value;
        private set => canRefresh.Value = value;
    }

    public List<PowerupData> powerupPooled { get; } = [];
    public ListPowerupConfig? powerupConfigs { get; private set; } = new();

    protected override void OnWake()
    {
        CanRefresh = true;
        if (Instance is null)
            Instance = this;
        else
            Object.Destroy();
    }

    protected override void OnStart() => Initialize();

    public void Initialize() => powerupConfigs = ListPowerupConfig.Loaded;

    /// <summary>Records a choice. What it unlocks joins the pool a frame later.</summary>
    public void ChosePowerup(PowerupData powerupData)
    {
        if (powerupUnlocked.TryGetValue(powerupData.Id, out var chosen))
            chosen.Unlock();
        else
            powerupUnlocked[powerupData.Id] = new(powerupData);

        if (Pool.ContainsKey(powerupData.Id) && --Pool[powerupData.Id] == 0)
            powerupPooled.Remove(powerupData);

        foreach (string id in powerupData.UnlockPowerup)
            AsyncDispatcher.Dispatcher(() => AddPowerupPool(ListPowerupConfig.Loaded?.Find(id)));
    }

    public void AddPowerupPool(PowerupData? powerupData)
    {
        if (powerupData is null)
            Log.Error("A power-up that is not in the configuration cannot join the pool.");
        else if (powerupData.RequirementPowerup.TrueForAll(IsMet) && Pool.TryAdd(powerupData.Id, powerupData.Pool))
            powerupPooled.Add(powerupData);
    }

    /// <summary>That many different power-ups, or none at all if the pool is too small.</summary>
    public List<PowerupData> GetRandom(int num)
    {
        if (powerupPooled.Count >= num)
            return GameUtilities.GetRandomRewards([.. powerupPooled], num);
        Log.Error($"Pooled : {powerupPooled.Count}");
        return [];
    }

    public List<PowerupData> GetPowerUpUpgrade() => powerupPooled.FindAll(powerup => powerup.IsUpgradeType());

    bool IsMet(PowerupRequirement requirement) =>
        powerupUnlocked.TryGetValue(requirement.Powerup_Id, out var chosen) && chosen.unlockTimes >= requirement.Times;
}
