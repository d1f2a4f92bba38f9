namespace Vuvedi.UI;

/// <summary>Tells a cell which of its looks are on.</summary>
public interface IValidateInvSlotState
{
    bool IsEnable(SlotInventory slot);

    bool IsSelected(SlotInventory slot);

    bool IsHighlight(SlotInventory slot);
}
