/*
 * Turns bus messages and inventory changes into event assets, which the registered missions count
 * for themselves. Each count comes back through SaveMissionData, which copies the state into the
 * profile, and CountRewards, which updates the notification. OnStart runs LoadMissionData, which
 * must restore the saved state before anything may be copied back; isLoaded marks that point. From
 * then on OnFrame watches for a new day and, after a reset, StartNewDay registers the missions
 * again and saves. Disabling saves the state and undoes the subscriptions.
 */
namespace Wallwright.Rewards;

/// <summary>Feeds the daily missions with what happens in the game, and loads, resets and saves them. It lives for the whole run.</summary>
public sealed class MissionManager
    : Component,
        IListener<EnemyDieEvent>,
        IListener<UpgradeEquipEvent>,
        IListener<UpgradedWallSucess>
{
    /// <summary>Smaller gains are regeneration, which is not collecting.</summary>
    const int LeastCollectedEnergy = 3;

    public MissionDataSO listMission = null!;
    public EventAsset? eventEnemyDie;
    public EventAsset? eventBossDie;
    public EventAsset? eventClaimEnergy;
    public EventAsset? eventShowAds;
    public EventAsset? eventShowNotification;
    public EventAsset? eventHideNotification;
    public EventAsset? eventUpgradeEquipment;
    public EventAsset? eventUpgradeWall;
    public EventAsset? eventMissionLogin;
    public BoolVariable hasReward = null!;

    /// <summary>
    /// While this is false, SaveMissionData does nothing, so an event raised before the load cannot
    /// overwrite saved progress with missions that are not restored yet.
    /// </summary>
    bool isLoaded;
    DayChangeCheck dayChange;

    /// <summary>How many times the missions have started over in this run; the panel redraws when it changes.</summary>
    public int Renewals { get; private set; }

    static readonly RunLocal<MissionManager?> instance = new();

    public static MissionManager? Instance
    {
        get => instance.Value.OrNull();
        private set => instance.Value = value;
    }

    public static int Points => Profile.Inventory.GetQuantity(GameDatabase.Instance.missionPoint);

    static MissionSavedDatas Saved => Profile.Data.MissionSavedDatas;

    /// <summary>Claimable first, claimed last, and in between the furthest along first.</summary>
    public List<MissionData> GetListMission() =>
        [
            .. listMission
                .missions.OrderByDescending(static mission => mission.canClaim)
                .ThenBy(static mission => mission.isClaimed)
                .ThenByDescending(static mission => mission.missionCount),
        ];

    /// <summary>
    /// Brings missions and milestones up to date through CheckConditionForUI, which raises no
    /// completion event and does not save.
    /// </summary>
    public void CheckMissionReach()
    {
        foreach (var mission in listMission.MissionsAndMilestones)
            mission.CheckConditionForUI();
    }

    public void CountRewards()
    {
        // Goes by the live missions, and raises the show or hide event at each call, even when the
        // answer is unchanged.
        hasReward.Value = AnyClaimable(listMission.missions) || AnyClaimable(listMission.missionRewards);
        (hasReward.Value ? eventShowNotification : eventHideNotification)?.Raise();
    }

    /// <summary>
    /// Goes by the saved entries instead of the live missions, so it can answer before the load has
    /// finished. It raises neither notification event.
    /// </summary>
    public void CheckNotification() => hasReward.Value = Saved.saveDatas.Exists(static entry => entry.canClaim);

    /// <summary>Makes the points in the inventory what the claimed missions add up to.</summary>
    public void SetCurrentPoints()
    {
        // Milestones are left out, and a reward that is no inventory item counts as 0. With 50
        // points earned and 30 held, 20 are added; with 60 held, the difference is -10.
        int earned = listMission
            .missions.Where(static mission => mission.isClaimed && !mission.canClaim)
            .Sum(static mission => (mission.rewards as ItemInventoryReward)?.amount ?? 0);
        Profile.Inventory.AddItem(GameDatabase.Instance.missionPoint, earned - Points);
    }

    /// <summary>Copies the missions' state into the save, without writing it.</summary>
    public void SaveMissionData()
    {
        if (!isLoaded)
            return;

        Saved.lastResetDate = listMission.dateTimeTicks;
        listMission.missions.ForEach(Store);
        listMission.missionRewards.ForEach(Store);
    }

    public void Save() => Profile.Save();

    public void OnEvent(EnemyDieEvent message) => eventEnemyDie?.Raise();

    public void OnEvent(UpgradeEquipEvent message) => eventUpgradeEquipment?.Raise();

    public void OnEvent(UpgradedWallSucess message) => eventUpgradeWall?.Raise();

    public void OnShowAds() => eventShowAds?.Raise();

    public void OnInventoryChanged(BehaviorInventoryEvent info)
    {
        var energy = GameDatabase.Instance.energyItem;
        // The event also reports other inventories and items; a change without a slot ends here
        // too.
        if (info.inventory != Profile.Inventory || info.currentSlot?.item != energy.ID)
            return;
        // A rise from 20 to 23 counts as one collection, one from 20 to 22 does not, and spending
        // gives a negative difference.
        if (Profile.Inventory.GetQuantity(energy) - info.previousQuantity >= LeastCollectedEnergy)
            eventClaimEnergy?.Raise();
    }

    /// <summary>Counts watched ads for a mission whose event is not the ad proxy's own.</summary>
    public IEnumerator<Wait> LazyAddListener()
    {
        while (GameGlobalManager.Instance == null)
            yield return Wait.Frame;
        GameGlobalManager.Instance.eventWatchAdsMission.AddListener(OnShowAds);
    }

    protected override void OnWake()
    {
        // The first manager survives scene changes, so one that wakes later removes itself instead
        // of taking over as Instance.
        if (Instance != null)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnEnabled()
    {
        // RegisterEvent removes its listener before adding it, so the later calls to
        // RegisterMissions do not make a mission count twice.
        RegisterMissions();
        SetCurrentPoints();
        Bus.Listen<EnemyDieEvent>(this);
        Bus.Listen<UpgradeEquipEvent>(this);
        Bus.Listen<UpgradedWallSucess>(this);
        Inventory.onInventoryChangeEvent += OnInventoryChanged;
        GameDatabase.Instance.playerDataVariable.AddListener(CheckNotification);
        CheckNotification();
    }

    protected override void OnStart() => StartRoutine(LoadMissionData());

    // A session that is open at midnight gets the new day's missions without a restart.
    protected override void OnFrame()
    {
        // The order matters: CheckAndReset clears the saved entries itself, so it must not run
        // before they have been loaded.
        if (isLoaded && dayChange.IsDue() && listMission.CheckAndReset())
            StartNewDay();
    }

    protected override void OnDisabled()
    {
        SaveMissionData();
        Save();
        listMission.missions.ForEach(static mission => mission.UnregisterEvent());
        Bus.StopListening<EnemyDieEvent>(this);
        Bus.StopListening<UpgradeEquipEvent>(this);
        Bus.StopListening<UpgradedWallSucess>(this);
        Inventory.onInventoryChangeEvent -= OnInventoryChanged;
        GameDatabase.Instance.playerDataVariable.RemoveListener(CheckNotification);
    }

    static bool AnyClaimable(List<MissionData> missions) => missions.Exists(static mission => mission.canClaim);

    // Runs at every kill, hence no closure.
    static MissionSaveData? SavedStateOf(MissionData mission)
    {
        foreach (var entry in Saved.saveDatas)
        {
            if (entry.locCodeName == mission.locCodeName)
                return entry;
        }

        return null;
    }

    static void Store(MissionData mission)
    {
        var entry = SavedStateOf(mission);
        // A reset empties the saved list, so the first store afterwards adds the entries anew.
        if (entry == null)
            Saved.saveDatas.Add(entry = new() { locCodeName = mission.locCodeName });
        (entry.missionCount, entry.canClaim, entry.isClaimed) = (
            mission.missionCount,
            mission.canClaim,
            mission.isClaimed
        );
    }

    IEnumerator<Wait> LoadMissionData()
    {
        // Comes first because it may start a new day and clear the saved entries; what is left to
        // restore then belongs to the current day.
        listMission.OnInit(this);
        yield return Wait.EndOfFrame;

        foreach (var mission in listMission.MissionsAndMilestones)
        {
            if (SavedStateOf(mission) is not { } entry)
                continue;

            (mission.canClaim, mission.isClaimed) = (entry.canClaim, entry.isClaimed);
            // A milestone's count is the mission points, which MissionRewardItem sets when it
            // draws, so it is not restored here.
            if (listMission.missions.Contains(mission))
                mission.missionCount = entry.missionCount;
        }

        // Those that were done already have to stop listening before the login counts.
        RegisterMissions();
        eventMissionLogin?.Raise();
        // The login was counted while copying was still blocked, so the SaveMissionData that
        // follows is what carries it into the profile.
        isLoaded = true;
        SaveMissionData();
        SetCurrentPoints();
        CountRewards();
    }

    void StartNewDay()
    {
        Renewals++;
        // Finished missions had stopped listening. They have to listen again before the login is
        // raised, or the new day's login would not count for them.
        RegisterMissions();
        eventMissionLogin?.Raise();
        SaveMissionData();
        SetCurrentPoints();
        CountRewards();
        Save();
    }

    /// <summary>
    /// Milestones are not registered, since they follow the points and not an event.
    /// </summary>
    void RegisterMissions() => listMission.missions.ForEach(static mission => mission.RegisterEvent());
}
