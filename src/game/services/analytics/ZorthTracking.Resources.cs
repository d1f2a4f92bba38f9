/*
 * Follows the player's inventory and reports what is gained and spent. OnInventoryChanged updates
 * the gold and gem figures, then passes changes of tracked items to ProcessTracking, which adds
 * them to the stored totals, queues a Firebase event and asks for a save. Categories come from
 * trackingItemsAndCategory and serve only as labels in the event.
 */
namespace Vuvedi.Tracking;

public sealed partial class ZorthTracking
{
    public List<BaseItem> trackingItems = [];
    public List<ItemsAndCategory> trackingItemsAndCategory = [];

    /// <summary>
    /// Filled from trackingItems in OnWake, so the lists must be complete by then; duplicates in
    /// them do no harm.
    /// </summary>
    readonly HashSet<BaseItem> _trackingItemsSet = [];

    public void LoadItemsInCategoryToTrackingItem() =>
        trackingItems.AddRange(trackingItemsAndCategory.SelectMany(static group => group.items));

    void OnInventoryChanged(BehaviorInventoryEvent change)
    {
        if (
            change.inventory != PlayerVariable.Value.Inventory
            || change.currentSlot is not { } slot
            || slot.GetItem<BaseItem>() is not { } item
        )
            return;

        int dif = slot.quantity - change.previousQuantity;
        if (item == GameDatabase.Instance.goldItem)
        {
            Tracking.remainingGold = slot.quantity;
            // Clamped before the cast, as a negative dif would wrap to a huge ulong. Going from 50
            // to 30 adds 0, from 30 to 50 adds 20.
            Tracking.totalGoldEarn += (ulong)Math.Max(0, dif);
            SetPropGold();
        }
        else if (item == GameDatabase.Instance.gemItem)
        {
            Tracking.remainingGem = slot.quantity;
            Tracking.totalGemEarn += (ulong)Math.Max(0, dif);
            SetPropGem();
        }

        if (dif != 0 && _trackingItemsSet.Contains(item))
            ProcessTracking(item, dif, slot.quantity);
    }

    void ProcessTracking(BaseItem item, int dif, int remaining)
    {
        // Added first, so that the reported total includes this change.
        var (eventName, total) = AddToTotal(DataPlayer.resourceTracking, item, dif);
        LogEvent_FB(
            eventName,
            new()
            {
                [EVENT_PARAM.ITEM_CATEGORY] = FindCategoryItem(item),
                [EVENT_PARAM.ITEM_ID] = item.ID,
                [EVENT_PARAM.SOURCE_ID] = GameGlobalManager.actionLocation,
                [EVENT_PARAM.RESOURCE_VALUE] = Text(Math.Abs(dif)),
                [EVENT_PARAM.REMAINING_VALUE] = Text(remaining),
                [EVENT_PARAM.TOTAL_EARNED_VALUE] = total,
            }
        );
        SaveSoon(DataPlayer.SaveResourceTracking);
    }

    static (string EventName, string Total) AddToTotal(ResourceTracking totals, BaseItem item, int dif)
    {
        // The caller has ruled out 0. A loss is passed on with its minus sign, while the event
        // carries the absolute amount.
        if (dif < 0)
        {
            totals.AddTotalSpent(item, dif);
            return (EVENT_NAME.SPENT_RESOURCE, totals.GetTotalSpent(item));
        }

        if (GameGlobalManager.IapAction)
        {
            totals.AddTotalBought(item, dif);
            return (EVENT_NAME.BUY_RESOURCE, totals.GetTotalBought(item));
        }

        totals.AddTotalEarn(item, dif);
        return (EVENT_NAME.EARN_RESOURCE, totals.GetTotalEarn(item));
    }

    /// <summary>
    /// The first group that holds the item wins; without one the category is empty.
    /// </summary>
    string FindCategoryItem(BaseItem item) =>
        trackingItemsAndCategory.Find(group => group.ContainsItem(item))?.category ?? "";
}

/// <summary>Items that analytics report under one category name.</summary>
public sealed class ItemsAndCategory
{
    public string category = "";
    public List<BaseItem> items = [];

    /// <summary>
    /// Built from items at the first lookup; later changes to the list are not seen.
    /// </summary>
    HashSet<BaseItem>? itemsSet;

    public bool ContainsItem(BaseItem item) => (itemsSet ??= [.. items]).Contains(item);
}
