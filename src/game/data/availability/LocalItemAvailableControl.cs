namespace Wallwright.Data;

/// <summary>One claim in each period.</summary>
public sealed class LocalItemAvailableControl : ClaimTimeControl
{
    /// <summary>In seconds. A negative period allows one claim ever.</summary>
    public float timePeriod;

    public override float GetRemainTime()
    {
        if (timePeriod < 0 && !WasClaimed)
            return -1;

        double elapsed = (WorldTimeAPI.Now - LastClaim).TotalSeconds;
        // A clock that was set back must not lock the product for longer than its period.
        return elapsed < 0 ? -1 : (float)(timePeriod - elapsed);
    }

    public override bool IsAvaiable(string id) => timePeriod < 0 ? !WasClaimed : GetRemainTime() <= 0;
}
