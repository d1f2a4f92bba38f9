namespace Wallwright.Data;

/// <summary>What the idle chest has gathered. Claim record i belongs to producer i.</summary>
public sealed class IdleRewardDataSave
{
    public DateTime lastDateTimeClaim;
    public List<IdleRewardClaimInfo> claimInfo = [];
}

/// <summary>One producer's progress. The minimum date stands for now.</summary>
public sealed class IdleRewardClaimInfo
{
    public DateTime timeStartIdle;

    /// <summary>Production up to this time is part of <see cref="canClaimAmount"/>.</summary>
    public DateTime lastDateTimeCalculate;
    public float canClaimAmount;
}
