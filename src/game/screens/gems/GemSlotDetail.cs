namespace Vuvedi.Equipment;

/// <summary>A row for one socket: its gem and what that does.</summary>
public sealed class GemSlotDetail : Component
{
    public Image iconGem = null!;
    public Label textDescription = null!;

    /// <summary>Picks this socket for a swap.</summary>
    public Button? slotButton;

    /// <summary>What is shown only while there is a gem.</summary>
    public SceneObject? whileFilled;

    public SlotInventory? SlotInventory { get; private set; }

    /// <summary>Fills the rows from the enabled widgets of a slot kind.</summary>
    public static void ShowSockets(List<GemSlotDetail> rows, CharacterEquipmentSlot? kind)
    {
        foreach (var (index, (row, socket)) in rows.Zip(UI.EquipmentSlot.Of(kind)).Index())
        {
            Log.Info($"slotData : {index} {socket.SlotInventory}");
            if (socket.SlotInventory is { } gem)
                row.SetData(gem);
            else
                row.SetEmpty();
        }
    }

    public void SetData(SlotInventory slot)
    {
        Hold(slot);
        iconGem.Sprite = slot.GetItem()?.Icon;
        textDescription.Text = (slot.dataExtend as ItemInstance)?.ItemAbility?.Description ?? "";
    }

    public void SetEmpty()
    {
        Hold(null);
        textDescription.Text = "empty";
    }

    public void EnableSwapButton(bool enable) => slotButton?.Interactable = enable;

    protected override void OnEnabled() => EnableSwapButton(false);

    void Hold(SlotInventory? gem)
    {
        SlotInventory = gem;
        iconGem.Object.SetActive(gem != null);
        whileFilled?.SetActive(gem != null);
    }
}
