namespace Wallwright.Data;

/// <summary>One claim in each period.</summary>
public sealed class LocalItemAvailableControl : ClaimTimeControl
{
    /// <summary>In seconds. A negative period allows one claim ever.</summary>
    [Within(1, 315_360_000)]
    public float timePeriod;

    public override TimeSpan Period => TimeSpan.FromSeconds(Math.Max(0, timePeriod));

    public override float GetRemainTime()
    {
        if (timePeriod < 0 && !WasClaimed)
            return -1;

        // Never more than the period: a clock that was set back counts as the latest moment this control has seen.
        var now = Now();
        return (float)(timePeriod - (now - LastClaim).TotalSeconds);
    }

    public override bool IsAvaiable(string id) => timePeriod < 0 ? !WasClaimed : GetRemainTime() <= 0;
}
