namespace Wallwright.Data;

/// <summary>The levels of the equipment slots that were upgraded.</summary>
public sealed class EquipmentSlotSaveData
{
    public List<Vuvedi.Core.EquipmentSlot> slots = [];

    /// <summary>Raises the slot by one level.</summary>
    public void UpdateSlotLevel(string slotId)
    {
        if (slots.Find(slot => slot.slotID == slotId) is { } saved)
            saved.level++;
        else
            slots.Add(new() { slotID = slotId, level = 1 });
    }
}
