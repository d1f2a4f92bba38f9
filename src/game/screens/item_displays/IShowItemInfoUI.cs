namespace Vuvedi.UI;

/// <summary>One of the displays inside a cell, each of which can draw some kinds of item.</summary>
public interface IShowItemInfoUI
{
    bool IsCanShowItem(BaseItem? item);

    void setData(BaseItem? item);

    bool IsCanShowItem(SlotInventory slot);

    void setData(SlotInventory slot);

    void Hide();

    void Show();
}
