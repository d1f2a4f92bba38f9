namespace Vuvedi.UI;

/// <summary>An order of inventory slots.</summary>
public interface ISortInventory
{
    int Comparison(SlotInventory x, SlotInventory y);
}
