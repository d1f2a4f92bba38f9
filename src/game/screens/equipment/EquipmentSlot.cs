/*
 * Shows the inventory slot worn in one gear place or gem socket and follows its changes. Enabling
 * looks up the worn item, joins the shared widget list and listens to the bus; disabling undoes
 * the listening and the listing but keeps SlotInventory. SetData is the way in for a new slot: it
 * moves the change subscription over and redraws. Bus messages and the slot's own change event
 * lead back to a redraw, or to Drop when the item was taken off.
 */
namespace Vuvedi.UI;

/// <summary>Shows what is equipped in one gear slot or gem socket.</summary>
public sealed class EquipmentSlot
    : Component,
        IEquipmentSlot,
        IListener<BehaviorInventoryEvent>,
        IListener<CombineEquipEvent>
{
    static readonly RunLocal<List<EquipmentSlot>> slots = new(() => []);

    /// <summary>The enabled widgets, in the order of enabling.</summary>
    public static List<EquipmentSlot> equipmentSlot => slots.Value;

    public CharacterEquipmentSlot categoryItem = null!;
    public int gemSlotIndex;
    public Image? icon;
    public Image? iconClass;
    public Image? iconEquipment;
    public UIElement? slot;
    public List<ImageSpritePicker> frameRank = [];
    public List<FeedbackPlayer> rankPlayer = [];
    public Label? levelText;
    public FeedbackPlayer? onEquipPlayer;
    public EquipmentUIShow? equipmentUIShow;
    public SlotInventoryVariable? slotSelectVariable;

    /// <summary>
    /// True while OnDataChanged is attached to the current SlotInventory, so it is neither attached
    /// twice nor removed twice.
    /// </summary>
    bool _isRegister;

    public SlotInventory? SlotInventory { get; private set; }

    int IEquipmentSlot.IndexSlot => gemSlotIndex;

    /// <summary>The enabled widgets of a slot kind.</summary>
    public static List<EquipmentSlot> Of(CharacterEquipmentSlot? kind) =>
        equipmentSlot.FindAll(widget => widget.categoryItem.ID == kind?.ID);

    /// <summary>The widget that holds the slot, or else the first free one of its kind.</summary>
    public static EquipmentSlot? HoldingOrFree(SlotInventory slot)
    {
        // Null when no enabled widget of the kind holds the slot or is free.
        var widgets = Of(slot.SlotKind());
        return widgets.Find(widget => widget.SlotInventory == slot)
            ?? widgets.Find(static widget => widget.SlotInventory == null);
    }

    public void FindEquipInSlot()
    {
        // Kind and index must both match: a gem worn at index 2 shows only in the widget of its
        // kind whose gemSlotIndex is 2. When nothing matches, the widget keeps what it had.
        var worn = Profile.Inventory.slots.Find(held =>
            held.dataExtend is { IsEquip: true } data
            && data.IndexSlot == gemSlotIndex
            && held.SlotKind()?.ID == categoryItem.ID
        );
        if (worn != null)
            SetData(worn);
    }

    public void SetData(SlotInventory slot)
    {
        // Must come before the assignment, since unregistering acts on the current SlotInventory
        // and the old slot would otherwise keep the handler.
        UnRegisterChanged();
        SlotInventory = slot;
        RegisterChanged();

        var info = EquipmentInfoUI.Of(slot);
        info.isEquip = info.empty = false;
        icon?.Sprite = info.equipmentItem?.itemRarity?.GetIcon("Equiped");
        equipmentUIShow?.SetData(info);
    }

    public void Action()
    {
        if (SlotInventory is { Empty: false })
            onEquipPlayer?.Play();
    }

    public void Select()
    {
        if (SlotInventory != null)
            slotSelectVariable?.Value = SlotInventory;
    }

    public List<StatSelectorModifer>? GetBuffBooster() =>
        SlotInventory?.GetItem() is CharacterEquipmentItem ? [] : null;

    public void RegisterChanged()
    {
        if (SlotInventory == null || _isRegister)
            return;

        SlotInventory.OnItemValueChanged += OnDataChanged;
        _isRegister = true;
    }

    public void UnRegisterChanged()
    {
        if (SlotInventory == null || !_isRegister)
            return;

        SlotInventory.OnItemValueChanged -= OnDataChanged;
        _isRegister = false;
    }

    public void OnDataChanged()
    {
        if (SlotInventory != null)
            SetData(SlotInventory);
    }

    public void OnEvent(BehaviorInventoryEvent message)
    {
        // Only the removal of the very slot shown here empties the widget; any other inventory
        // message just redraws it.
        if (message.currentSlot is { dataExtend.IsEquip: false } changed && changed == SlotInventory)
            Drop();
        else
            OnDataChanged();
    }

    public void OnEvent(CombineEquipEvent message)
    {
        // Combining may have changed which slot is worn, so it is looked up again.
        if (SlotInventory != null && SlotInventory.item == message.item)
            FindEquipInSlot();
    }

    protected override void OnEnabled()
    {
        Bus.Listen<BehaviorInventoryEvent>(this);
        Bus.Listen<CombineEquipEvent>(this);
        FindEquipInSlot();
        equipmentSlot.Add(this);
        // Matters when the lookup found nothing but a slot is still held from before disabling;
        // after a successful SetData it does nothing.
        RegisterChanged();
    }

    protected override void OnDisabled()
    {
        UnRegisterChanged();
        Bus.StopListening<BehaviorInventoryEvent>(this);
        Bus.StopListening<CombineEquipEvent>(this);
        equipmentSlot.Remove(this);
    }

    protected override void OnDestroyed() => UnRegisterChanged();

    void Drop()
    {
        // Has to run while SlotInventory is still set, because it returns early on null and would
        // leave the handler attached.
        UnRegisterChanged();
        SlotInventory = null;
        icon?.Object.SetActive(true);
        equipmentUIShow?.SetData(new() { empty = true });
    }
}
