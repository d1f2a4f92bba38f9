/*
 * Lists a slot kind's sockets through GemSlotDetail and takes gems out of them; UnEquip clears the
 * gem's equipped state, saves, then redraws the same kind.
 */
namespace Vuvedi.UI;

/// <summary>The sockets of one slot kind, from which gems can be taken out.</summary>
public sealed class GemEquipedDetailPanel : BaseItemDetailPanel
{
    public List<GemSlotDetail> gemSlots = [];
    public FeedbackPlayer? unEquipPlayerFb;

    public CharacterEquipmentSlot? categorySlot { get; private set; }

    public override void SetData(BaseAbstractItem item)
    {
        base.SetData(item);
        ShowDetails(item as CharacterEquipmentSlot);
    }

    public void ShowDetails(CharacterEquipmentSlot? categoryItem)
    {
        categorySlot = categoryItem;
        GemSlotDetail.ShowSockets(gemSlots, categoryItem);
    }

    public void UnEquip(GemSlotDetail slot)
    {
        // An empty socket has nothing to take out, so neither a save nor feedback follows.
        if (slot.SlotInventory is not { } gem)
            return;

        MainSlot = gem;
        Equipping.TakeOff(gem);
        Profile.Save();
        unEquipPlayerFb?.Play();
        ShowDetails(categorySlot);
    }
}
