/*
 * Turns the main menu's callbacks into actions: play sends a battle request through the mode
 * switch, while quests, shop and inventory first ask Protocol for data and open their dialog from
 * its callback.
 */
namespace Vexa.SubSystem;

/// <summary>What a main menu can ask for.</summary>
public interface IMainMenuCallback
{
    void OnPlayAction(int stage);
    void OnOpenQuest();
    void OnOpenShop();
    void OnOpenInventory();
}

/// <summary>The mode of the home screens.</summary>
public sealed class MainMenuSystem() : SubSystemBase(ESubSystemType.MainMenu_System), IMainMenuCallback
{
    public global::UI.MainMenuUI? mainMenuUI;

    static GameDialogManager Dialogs => GameDialogManager.GetInstance();

    /// <summary>
    /// Only lets go of the reference; the menu object is not destroyed here.
    /// </summary>
    public override void ExitSystem() => mainMenuUI = null;

    public void OnPlayAction(int stage) => new GamePlaySystemPara(true, stage).Send();

    public void OnOpenQuest() => Protocol.Get_QuestsAsync(() => Dialogs.OpenDialog(EDialogType.QuestDialog));

    public void OnOpenShop() => Protocol.Get_ShopDataAsync(() => Dialogs.OpenDialog(EDialogType.ShopDialog));

    /// <summary>
    /// The fetched items travel to the dialog in its parameters, under InventoryDialog.ItemsKey.
    /// </summary>
    public void OnOpenInventory() =>
        Protocol.Get_InventoryItemsAsync(items =>
            Dialogs.OpenDialog(EDialogType.InventoryDialog, new() { [InventoryDialog.ItemsKey] = items })
        );
}
