/*
 * Keeps the item list it is given and answers the calls of its interface. ShowDialog stores the
 * list, then InitDialog shows the interface, which calls back ListItem. UsedItem asks Protocol to
 * use one piece of an item.
 */
using ServerItem = Vexa.DataModels.InventoryItem;

namespace Wallwright.Shell;

/// <summary>What the inventory dialog's interface can ask for.</summary>
public interface IInventoryDialogCallback
{
    void HideDialog();
    int GetNumberGroup(int item_per_group);
    void ListItem();
    void UsedItem(string itemId);
    ServerItem? GetCurrentItem();
}

/// <summary>The frame for the items that the game server keeps. It takes the list and makes no cells of it.</summary>
public sealed class InventoryDialog() : DialogBase<InventoryDialogUI>(TemplatePath), IInventoryDialogCallback
{
    public const string TemplatePath = "Prefabs/UI/Dialog/Inventory/InventoryDialog";
    public const string ItemTemplatePath = "Prefabs/UI/Dialog/Inventory/InventoryItemGO";
    public const string ItemsKey = "inventory";

    const int Groups = 2;

    public readonly List<InventoryItemUI> itemUIs = [];

    public List<ServerItem> items { get; private set; } = [];

    public override void ShowDialog(Dictionary<string, object?>? param, int orderLayer)
    {
        // Set before InitDialog, because showing the interface calls ListItem at once. A missing
        // key, or a value that is no such list, gives an empty list, so items is never null.
        items = param?.GetValueOrDefault(ItemsKey) as List<ServerItem> ?? [];
        InitDialog(orderLayer);
    }

    public override void HideDialog()
    {
        // The cells get their own inactive state, so showing the dialog again does not by itself
        // bring them back.
        foreach (var item in itemUIs)
            item.Object.SetActive(false);
        base.HideDialog();
    }

    public int GetNumberGroup(int item_per_group) => Groups;

    public void ListItem() { }

    public void UsedItem(string itemId) => Protocol.Put_UseItemAsync(itemId, 1);

    public ServerItem? GetCurrentItem() => null;

    public void ResizeContent()
    {
        // Nothing happens before the first show, or if the template has no "Content".
        if (dialogUI?.contentParent is { } content)
            GameUtilities.ResizeLayout(content.Rect);
    }

    protected override InventoryDialogUI CreateInterface(SceneObject dialogGO) => new(dialogGO, this);
}
