/*
 * Finds the inventory dialog's parts in its template and links them to the callback, which is the
 * dialog itself. The back button goes to the callback's HideDialog, which hides the cells and then
 * comes back here through Show(false).
 */
namespace Wallwright.Shell;

/// <summary>The grid and buttons of the <see cref="InventoryDialog"/>.</summary>
public sealed class InventoryDialogUI : DialogUI
{
    public readonly InventoryPanelUI? inventoryPanel;
    public readonly SceneObject? contentParent;
    public readonly Button? useBtn;

    readonly IInventoryDialogCallback callback;

    public InventoryDialogUI(SceneObject dialogGO, IInventoryDialogCallback callback)
        : base(dialogGO)
    {
        this.callback = callback;
        inventoryPanel = Part<InventoryPanelUI>("InventoryPanel");
        // The panel is optional: without one, the assignment is skipped.
        inventoryPanel?.inventoryDialogInterface = callback;
        contentParent = dialogGO.Find("Content");
        useBtn = Part<Button>("Button_Use");
        OnClick("Button_Back", callback.HideDialog);
    }

    public override void Show(bool show)
    {
        // The object is made active before ListItem runs; hiding asks for no list.
        base.Show(show);
        if (show)
            callback.ListItem();
    }
}

/// <summary>The area that holds the inventory's cells.</summary>
public sealed class InventoryPanelUI : Component
{
    public List<InventoryItemUI> inventoryItems = [];

    [Transient]
    public IInventoryDialogCallback? inventoryDialogInterface;
}

/// <summary>The parts of one cell of the inventory.</summary>
public sealed class InventoryItemUI : Component
{
    public Image icon = null!;
    public Label quantityTxt = null!;
    public Label nameTxt = null!;
}
