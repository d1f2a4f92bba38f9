namespace Vexa.Data;

/// <summary>How far one stage has been played.</summary>
public sealed class StageData
{
    [JsonKey("stage_id")]
    public int StageId;

    /// <summary>What was left of the base, in percent.</summary>
    [JsonKey("hp_left")]
    public int HPLeft;

    [JsonKey("play_time")]
    public int PlayTime;

    [JsonKey("chests")]
    public ERewardState[] Chests = [];
}

/// <summary>The player's level and the ladder of stages, five to a map.</summary>
public sealed class ProgressData
{
    public const int StagesPerMap = 5;

    [JsonKey("level")]
    public int Level;

    [JsonKey("exp")]
    public int Exp;

    [JsonKey("stages")]
    public List<StageData>? Stages;

    /// <summary>The index of the furthest stage that is open.</summary>
    [JsonKey("last_stage")]
    public int LastStage;

    /// <summary>The experience that has to be exceeded to leave the current level.</summary>
    public int CapExp() => (int)(13f * Level * Level);

    /// <summary>Gains one level at most; any surplus waits for the next call.</summary>
    public void UpdateLevel()
    {
        if (Exp <= CapExp())
            return;

        Exp -= CapExp();
        Level++;
    }

    public void GainExp(int exp)
    {
        Exp += exp;
        UpdateLevel();
        StaticData.PlayerData.UpdatePlayerData();
    }

    /// <summary>The number, from 1, of the map that holds the next stage.</summary>
    public int GetLatestMapIndex() => (Stages?.Count ?? 0) / StagesPerMap + 1;

    /// <summary>The first stage of that stage's map and all after it, later maps too.</summary>
    public List<StageData> GetMapInfo(int currentStage) => StagesFrom(currentStage / StagesPerMap * StagesPerMap);

    public List<StageData> GetMapInfo() => StagesFrom((GetLatestMapIndex() - 1) * StagesPerMap);

    /// <summary>The index of the first stage with a chest to claim, or -1.</summary>
    public int GetFirstUnClaimStage() =>
        Stages?.FindIndex(stage => stage.Chests.Contains(ERewardState.Claimable)) ?? -1;

    List<StageData> StagesFrom(int first) => Stages != null && first >= 0 ? [.. Stages.Skip(first)] : [];
}
