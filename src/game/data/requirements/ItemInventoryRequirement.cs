/*
 * Checks and takes a price paid in one inventory item. FillRequirement tests the owned quantity,
 * then OnSuccessRequirement removes the amount, and the caller learns the outcome from the
 * callbacks and the return value. While it has listeners, the object stays subscribed to the
 * static inventory event and passes on changes in the quantity of its item, but not the change
 * that its own payment makes.
 */
namespace Wallwright.Data;

/// <summary>Costs an amount of an item that stacks.</summary>
public sealed class ItemInventoryRequirement : BaseRequirement
{
    public BaseItem item = null!;

    [AtLeast(0)]
    public int amount;

    /// <summary>
    /// True only around RemoveItem, so that OnInventoryChanged, when it runs within that call,
    /// stays silent; the first matching change clears it.
    /// </summary>
    bool ignoreMeetChanged;

    static Inventory Owned => GameDatabase.Instance.Inventory;

    public override bool IsMeetRequirement(RequirementCheck? target = null) =>
        base.IsMeetRequirement(target) && Owned.GetQuantity(item) >= amount;

    public override bool FillRequirement(
        RequirementCheck? target,
        Action<bool>? onSuccess = null,
        Action? onFailed = null
    )
    {
        if (!IsMeetRequirement(target))
        {
            onFailed?.Invoke();
            return false;
        }

        OnSuccessRequirement(target);
        onSuccess?.Invoke(true);
        return true;
    }

    /// <summary>The listeners run before the payment and do not hear of it a second time.</summary>
    public override void OnSuccessRequirement(RequirementCheck? target)
    {
        base.OnSuccessRequirement(target);
        // An amount of 0 is free, so the inventory is left untouched.
        if (amount <= 0)
            return;

        ignoreMeetChanged = true;
        Owned.RemoveItem(item, amount);
        ignoreMeetChanged = false;
    }

    public override Sprite? GetIconRequirement() => item.Icon;

    public override string GetTextCostRequirement() => "x" + StringUtils.convertMoneyAndAddText(amount);

    public override void Reset() { }

    public override string GetStateKey() => "item";

    public override bool IsSame(IRequirement? other) =>
        other is ItemInventoryRequirement cost && cost.item.ID == item.ID && cost.amount == amount;

    public override void RegisterMeetRequireChanged(Action callback)
    {
        // Asked before the base call adds the callback: asked after it, a listener would already
        // be there and the event would never be subscribed.
        if (!HasMeetListeners)
            Inventory.onInventoryChangeEvent += OnInventoryChanged;
        base.RegisterMeetRequireChanged(callback);
    }

    public override void UnRegisterMeetRequireChanged(Action callback)
    {
        base.UnRegisterMeetRequireChanged(callback);
        // Asked after the removal, so that the last listener to go also drops the static event,
        // which would otherwise keep this object alive.
        if (!HasMeetListeners)
            Inventory.onInventoryChangeEvent -= OnInventoryChanged;
    }

    void OnInventoryChanged(BehaviorInventoryEvent change)
    {
        var slot = change.currentSlot;
        if (change.inventory != Owned || slot.GetItem() != item || slot.quantity == change.previousQuantity)
            return;

        if (ignoreMeetChanged)
            ignoreMeetChanged = false;
        else
            RaiseMeetChanged();
    }
}
