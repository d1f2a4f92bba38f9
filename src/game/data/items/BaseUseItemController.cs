/*
 * Gives use-item controllers a shared life cycle: Clone copies the settings into a new T, Init
 * ties it to an owner, item and slot and starts the timer, UpdateController counts down, and
 * isComplete tells when time has run out. Init must come before the first update, since
 * CurrentTime is zero until then.
 */
namespace Wallwright.Data;

/// <summary>The timing and ownership that use-item controllers share; <typeparamref name="T"/> is the controller itself.</summary>
public abstract class BaseUseItemController<T> : IBaseUseItemController
    where T : BaseUseItemController<T>, new()
{
    /// <summary>Which owners use the controller; empty for all.</summary>
    public string id = "";
    public bool oneShotItem;
    public bool _isSingleton;
    public DurationType durationType;
    public float duration = 1;
    public IProgressLevel? levelMathDuration;
    public IFindEffectOwner? findEffectOwner;

    /// <summary>The seconds left.</summary>
    public float CurrentTime { get; protected set; }
    public IOwnerEffect? Owner { get; private set; }

    [Transient]
    public virtual bool IsActive { get; set; }

    [Transient]
    public virtual SceneObject? InstanceObject { get; set; }

    [Transient]
    public virtual BaseItem? MainItem { get; set; }

    [Transient]
    public virtual SlotInventory? SlotInventory { get; set; }

    [Transient]
    public int Quantity { get; set; }

    public virtual IFindEffectOwner? GetFindOwner => findEffectOwner;
    public virtual string ID => id;
    public virtual bool isSingleton => _isSingleton;
    public virtual bool RemoveAfterUse => true;
    public virtual bool NeedUpdate => !oneShotItem;
    /// <summary>
    /// The test is strictly below zero, so a timed controller that Init has not started, whose time
    /// is 0, does not count as complete.
    /// </summary>
    public virtual bool isComplete => durationType == DurationType.Time && CurrentTime < 0;
    public int Level => SlotInventory?.dataExtend?.Level ?? 1;

    /// <summary>
    /// The level scales the duration just when there are both a formula and instance data;
    /// otherwise the plain value holds.
    /// </summary>
    public float Duration =>
        levelMathDuration != null && SlotInventory?.dataExtend != null
            ? (float)levelMathDuration.GetValueAtLevel(duration, Level)
            : duration;

    public virtual void OnStart() { }

    public virtual void OnDestroy() { }

    public virtual void RefreshData() { }

    public virtual void UpdateController()
    {
        // The last frame may overshoot: 0.01 left less 0.02 gives -0.01, which stops the countdown
        // and makes isComplete true.
        if (durationType == DurationType.Time && CurrentTime > 0)
            CurrentTime -= Clock.Delta;
    }

    /// <summary>
    /// The owner, item, slot and time left are not copied, so the clone needs its own Init.
    /// </summary>
    public virtual IBaseUseItemController Clone() =>
        new T
        {
            id = id,
            oneShotItem = oneShotItem,
            _isSingleton = _isSingleton,
            durationType = durationType,
            duration = Duration,
            levelMathDuration = levelMathDuration,
            findEffectOwner = findEffectOwner,
        };

    public virtual void Init(IOwnerEffect? owner, BaseItem? mainItem, SlotInventory? slot)
    {
        (Owner, MainItem, SlotInventory) = (owner, mainItem, slot);
        // Duration reads the slot's level, so the slot has to be assigned first.
        CurrentTime = Duration;
        IsActive = true;
    }

    public abstract bool IsSame(IBaseUseItemController controller);
}

public enum DurationType
{
    Custom,
    Time,
}
