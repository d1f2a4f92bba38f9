using System.Globalization;

namespace Wallwright.Data;

/// <summary>A control that works from the stored time of the last claim.</summary>
public abstract class ClaimTimeControl : IAvailableControl
{
    public string idSave = "";

    /// <summary>The minimum date when nothing readable is stored.</summary>
    protected DateTime LastClaim =>
        long.TryParse(GameDatabase.Instance.LoadString(Key, "0"), CultureInfo.InvariantCulture, out long ticks)
        && ticks > 0
        && ticks <= DateTime.MaxValue.Ticks
            ? new(ticks)
            : DateTime.MinValue;

    protected bool WasClaimed => LastClaim != DateTime.MinValue;

    string Key => idSave + "_lastTimePurchase";

    public virtual bool IsAvailableCurrent() => IsAvaiable(idSave);

    public void OnBeforeClaimProduct() =>
        GameDatabase.Instance.SaveData(Key, WorldTimeAPI.Now.Ticks.ToString(CultureInfo.InvariantCulture));

    public void OnAfterClaimedProduct() { }

    public abstract float GetRemainTime();

    public abstract bool IsAvaiable(string id);
}
