using UI;

namespace Wallwright.Scenes;

/// <summary>
/// The shell's stage menu: five stage buttons to a map, the chests of the shown stage, its wall bar and the buttons
/// that play it. The panel finds these parts by their names. No flow of the game opens it.
/// </summary>
public static class StageMenu
{
    const int StagesPerMap = 5;
    const int Chests = 3;

    public static SceneObject Build()
    {
        var menu = new MainMenuUI();
        var reward = Ui.Box("Reward", Ui.Icon().Named("Image_Item"), Ui.Small().Named("Text_Amount"))
            .Sized(96)
            .With(new RewardObject());
        return Ui.Canvas(
                "MainMenu",
                UiOrder.Reward,
                Ui.Background("scenery/menu"),
                Ui.Column(
                    Ui.Title().Named("Text_MapName"),
                    Ui.Row(Buttons("Stage", StagesPerMap)).Named("StageList"),
                    Ui.Row(
                        Button("Button_Back").OnClick(menu, static menu => menu.BackStage()),
                        Button("Button_MapInfo"),
                        Button("Button_Next").OnClick(menu, static menu => menu.NextStage())
                    ),
                    Ui.Row(Buttons("Chest", Chests)).Named("RewardList"),
                    BattleHud.ProgressBar("RewardProgressBar", Tone.Gold, 1),
                    Ui.Body().Named("Text_WallHP"),
                    Ui.Row(Button("Button_UnClaim"), Button("Button_Fight"), Button("Button_Raid"))
                ),
                Bubble("PopupChestInfo", Ui.Row(reward)).With(new PopupChestInfo()),
                Bubble("PopupRewardInfo", Ui.Small().Named("Text_RewardDescription")).With(new PopupRewardInfo())
            )
            .With(menu);
    }

    static SceneObject Button(string name) => Ui.IconButton("icons/play").Named(name);

    static IEnumerable<SceneObject> Buttons(string name, int count) =>
        Enumerable.Range(0, count).Select(i => Button(name + i));

    static SceneObject Bubble(string name, SceneObject content) =>
        Ui.Box(name, Ui.TapArea("Background"), Ui.Paper(content).Named("Popup").Sized(400, 140)).Inactive();
}
