namespace Wallwright.Scenes;

/// <summary>
/// The older home screen: the furthest map by name, the level bar, the currencies, five plain tabs and a play button
/// that loads the board. No scene holds it; it needs a toast panel beside it.
/// </summary>
public static class OlderHome
{
    public const string TemplatePath = "Prefabs/Home/OlderHome";

    /// <summary>The scene that its Play loads by name.</summary>
    public const string BoardScene = "GamePlay";

    /// <summary>Leads on to the board of the map that Play chose, the way that the newer home does.</summary>
    public static IEnumerable<SceneObject> Board() => [new SceneObject("ToTheBoard").With(new ToTheBoard())];

    public static SceneObject Build()
    {
        var database = GameDatabase.Instance;
        var view = new HomeView
        {
            allMap = GameAssets.Stages.List.Get().Value.stages.Count,
            energySO = database.energySO,
            goldVariable = GameAssets.Variables.Gold.Get(),
            gemVariable = GameAssets.Variables.Gem.Get(),
            energyVariable = GameAssets.Variables.Energy.Get(),
            chapterRewardConfigVariable = GameAssets.Tables.ChapterRewards.Get(),
        };
        var home = Ui.Column(
                Ui.Title().Grab(out view.chapterName),
                Ui.Bar(Tone.Blue, out var level)
                    .Grab(level.Fill, out view.fillImageLevel)
                    .Grab(level.Text, out view.levelText),
                Ui.Pill("icons/gold").Grab(out view.goldText),
                Ui.Pill("icons/gem").Grab(out view.gemText),
                Ui.Pill("icons/energy").Grab(out view.energyText),
                Ui.Small().Grab(out view.timeCoolDown),
                Ui.IconButton("tabs/inventory").Named("Bag").Grab(out view.bagBtn),
                Ui.IconButton("icons/gift").Named("Starter").Grab(out view.starterPackBtn),
                Ui.PriceButton(null, Tone.Gold, "icons/energy")
                    .Named("Play")
                    .Grab(out view.playBtn)
                    .Grab(out view.textEnergyStart),
                Ui.Pill("icons/energy")
                    .Floating()
                    .Grab(out view.rectFlyEnergy)
                    .Grab(out view.textEnergyReduce)
                    .Inactive()
            )
            .With(new CanvasGroup(), view);
        var tabs = Ui.Row().Spaced(0).Tall(TabBar.Height).AcrossBottom();
        tabs.Holding(
            TabBar.Face("Shop", tabs).Clickable().Grab(out view.shopBtn),
            TabBar.Face("Inventory", tabs).Clickable().Grab(out view.inventoryBtn),
            TabBar.Face("Battle", tabs).Clickable().Grab(out view.battleBtn),
            TabBar.Face("Heroes", tabs).Clickable().Grab(out view.specialModeBtn),
            TabBar.Face("Base", tabs).Clickable().Grab(out view.talentTreeBtn)
        );
        var popup = Ui.Popup("EnergyPopup", null).Grab(out view.energyPopup).Inactive();
        return Ui.Canvas("OlderHome", UiOrder.Screen, home, tabs, popup);
    }
}

/// <summary>Asks the shell for the battle of the map that the older home has made current; the shell opens its board.</summary>
sealed class ToTheBoard : Component
{
    protected override void OnStart()
    {
        int stage = Profile.Data.dataMap.mapCurrent;
        Profile.Stages.SetCurrentStage(stage);
        new GamePlaySystemPara(true, stage).Send();
    }
}
