/*
 * Chooses which detail panel to open for an item and fills it. Requests arrive in two ways, as a
 * ShowItemDetailEvent on the bus or as a new value of the shared selection variable, and both lead
 * to ShowDetail for a slot. The two subscriptions are made and dropped together as the component
 * is enabled and disabled.
 */
namespace Vuvedi.UI;

/// <summary>The detail panel of one catalogue category.</summary>
public sealed class CategoryItemDetail
{
    public CategoryItem CategoryItem = null!;
    public ItemDetailBasePanel itemDetailPanel = null!;
}

/// <summary>Opens the detail panel that suits the selected slot. It must stay enabled.</summary>
public sealed class ItemDetailMainPanel : Component, IListener<ShowItemDetailEvent>
{
    public List<CategoryItemDetail> panels = [];
    public BaseItemDetailPanel defaultSlotPanel = null!;
    public AbstractItemDetailPanel? defaultAbstractPanel;
    public SlotInventoryVariable selectViewDetailVariable = null!;

    public void ShowDetail(SlotInventory? slot)
    {
        if (slot == null)
            return;

        var category = slot.GetItem()?.category;
        // The first entry with the item's category wins, and a category without an entry or panel
        // falls back to the default one.
        var panel = panels.Find(entry => entry.CategoryItem == category)?.itemDetailPanel ?? defaultSlotPanel;
        panel.container.show();
        panel.SetData(slot);
    }

    public void OnEvent(ShowItemDetailEvent message)
    {
        // A slot takes precedence when the message has both. A bare catalogue item goes straight
        // to the default panel, whatever its category.
        if (message.slot != null)
            ShowDetail(message.slot);
        else if (message.item != null)
        {
            defaultSlotPanel.container.show();
            defaultSlotPanel.SetData(message.item);
        }
    }

    protected override void OnEnabled()
    {
        Bus.Listen<ShowItemDetailEvent>(this);
        selectViewDetailVariable.AddListener(ShowDetail);
    }

    protected override void OnStart() => defaultSlotPanel.container.Object.SetActive(false);

    protected override void OnDisabled()
    {
        Bus.StopListening<ShowItemDetailEvent>(this);
        selectViewDetailVariable.RemoveListener(ShowDetail);
    }
}
