using System.Text.Json;

namespace Vexa.Data;

/// <summary>The shell's small record of the player, kept apart from the save document.</summary>
public sealed class PlayerData : IAfterRead
{
    public const string FileName = "PlayerData.bytes";

    const string StartingCharacter = "Mage";
    const double StartingDamage = 500;
    const double StartingHp = 3000;

    [JsonKey("id")]
    public string Id = "";

    [JsonKey("player_info")]
    public PlayerInfo PlayerInfo = new();

    [JsonKey("progress_data"), AlwaysSaved]
    public ProgressData ProgressData = new();

    [JsonKey("inventory")]
    public Inventory Inventory = new();

    [JsonKey("character"), AlwaysSaved]
    public Character Character = new();

    [JsonKey("currency"), AlwaysSaved]
    public Currency Currency = new();

    [JsonKey("setting")]
    public Setting Setting = new();
    public SaveLevelData? saveLevelData;

    /// <summary>The saved record, or its backup, or else a new player's, which is saved at once.</summary>
    public static PlayerData LoadOrCreate()
    {
        if (GameUtilities.LoadPersistentData<PlayerData>(FileName) is { } saved)
            return saved;

        var fresh = new PlayerData();
        fresh.Initialize();
        fresh.UpdatePlayerData();
        return fresh;
    }

    /// <summary>Makes a new record the starting profile.</summary>
    public void Initialize()
    {
        ProgressData = new()
        {
            Level = 1,
            Stages =
            [
                new()
                {
                    StageId = 1,
                    HPLeft = 100,
                    Chests = [ERewardState.Locked, ERewardState.Locked, ERewardState.Locked],
                },
            ],
        };
        Character.BaseDamage = Character.Damage = StartingDamage;
        Character.BaseHP = Character.HP = StartingHp;
        Character.Owned = [StartingCharacter];
        Character.Current = StartingCharacter;
    }

    /// <summary>
    /// A file that lacks what every battle reads counts as garbled, and is set aside like one: a part that is null here,
    /// and one that is missing already when it is read.
    /// </summary>
    public void OnAfterRead()
    {
        if (ProgressData is null || Character?.Owned is null || Currency?.Stamina is null)
            throw new JsonException("A part of the player's record is null.");
    }

    /// <summary>Saves the record.</summary>
    public void UpdatePlayerData() => GameUtilities.SavePersistentData(FileName, this, true);
}
