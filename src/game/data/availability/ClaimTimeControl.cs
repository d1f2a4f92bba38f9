using System.Globalization;

namespace Wallwright.Data;

/// <summary>A control that works from the stored time of the last claim.</summary>
public abstract class ClaimTimeControl : IAvailableControl
{
    public string idSave = "";

    DateTime writtenLatest;

    /// <summary>The minimum date when nothing readable is stored. A claim of a year out of reach is mended as it is read.</summary>
    public DateTime LastClaim =>
        StoredClaim() is var stored && !GameClock.IsPastTheEnd(stored) ? stored : MendFarClaim(stored);

    protected bool WasClaimed => LastClaim != DateTime.MinValue;

    /// <summary>How long one wait lasts, for what counts claims against time.</summary>
    public abstract TimeSpan Period { get; }

    /// <summary>Whether the control counts calendar days rather than time, and so reads the calendar's clock.</summary>
    public virtual bool CountsDays => false;

    string Key => idSave + "_lastTimePurchase";

    // The claim is stored as a bare number of ticks under its own key, which older saves and the shop's limits share by
    // save id; there is no record here to carry a clock field, so the clock keeps a key of its own beside it.
    string ClockKey => idSave + "_clock";

    /// <summary>Lets this control's clock go by the game clock, then asks whether a claim is allowed.</summary>
    public virtual bool IsAvailableCurrent()
    {
        AdvanceClock();
        return IsAvaiable(idSave);
    }

    public void OnBeforeClaimProduct() => StoreClaim(AdvanceClock());

    public void OnAfterClaimedProduct() { }

    public abstract float GetRemainTime();

    public abstract bool IsAvaiable(string id);

    /// <summary>Lets the clock go by the game clock, and saves it when that matters. Returns the moment it now goes by.</summary>
    public DateTime AdvanceClock()
    {
        var stored = GameDatabase.Instance.LoadData<TimerClock?>(ClockKey, null);
        var clock = stored ?? new();
        var now = clock.Advance(LastClaim, CountsDays);

        // Written when it matters, not at every look: a minute of the latest moment is all that a crash can lose.
        if (stored == null || clock.latest - writtenLatest >= TimeSpan.FromMinutes(1))
        {
            writtenLatest = clock.latest;
            GameDatabase.Instance.SaveData(ClockKey, clock);
        }

        return now;
    }

    void IAvailableControl.AdvanceClock() => AdvanceClock();

    /// <summary>The game clock as this control last went by it; changes nothing.</summary>
    protected DateTime Now() =>
        (GameDatabase.Instance.LoadData<TimerClock?>(ClockKey, null) ?? new()).Peek(LastClaim, CountsDays);

    DateTime StoredClaim() =>
        long.TryParse(GameDatabase.Instance.LoadString(Key, "0"), CultureInfo.InvariantCulture, out long ticks)
        && ticks > 0
        && ticks <= DateTime.MaxValue.Ticks
            ? new(ticks)
            : DateTime.MinValue;

    /// <summary>
    /// A claim stamped past the last moment the game clock can reach was made while a device clock set far
    /// ahead was gone by; against the clock it lies in a future that never comes. It counts as made now, once and for
    /// good: the wait starts over, and nothing is paid for the years between.
    /// </summary>
    DateTime MendFarClaim(DateTime stored)
    {
        var now = (GameDatabase.Instance.LoadData<TimerClock?>(ClockKey, null) ?? new()).Peek(calendar: CountsDays);
        Log.Warning($"Mended the counters: the last claim of '{idSave}' was {Text(stored)}, and is now {Text(now)}.");
        GameDatabase.Instance.SaveData(Key, now.Ticks.ToString(CultureInfo.InvariantCulture));
        return now;
    }

    static string Text(DateTime moment) => moment.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    void StoreClaim(DateTime time)
    {
        GameDatabase.Instance.SaveData(Key, time.Ticks.ToString(CultureInfo.InvariantCulture));
        GameClock.Keep();
    }
}
