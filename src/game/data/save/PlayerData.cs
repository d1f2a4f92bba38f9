using System.Collections;
using System.Text.Json;

namespace Vuvedi.Data;

/// <summary>
/// The player's whole meta-game state. Change it in place, then raise the <see cref="PlayerDataVariable"/> to save it.
/// The names of its fields, and of those of its records, are the keys in the save file.
/// </summary>
[SavedAs("PlayerData")]
public sealed class PlayerData : IAfterRead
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

    // Without them a well-played profile would meet the tutorial again behind locked tabs.
    [AlwaysSaved]
    public List<string> unlockedFeatures = [];

    [AlwaysSaved]
    public List<string> doneTuts = [];
    public MissionSavedDatas? missionSavedDatas;

    [Within(0, 3_155_378_975_999_999_999)]
    public long firstTimeLogin;
    public StandeSaveData standeSaveData = new();

    /// <summary>
    /// Nothing saves a gap in these lists, so a null in one is a record that was lost: which item, stage or hero it
    /// held is gone, and the backup is better than a guess.
    /// </summary>
    public void OnAfterRead()
    {
        (string Name, IList? List)[] lists =
        [
            ("inventory slots", inventory?.slots),
            ("stage results", dataStages?.saveStages),
            ("chapter rewards", chapterRewardSave?.listClaimSlots),
            ("idle rewards", idleRewards?.claimInfo),
            ("missions", missionSavedDatas?.saveDatas),
            ("gear slots", equipmentSlotData?.slots),
            ("heroes", heroesData?.heroStates),
        ];
        foreach (var (name, list) in lists)
        {
            if (list?.Contains(null) == true)
                throw new JsonException($"The list of {name} has lost one of its records.");
        }
    }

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

    /// <summary>Whether there is a battle to resume.</summary>
    public bool IsHasLastSaved() => saveLevelData is { mapId: > 0, isRevivePopup: false };
}
