namespace Vuvedi.UI;

/// <summary>A place that holds one equipped piece or gem.</summary>
public interface IEquipmentSlot
{
    SlotInventory? SlotInventory { get; }

    /// <summary>Which of its slot kind's places this is.</summary>
    int IndexSlot { get; }

    void SetData(SlotInventory slot);

    /// <summary>Marks that something was just put in.</summary>
    void Action();
}
