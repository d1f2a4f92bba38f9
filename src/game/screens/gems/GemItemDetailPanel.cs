/*
 * Shows one gem from the inventory and decides what its single button does. SetData fills the
 * panel from a slot and settles slotEmpty, which Equip then reads: no socket starts the picking of
 * one, the gem's own socket gives it up, any other socket receives it. SwapGem comes in with a
 * chosen socket and ends in the same Socket step. Both changes go through Equipping and save the
 * profile; taking out fills the panel again, while putting in raises an event and closes it.
 */
namespace Vuvedi.UI;

/// <summary>One gem, with the button that sockets it, takes it out or, when all sockets are full, starts a swap.</summary>
public sealed class GemItemDetailPanel : BaseItemDetailPanel
{
    public Image iconTowerPrefab = null!;
    public SceneObject iconTowerContainer = null!;
    public List<GemSlotDetail> gemSlots = [];
    public SceneObject overlay = null!;
    public Label textSwap = null!;
    public CommonItemUIShow itemInfoUI = null!;

    /// <summary>Is told "equipped" or "no_equip", to label the button.</summary>
    public VisualStates? stateMachine;
    public FeedbackPlayer? equipPlayerFb;
    public FeedbackPlayer? unEquipPlayerFb;
    public FeedbackPlayer? switchEquipPlayerFb;

    readonly List<Image> heroIcons = [];

    /// <summary>The socket that holds this gem, or else a free one.</summary>
    public IEquipmentSlot? slotEmpty { get; private set; }

    /// <summary>The gem on show; none once it has gone into a socket and the panel is closing.</summary>
    public CharacterEquipmentItem? equipmentItem { get; private set; }

    public override void SetData(SlotInventory slot)
    {
        base.SetData(slot);
        Follow(slot);
        // Sets equipmentItem, whatever its name suggests, and must run before SetGemData, which
        // takes the socket kind from it.
        GetCategorySlots();
        itemInfoUI.setData(slot);
        SetPicking(false);
        slotEmpty = EquipmentSlot.HoldingOrFree(slot);
        // The two match only when the gem already sits in the socket that was found, so a free
        // socket and no socket both give "no_equip".
        stateMachine?.Force(slotEmpty?.SlotInventory == slot ? "equipped" : "no_equip");
        SetGemData(slot.dataExtend as ItemInstance);
    }

    public void GetCategorySlots() => equipmentItem = BaseItem as CharacterEquipmentItem;

    public void SetGemData(ItemInstance? itemInstance)
    {
        var ability = itemInstance?.ItemAbility;
        if (ability != null)
            descriptionText?.Text = ability.Description ?? "";
        heroIcons.ShowEach(
            ability?.listTowerItems ?? [],
            iconTowerPrefab,
            iconTowerContainer,
            static (image, hero) => image.Sprite = hero.Icon ?? hero.iconTower
        );
        GemSlotDetail.ShowSockets(gemSlots, equipmentItem?.characterEquipmentSlot);
    }

    public void Equip()
    {
        // Socket clears equipmentItem, so another press while the panel closes stops here.
        if (MainSlot is not { } gem || equipmentItem == null)
            return;

        if (slotEmpty == null)
            SetPicking(true);
        else if (slotEmpty.SlotInventory == gem)
            TakeOut(gem);
        else
            Socket(gem, slotEmpty);
    }

    public void SwapGem(int gemSlotIndex)
    {
        var sockets = EquipmentSlot.Of(equipmentItem?.characterEquipmentSlot);
        // Matches the socket's own gemSlotIndex, not its position in the list.
        var socket = sockets.Find(widget => widget.gemSlotIndex == gemSlotIndex);
        // A gem that is already equipped is turned away, so a swap cannot put it into a second
        // socket.
        if (socket != null && MainSlot is { dataExtend.IsEquip: false } gem)
            Socket(gem, slotEmpty = socket);
    }

    void SetPicking(bool picking)
    {
        overlay.SetActive(picking);
        textSwap.Object.SetActive(picking);
        foreach (var row in gemSlots)
            row.EnableSwapButton(picking);
    }

    void TakeOut(SlotInventory gem)
    {
        Equipping.TakeOff(gem);
        Profile.Save();
        unEquipPlayerFb?.Play();
        // Fills the panel again so that slotEmpty and the button's state are worked out after the
        // removal.
        SetData(gem);
    }

    void Socket(SlotInventory gem, IEquipmentSlot socket)
    {
        // Read before anything changes, because the feedback and the event below still need to
        // know which gem was pushed out.
        var replaced = socket.SlotInventory;
        if (replaced != null)
            Equipping.TakeOff(replaced);
        Equipping.PutOn(gem, socket);
        Log.Info($"MainSlot.dataExtend.IndexSlot {socket.IndexSlot}");
        Profile.Save();

        (replaced == null ? equipPlayerFb : switchEquipPlayerFb)?.Play();
        Bus.Raise(
            new EquipEquipmentEvent(replaced == null, replaced?.GetItem<CharacterEquipmentItem>(), equipmentItem)
        );
        // Cleared only after the event has taken it; Equip then does nothing until SetData runs
        // again.
        equipmentItem = null;
        container.close();
    }
}
