namespace Wallwright.Data;

/// <summary>What the idle chest has gathered. Claim record i belongs to producer i.</summary>
public sealed class IdleRewardDataSave
{
    public DateTime lastDateTimeClaim;
    public List<IdleRewardClaimInfo> claimInfo = [];

    /// <summary>The latest moment that the chest has gone by; missing from older saves.</summary>
    public TimerClock timerClock = new();

    /// <summary>Counts the stored times as seen, for saves from before the chest kept its latest moment.</summary>
    public void ShowTimesTo(TimerClock clock)
    {
        clock.Saw(lastDateTimeClaim);
        foreach (var claim in claimInfo)
            clock.Saw(claim.lastDateTimeCalculate);
    }
}

/// <summary>One producer's progress. The minimum date stands for now.</summary>
public sealed class IdleRewardClaimInfo
{
    public DateTime timeStartIdle;

    /// <summary>Production up to this time is part of <see cref="canClaimAmount"/>.</summary>
    public DateTime lastDateTimeCalculate;

    [Within(0, 1_000_000_000)]
    public float canClaimAmount;
}
