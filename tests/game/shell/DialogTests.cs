/*
 * Exercises the dialog manager inside a booted home scene, from the calls that open and close
 * dialogs to what the dialogs show. The constructor brings the game home before each test, since
 * dialogs need Core.DialogParent and the menu systems of that scene. Tests open dialogs by enum
 * value, reach the scene object through Shown or the dialog instance through Dialog, and then
 * compare the visible object with what GetCurrentDialog reports. These two can differ, because a
 * dialog may be hidden while it is still current.
 */
using Vexa.DataModels;

namespace Wallwright.Tests;

public sealed class DialogTests : ShellTest
{
    public DialogTests() => BootToHome();

    static GameDialogManager Dialogs => GameDialogManager.GetInstance();

    /// <summary>
    /// Inactive objects are left out of the search, so null means either that the dialog was never
    /// made or that it is hidden now.
    /// </summary>
    static SceneObject? Shown(EDialogType type) => Core.DialogParent?.Find(type.ToString(), includeInactive: false);

    static T Dialog<T>(EDialogType type) => Assert.IsType<T>(Dialogs.GetInstanceDialog(type));

    [Fact]
    public void All_five_open_empty_in_rising_order_and_close_from_the_top()
    {
        EDialogType[] types =
        [
            EDialogType.QuestDialog,
            EDialogType.ShopDialog,
            EDialogType.InventoryDialog,
            EDialogType.SettingDialog,
            EDialogType.SelectProfileDialog,
        ];
        // The warning dialog goes first on purpose: the quest dialog opened after it is still
        // expected at sorting order 100.
        Dialogs.OpenDialog(EDialogType.WarningDialog);
        foreach (var type in types)
            Dialogs.OpenDialog(type);
        RunFrames(3);
        Assert.Equal([100, 101, 102, 103, 104], types.Select(type => Shown(type)?.Require<Canvas>().SortingOrder ?? 0));

        // The setting dialog closes while the profile dialog lies above it. CloseDialog then takes
        // the profile dialog off the top, and the inventory can be current only if the setting
        // dialog has left the stack as well.
        Click(Shown(EDialogType.SettingDialog), "Close");
        RunSeconds(0.5);
        Dialogs.CloseDialog();
        Assert.Null(Shown(EDialogType.SelectProfileDialog));
        Assert.IsType<InventoryDialog>(Dialogs.GetCurrentDialog());

        // The back button only hides the inventory. It stays the current dialog, so a null from
        // Shown does not prove that a dialog has left the stack.
        Click(Shown(EDialogType.InventoryDialog), "Button_Back");
        Assert.Null(Shown(EDialogType.InventoryDialog));
        Assert.IsType<InventoryDialog>(Dialogs.GetCurrentDialog());

        // Starting play must clear the whole stack, including the inventory that is hidden but
        // still current.
        Core.GetSubSys<MainMenuSystem>()?.OnPlayAction(0);
        Assert.All(types, type => Assert.Null(Shown(type)));
        Assert.Null(Dialogs.GetCurrentDialog());
    }

    [Fact]
    public void The_menu_actions_get_no_answer_and_only_the_player_button_opens_a_dialog()
    {
        var menu = Core.GetSubSystem<MainMenuSystem>(ESubSystemType.MainMenu_System)!;
        menu.OnOpenQuest();
        menu.OnOpenShop();
        menu.OnOpenInventory();
        // The frames give a dialog that opens late the chance to appear, so the null below covers
        // more than the moment of the calls.
        RunFrames(3);
        Assert.Null(Dialogs.GetCurrentDialog());

        CommonSystem.Instance?.commonUI?.OnButtonClick(new("Button_PlayerInfo"));
        Assert.IsType<SettingDialog>(Dialogs.GetCurrentDialog());
    }

    [Fact]
    public void The_quest_dialog_lists_quests_and_a_claimed_one_cannot_be_claimed_again()
    {
        // The first quest has no status and must be claimable; the second is already claimed and
        // has no id, which reading must bear.
        Protocol.questDatas = Json.Read<Quests>(
            """{"quests": [{"_id": "a", "title": "Win"}, {"title": "Spend", "status": "Claimed"}]}"""
        );
        Dialogs.OpenDialog(EDialogType.QuestDialog);
        RunFrames(3);
        var dialog = Shown(EDialogType.QuestDialog)!;
        var rows = dialog.GetAllInChildren<QuestItemUI>();
        Assert.Equal(
            [("Win", true), ("Spend", false)],
            rows.Select(row => (row.titleTxt.Text, row.claimBtn.Interactable))
        );

        // The claim handler is called directly with the row and its quest, and the button must be
        // disabled at once, without another frame.
        Dialog<QuestDialog>(EDialogType.QuestDialog).OnClaimed(rows[0], Protocol.questDatas!.quests[0]);
        Assert.False(rows[0].claimBtn.Interactable);

        Click(dialog, "Button_Weekly");
        Assert.Equal("WEEKLY", TextOf(dialog, "Text_TitleContent"));
    }

    [Fact]
    public void The_shop_reuses_its_groups_after_hiding()
    {
        Dialogs.OpenDialog(EDialogType.ShopDialog);
        var shop = Dialog<ShopDialog>(EDialogType.ShopDialog);
        var content = shop.dialogUI!.contentGO!;
        var group = shop.GetGroupUI(content)!;
        group
            .listItems[0]
            .ShowData(
                new()
                {
                    title = "Chest",
                    price = new() { amount = 2.5f },
                },
                shop
            );
        group.ResizeLayout();
        Assert.Equal("2.5", TextOf(group.Object, "Text_Price"));
        // The first group is in use, so asking again for the same content must give another one.
        // Closing the shop frees the first, which is handed out again after reopening.
        Assert.NotSame(group, shop.GetGroupUI(content));

        Dialogs.CloseDialog();
        Dialogs.OpenDialog(EDialogType.ShopDialog);

        Assert.Same(group, shop.GetGroupUI(content));
    }

    [Fact]
    public void Choosing_another_profile_remembers_the_login_and_prepares_again()
    {
        var current = new UserRefData
        {
            user = "ann",
            information = new() { level = 7 },
        };
        // The current profile travels under the key "curRef" and fills the left side; no second
        // profile is passed, so the right side stays blank.
        Dialogs.OpenDialog(EDialogType.SelectProfileDialog, new() { ["curRef"] = current });
        var dialog = Shown(EDialogType.SelectProfileDialog);
        Assert.Equal(
            ("Id: ann", "Level. 7", ""),
            (TextOf(dialog, "Text_IDLeft"), TextOf(dialog, "Text_LevelLeft"), TextOf(dialog, "Text_IDRight"))
        );

        SelectProfileDialog.OnProfileSelected(
            new()
            {
                updateProfile = true,
                userLogin = new() { googleID = "g1" },
            }
        );

        Assert.Equal(("g1", "google"), (Preferences.GetString("LoginId"), Preferences.GetString("LoginType")));
        // Prepare_System is current only briefly, so it is checked before any frame runs; two
        // frames later the menu is back.
        Assert.Equal(ESubSystemType.Prepare_System, Core.CurSubSystem);
        RunFrames(2);
        Assert.Equal(ESubSystemType.MainMenu_System, Core.CurSubSystem);
    }
}
