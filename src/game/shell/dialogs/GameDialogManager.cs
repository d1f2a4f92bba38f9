/*
 * Opens dialogs by type and closes them from the latest back. dialogDic holds one lasting object
 * per type, and dialogStack refers to those same objects. OpenDialog shows and then pushes;
 * CloseDialog pops and then hides. Since a dialog can also be hidden without the stack,
 * GetCurrentDialog drops those at the top that report they no longer show.
 */
namespace Vexa.Manager;

public enum EDialogType
{
    WarningDialog,
    QuestDialog,
    ShopDialog,
    InventoryDialog,
    SettingDialog,
    SelectProfileDialog,
    None,
}

/// <summary>The shell's five dialogs, and the stack of those that were opened.</summary>
public sealed class GameDialogManager
{
    const int FirstOrder = 100;

    static readonly RunLocal<GameDialogManager> instance = new(() => new());

    readonly Stack<DialogBase> dialogStack = [];
    readonly Dictionary<EDialogType, DialogBase> dialogDic = new()
    {
        [EDialogType.QuestDialog] = new QuestDialog(),
        [EDialogType.ShopDialog] = new ShopDialog(),
        [EDialogType.InventoryDialog] = new InventoryDialog(),
        [EDialogType.SettingDialog] = new SettingDialog(),
        [EDialogType.SelectProfileDialog] = new SelectProfileDialog(),
    };

    public static GameDialogManager GetInstance() => instance.Value;

    public DialogBase? GetInstanceDialog(EDialogType type) => dialogDic.GetValueOrDefault(type);

    public void OpenDialog(EDialogType type, Dictionary<string, object?>? param = null)
    {
        if (GetInstanceDialog(type) is not { } dialog)
        {
            GameCore.LogError($"There is no dialog of type {type}.");
            return;
        }

        // With two entries on the stack the order is 100 + 2 = 102. A dialog that already has its
        // interface keeps its first order.
        dialog.ShowDialog(param, FirstOrder + dialogStack.Count);
        PushDialog(type);
    }

    /// <summary>
    /// The type must be in dialogDic, or the indexer throws; OpenDialog has checked that.
    /// </summary>
    public void PushDialog(EDialogType type) => dialogStack.Push(dialogDic[type]);

    /// <summary>The topmost dialog that says it is showing. Those above it leave the stack.</summary>
    public DialogBase? GetCurrentDialog()
    {
        while (dialogStack.TryPeek(out var top))
        {
            if (top.IsShowing())
                return top;
            dialogStack.Pop();
        }
        return null;
    }

    public void CloseDialog()
    {
        if (!dialogStack.TryPop(out var top))
            return;

        top.HideDialog();
        // Called for its effect only: it clears dialogs that no longer show from the new top.
        GetCurrentDialog();
    }

    public void CloseAllDialog()
    {
        while (dialogStack.TryPop(out var top))
        {
            if (top.IsShowing())
                top.HideDialog();
        }
    }
}
