namespace Wallwright.Data;

/// <summary>
/// Paces the check that a screen open at midnight makes for a new day: due at most once a second of real time, so
/// that a timer's clock is not asked at every frame. Keep one in a field, not readonly, of the component that checks.
/// </summary>
public struct DayChangeCheck
{
    double next;

    /// <summary>True at the first call and then once a second.</summary>
    public bool IsDue()
    {
        double now = Clock.PreciseRealTime;
        if (now < next)
            return false;

        next = now + 1;
        return true;
    }
}
