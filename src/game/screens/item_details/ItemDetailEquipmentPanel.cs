/*
 * Answers the ShowEquipedSlots event by opening the default panel on the slot kind that the event
 * carries, and ignores an event without one. It listens on the bus only between OnEnabled and
 * OnDisabled.
 */
namespace Vuvedi.UI;

/// <summary>Opens the details of a slot kind. It must stay enabled.</summary>
public sealed class ItemDetailEquipmentPanel : Component, IListener<ShowEquipedSlots>
{
    public List<CategoryItemDetail> panels = [];
    public BaseItemDetailPanel defaultSlotPanel = null!;
    public AbstractItemDetailPanel? defaultAbstractPanel;

    public void ShowDetail(CharacterEquipmentSlot? target)
    {
        if (target == null)
            return;

        defaultSlotPanel.container.show();
        defaultSlotPanel.SetData(target);
    }

    public void OnEvent(ShowEquipedSlots message) => ShowDetail(message.categoryItem);

    protected override void OnEnabled() => Bus.Listen<ShowEquipedSlots>(this);

    protected override void OnDisabled() => Bus.StopListening<ShowEquipedSlots>(this);
}
