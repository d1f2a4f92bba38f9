namespace Wallwright.Data;

/// <summary>Progress on today's missions and their milestones.</summary>
public sealed class MissionSavedDatas
{
    /// <summary>In ticks; 0 before the first reset.</summary>
    [Within(0, 3_155_378_975_999_999_999)]
    public long lastResetDate;
    public string? missionDatas;
    public List<MissionSaveData> saveDatas = [];

    /// <summary>The latest moment that the daily reset has gone by; missing from older saves.</summary>
    public TimerClock timerClock = new();
}

public sealed class MissionSaveData
{
    public string locCodeName = "";

    [Within(0, 1_000_000)]
    public int missionCount;
    public bool canClaim;
    public bool isClaimed;
}
