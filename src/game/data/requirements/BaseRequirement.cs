/*
 * Keeps what requirements have in common: listeners for success and for change, an optional claim
 * limit and an optional display that replaces icon and cost text. A subclass takes its cost in
 * FillRequirement and reports success through OnSuccessRequirement, as FreeRequirement does.
 * GetIcon and GetTextCost choose between the display and the subclass's own version.
 */
namespace Wallwright.Data;

/// <summary>The listeners, claim limit and display override that all requirements share.</summary>
public abstract class BaseRequirement : IRequirement
{
    public bool isNotify;
    public Action? OnChangedNotifyStatus;
    public IControlRequirementDisplay? controlRequirementDisplay;
    public IAvailableControl? availableControl;

    Action? callbackSuccessRequirement;
    Action? callbackMeetRequireChanged;

    public virtual bool IsNotify
    {
        get => isNotify;
        // Listeners are called at every set, even when the value stays the same.
        set
        {
            isNotify = value;
            OnChangedNotifyStatus?.Invoke();
        }
    }

    /// <summary>
    /// Tests the claim limit alone, and is true without one; an override has to combine its own
    /// test with this result or the limit is lost.
    /// </summary>
    public virtual bool IsMeetRequirement(RequirementCheck? target = null) =>
        availableControl?.IsAvailableCurrent() ?? true;

    public abstract bool FillRequirement(
        RequirementCheck? target,
        Action<bool>? onSuccess = null,
        Action? onFailed = null
    );

    /// <summary>
    /// The claim limit hears of the claim before any listener runs, so a listener that asks about
    /// availability does so after that.
    /// </summary>
    public virtual void OnSuccessRequirement(RequirementCheck? target)
    {
        availableControl?.OnBeforeClaimProduct();
        callbackSuccessRequirement?.Invoke();
        RaiseMeetChanged();
    }

    /// <summary>
    /// While a display is set its answer stands even when null, which leaves no icon instead of
    /// falling back on the subclass's.
    /// </summary>
    public Sprite? GetIcon() => controlRequirementDisplay is { } display ? display.GetIcon(this) : GetIconRequirement();

    public string GetTextCost() => controlRequirementDisplay?.GetTextCost(this) ?? GetTextCostRequirement();

    public double GetTimeRemainAvailable() => availableControl?.GetRemainTime() ?? 0;

    public abstract Sprite? GetIconRequirement();

    public abstract string GetTextCostRequirement();

    public abstract void Reset();

    public abstract string GetStateKey();

    public abstract bool IsSame(IRequirement? other);

    public void RegisterSuccessFillAction(Action callback) => callbackSuccessRequirement += callback;

    public void UnRegisterSuccessFillAction(Action callback) => callbackSuccessRequirement -= callback;

    public virtual void RegisterMeetRequireChanged(Action callback) => callbackMeetRequireChanged += callback;

    public virtual void UnRegisterMeetRequireChanged(Action callback) => callbackMeetRequireChanged -= callback;

    protected bool HasMeetListeners => callbackMeetRequireChanged != null;

    protected void RaiseMeetChanged() => callbackMeetRequireChanged?.Invoke();
}
