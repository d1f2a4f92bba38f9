namespace Wallwright.Data;

/// <summary>One claim every few calendar days; the wait ends at midnight.</summary>
public sealed class LocalDailyAvailableControl : ClaimTimeControl
{
    public int numberDay = 1;

    public override bool IsAvailableCurrent()
    {
        Log.Info("Check LocalDailyAvailable");
        return base.IsAvailableCurrent();
    }

    public override float GetRemainTime() =>
        WasClaimed ? (float)(GetEndTime().Date - WorldTimeAPI.Now).TotalSeconds : 0;

    public override bool IsAvaiable(string id) => GetRemainTime() <= 0;

    /// <summary>The last claim plus the days, not cut to midnight.</summary>
    public DateTime GetEndTime() => LastClaim.AddDays(numberDay);
}
