namespace Wallwright.Data;

/// <summary>One claim every few calendar days; the wait ends at midnight.</summary>
public sealed class LocalDailyAvailableControl : ClaimTimeControl
{
    [Within(1, 10_000)]
    public int numberDay = 1;

    public override TimeSpan Period => TimeSpan.FromDays(Math.Max(1, numberDay));
    public override bool CountsDays => true;

    public override bool IsAvailableCurrent()
    {
        Log.Info("Check LocalDailyAvailable");
        return base.IsAvailableCurrent();
    }

    public override float GetRemainTime()
    {
        var now = Now();
        return WasClaimed ? (float)(GetEndTime().Date - now).TotalSeconds : 0;
    }

    public override bool IsAvaiable(string id) => GetRemainTime() <= 0;

    /// <summary>The last claim plus the days, not cut to midnight.</summary>
    public DateTime GetEndTime() => LastClaim.AddDays(numberDay);
}
