namespace Wallwright.Rewards;

/// <summary>A daily mission, which counts the raises of an event, or a milestone, whose count is the mission points.</summary>
public class MissionData : ConfigAsset
{
    public string mission_descripion = "";

    [Within(0, 1_000_000)]
    public int missionCount;

    [Within(1, 1_000_000_000)]
    public int missionRequirement;
    public IReward? rewards;
    public EventAsset? gameEvent;

    /// <summary>The key of its text, its saved state and its analytics; no two may share one.</summary>
    public string locCodeName = "";
    public bool canClaim;
    public bool isClaimed;

    /// <summary>The count stops at the target.</summary>
    public bool lockCount;

    public readonly record struct MissionCompletedEvent(string missionId);

    public bool checkIsClaimed => isClaimed;

    bool IsReached => missionCount >= missionRequirement;

    public void RegisterEvent()
    {
        UnregisterEvent();
        if (gameEvent == null || canClaim || isClaimed)
            return;

        gameEvent.AddListener(OnEventRaise);
        Log.Info("RegisterEvent " + AssetName);
    }

    public void UnregisterEvent() => gameEvent?.RemoveListener(OnEventRaise);

    public void OnEventRaise()
    {
        missionCount++;
        if (lockCount && IsReached)
            missionCount = missionRequirement;
        CheckCondition();

        // Whatever saves next takes the progress along, so a crash does not undo a battle's kills.
        MissionManager.Instance?.SaveMissionData();
    }

    public void CheckCondition()
    {
        canClaim = IsReached && !isClaimed;
        if (canClaim)
        {
            Bus.Raise(new MissionCompletedEvent(locCodeName));
            UnregisterEvent();
            SaveMissions();
        }

        MissionManager.Instance?.CountRewards();
    }

    /// <summary>Brings the flags up to date before drawing, without announcing anything.</summary>
    public void CheckConditionForUI()
    {
        canClaim = IsReached && !isClaimed;
        if (IsReached || isClaimed)
            UnregisterEvent();
        MissionManager.Instance?.CountRewards();
    }

    /// <summary>Marks it claimed and hands its reward to the reward popup. Does nothing unless it is claimable.</summary>
    public void Collect()
    {
        if (!canClaim || isClaimed)
            return;

        // Marked first, so that the popup's save never holds the reward without the claim.
        (canClaim, isClaimed) = (false, true);
        MissionManager.Instance?.SaveMissionData();
        GameGlobalManager.actionLocation = "claim_mission_" + locCodeName;
        PopupInfoRewards.Grant(rewards == null ? [] : [rewards]);
        ClaimReward();
    }

    public void ClaimReward()
    {
        (canClaim, isClaimed) = (false, true);
        SaveMissions();
    }

    public void SaveMissions()
    {
        MissionManager.Instance?.SaveMissionData();
        MissionManager.Instance?.Save();
    }

    public void Reset() => (missionCount, canClaim, isClaimed) = (0, false, false);

    public void SetIsClaim(bool claimed) => isClaimed = claimed;

    public void OnInit(MissionManager manager) { }
}

/// <summary>A mission of a seven-day calendar.</summary>
public sealed class MissionData_7Day : MissionData
{
    [Within(1, 7)]
    public int dayNumber;
    public bool active;
    public string mission_type = "";
}

public sealed class MissionDataList
{
    public List<MissionData> missionDatas = [];
}
