namespace Vuvedi.Data;

/// <summary>
/// The player's whole meta-game state. Change it in place, then raise the <see cref="PlayerDataVariable"/> to save it.
/// The names of its fields, and of those of its records, are the keys in the save file.
/// </summary>
[SavedAs("PlayerData")]
public sealed class PlayerData
{
    // Every save that was ever written holds the parts marked so; one without them has lost the player's progress.
    [AlwaysSaved]
    public DataSaveMap dataMap = new();
    public ListStageSave? dataStages;
    public DataTalentTree dataTalent = new();

    [AlwaysSaved]
    public DataCurrency dataCurrency = new();
    public SaveLevelData? saveLevelData;
    public ChapterRewardSave? chapterRewardSave;
    public bool allowRevive;
    public string? version;
    public IdleRewardDataSave? idleRewards;
    public DateTime idleRewardLastClaim;
    public IapPackDataSave? iapPackDataSave;
    public StarterPackDataSave? starterPackDataSave;
    public GemShopDataSave? gemShopDataSave;
    public DataResetGoldShop? dataResetGoldShop;
    public SaveInfoEnergy? saveInfoEnergy;
    public DataSaveIdleReward? dataSaveIdleReward;
    public DataSaveDailyGift? dataSaveDailyGift;
    public bool RemoteConfigInited;

    [AlwaysSaved]
    public PlayerTeamData heroesData = new();
    public EquipmentSlotSaveData equipmentSlotData = new();
    public SpeedBoostData? speedBoostData;

    [AlwaysSaved]
    public Inventory inventory = new();
    public List<string> unlockedFeatures = [];
    public List<string> doneTuts = [];
    public MissionSavedDatas? missionSavedDatas;
    public long firstTimeLogin;
    public StandeSaveData standeSaveData = new();

    public ListStageSave DataStages => dataStages ??= new();
    public MissionSavedDatas MissionSavedDatas => missionSavedDatas ??= new();
    public PlayerTeamData HeroesData => heroesData ??= new();
    public EquipmentSlotSaveData EquipmentSlotSaveData => equipmentSlotData ??= new();
    public SpeedBoostData SpeedBoostData => speedBoostData ??= new() { lastResetDate = SaveDates.TodayKey };
    public Inventory Inventory => inventory ??= new();
    public List<string> UnlockedFeatures => unlockedFeatures ??= [];
    public List<string> DoneTuts => doneTuts ??= [];
    public StandeSaveData StandeSaveData => standeSaveData ??= new();

    public ChapterRewardSave ChapterRewardSave
    {
        get => chapterRewardSave ??= new();
        set => chapterRewardSave = value;
    }

    public StarterPackDataSave StarterPackDataSave
    {
        get => starterPackDataSave ??= new();
        set => starterPackDataSave = value;
    }

    public GemShopDataSave GemShopDataSave
    {
        get => gemShopDataSave ??= new();
        set => gemShopDataSave = value;
    }

    public IapPackDataSave IapPackDataSave
    {
        get => iapPackDataSave ??= new();
        set => iapPackDataSave = value;
    }

    public DataResetGoldShop DataResetGoldShop
    {
        get => dataResetGoldShop ??= new();
        set => dataResetGoldShop = value;
    }

    public SaveInfoEnergy SaveInfoEnergy
    {
        get => saveInfoEnergy ??= new();
        set => saveInfoEnergy = value;
    }

    public DataSaveIdleReward DataSaveIdleReward
    {
        get => dataSaveIdleReward ??= new();
        set => dataSaveIdleReward = value;
    }

    public DataSaveDailyGift DataSaveDailyGift
    {
        get => dataSaveDailyGift ??= new();
        set => dataSaveDailyGift = value;
    }

    /// <summary>Now, until the first claim.</summary>
    public DateTime IdleRewardLastClaim
    {
        get => idleRewardLastClaim == DateTime.MinValue ? WorldTimeAPI.Now : idleRewardLastClaim;
        set => idleRewardLastClaim = value;
    }

    /// <summary>The device's local time at the first call, in seconds since 1970.</summary>
    public long FirstTimeLogin
    {
        get
        {
            if (firstTimeLogin == 0)
                firstTimeLogin = (long)(DeviceClock.Now - DateTime.UnixEpoch).TotalSeconds;
            return firstTimeLogin;
        }
    }

    /// <summary>Whether there is a battle to resume.</summary>
    public bool IsHasLastSaved() => saveLevelData is { mapId: > 0, isRevivePopup: false };
}
