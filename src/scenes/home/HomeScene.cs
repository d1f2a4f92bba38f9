namespace Wallwright.Scenes;

/// <summary>The home: five pages under a top bar and over a row of tabs, and the popups that they open.</summary>
public static class HomeScene
{
    public const string Name = "HomeScene";

    public static IEnumerable<SceneObject> Build()
    {
        var heroStates = HeroScreen.Roster().Grab(out VisualStates states);
        var battle = BattlePage.Build(out var playCost, out var march, out var battlePopups);
        var tabs = TabBar.Build(
            shop: Page("ShopPage", ShopScreen.Build()),
            inventory: Page("InventoryPage", InventoryScreen.Build()),
            battle: battle,
            heroes: Page("HeroesPage", HeroScreen.Build(states)),
            castle: Page("BasePage", BaseScreen.Build()),
            out var pages
        );

        // The roster wakes before the pages that show it, and the top bar credits energy before the mailbox reads it.
        return
        [
            // On an object of its own, because the bus outlives the scene with all that is on it.
            new SceneObject("EventManager").With(new EventManager()),
            heroStates,
            march,
            TopBar.Build(tabs.GetAllInChildren<ScreenChangeButton>(), playCost),
            .. pages,
            tabs,
            .. battlePopups,
            HeroDetailPopup.Build(states),
            .. ShopScreen.Overlays(),
            .. InventoryScreen.Overlays(),
            MissionsPopup.Manager(),
            LevelUpPopup.Build(),
            RewardPopup.Build(),
            UnlockPopup.Build(),
            MessagePopup.Build(),
            Toasts.Build(),
            TutorialObjects.Home(),
        ];
    }

    static SceneObject Page(string name, SceneObject content) =>
        Ui.Canvas(
                name,
                UiOrder.Screen,
                Ui.Background("scenery/menu"),
                Ui.Box("Room", content).Fill(0, TopBar.Height, 0, TabBar.Height)
            )
            .Inactive();
}
