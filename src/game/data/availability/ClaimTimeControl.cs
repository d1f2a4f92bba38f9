using System.Globalization;

namespace Wallwright.Data;

/// <summary>A control that works from the stored time of the last claim.</summary>
public abstract class ClaimTimeControl : IAvailableControl
{
    public string idSave = "";

    DateTime writtenLatest;
    DateTime writtenBehind;

    /// <summary>The minimum date when nothing readable is stored.</summary>
    public DateTime LastClaim =>
        long.TryParse(GameDatabase.Instance.LoadString(Key, "0"), CultureInfo.InvariantCulture, out long ticks)
        && ticks > 0
        && ticks <= DateTime.MaxValue.Ticks
            ? new(ticks)
            : DateTime.MinValue;

    protected bool WasClaimed => LastClaim != DateTime.MinValue;

    /// <summary>How long the clock may stay behind before this control takes it as corrected.</summary>
    public abstract TimeSpan Period { get; }

    /// <summary>Whether the control counts calendar days rather than time.</summary>
    public virtual bool CountsDays => false;

    string Key => idSave + "_lastTimePurchase";

    // The claim is stored as a bare number of ticks under its own key, which older saves and the shop's limits share by
    // save id; there is no record here to carry a clock field, so the clock keeps a key of its own beside it.
    string ClockKey => idSave + "_clock";

    /// <summary>Lets this control's clock go by the world clock, then asks whether a claim is allowed.</summary>
    public virtual bool IsAvailableCurrent()
    {
        AdvanceClock();
        return IsAvaiable(idSave);
    }

    public void OnBeforeClaimProduct() => StoreClaim(AdvanceClock());

    public void OnAfterClaimedProduct() { }

    public abstract float GetRemainTime();

    public abstract bool IsAvaiable(string id);

    /// <summary>
    /// Lets the clock go by the world clock: moves the stored claim when the clock has stayed behind, and saves the
    /// clock when that matters. Returns the moment that the control now goes by.
    /// </summary>
    public DateTime AdvanceClock()
    {
        var stored = GameDatabase.Instance.LoadData<TimerClock?>(ClockKey, null);
        var clock = stored ?? new();
        var lastClaim = LastClaim;
        var claim = lastClaim;
        var now = clock.Advance(ref claim, Period, CountsDays);
        if (claim != lastClaim)
            StoreClaim(claim);

        // Written when it matters, not at every look: a minute of the latest moment is all that a crash can lose.
        bool moved = clock.behindSince != writtenBehind || clock.latest - writtenLatest >= TimeSpan.FromMinutes(1);
        if (stored == null || moved)
        {
            (writtenLatest, writtenBehind) = (clock.latest, clock.behindSince);
            GameDatabase.Instance.SaveData(ClockKey, clock);
        }

        return now;
    }

    void IAvailableControl.AdvanceClock() => AdvanceClock();

    /// <summary>The world clock as this control last went by it; changes nothing.</summary>
    protected DateTime Now() => (GameDatabase.Instance.LoadData<TimerClock?>(ClockKey, null) ?? new()).Peek(LastClaim);

    void StoreClaim(DateTime time) =>
        GameDatabase.Instance.SaveData(Key, time.Ticks.ToString(CultureInfo.InvariantCulture));
}
