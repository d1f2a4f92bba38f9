/*
 * Builds the bottom row of five tabs and ties each one to its page. Face makes the look, Tab adds
 * a toggle in the row's shared group and the page links, and Build adds tracking, feature gates
 * and notice dots where a tab has them. The buttons share one list of pages, which is also handed
 * back to the caller. The dots are rechecked when the player data variable reports a change.
 */
using static Vuvedi.Tracking.ZorthTracking.EVENT_PARAM_VALUE;

namespace Wallwright.Scenes;

/// <summary>The five tabs along the bottom of the home.</summary>
static class TabBar
{
    public const float Height = 176;

    public static SceneObject Build(
        SceneObject shop,
        SceneObject inventory,
        SceneObject battle,
        SceneObject heroes,
        SceneObject castle,
        out List<SceneObject> pages
    )
    {
        // The order matches the tabs from left to right. This same list instance goes to the
        // buttons as homePanels, so a change made to it by the caller reaches them too.
        pages = [shop, inventory, battle, heroes, castle];
        // The toggle group has to be on the row before the tabs are made, because Tab looks it up
        // there, just as Face looks up the row's layout.
        var row = Ui.Row()
            .Named("Tabs")
            .Spaced(0)
            .Aligned(Anchor.Bottom)
            .Tall(Height)
            .AcrossBottom()
            .With(new ToggleGroup());
        // The icon variable is reused on purpose: arguments run from left to right, so Gated reads
        // the icon of its own tab before the next Tab call overwrites it. Battle discards its icon
        // because it has no gate, and it is not tracked either.
        row.Holding(
            Tab("Shop", row, shop, pages, out var icon).Tracked(BTN_SHOP).Gated("shop", icon, ShopDot()),
            Tab("Inventory", row, inventory, pages, out icon)
                .Tracked(BTN_EQUIPMENT)
                .Gated("inventory", icon, UpgradeDot()),
            Tab("Battle", row, battle, pages, out _),
            Tab("Heroes", row, heroes, pages, out icon).Tracked(BTN_SPECIAL_MODE).Gated("heroes", icon),
            Tab("Base", row, castle, pages, out icon).Tracked(BTN_TALENT_TREE).Gated("base", icon)
        );
        return Ui.Canvas("TabBar", UiOrder.Hud, Ui.Strip().Tall(Height).AcrossBottom(), row);
    }

    /// <summary>The look of a tab, with no control on it yet.</summary>
    public static SceneObject Face(string name, SceneObject row)
    {
        var resting = Art.Get("tabs/resting");
        var tab = Ui.Box(
                $"{name}Tab",
                Ui.Sliced("Back", resting.Path).Sized(resting.Size.X, resting.Size.Y).Grab(out Image back),
                Ui.Icon($"tabs/{name.ToLowerInvariant()}", 128).As(out var icon),
                Ui.Body($"HomeUI/Tab_{name}").AcrossBottom(12, 12).As(out var text).Inactive()
            )
            .Sized(resting.Size.X, resting.Size.Y);
        // The back has the same size as the tab, so a press anywhere on the face lands on it.
        back.CatchesPointer = true;
        return tab.With(
            new ScreenChangeButton
            {
                bgImage = back,
                rectIcon = icon.Rect,
                selectSprite = Art.Get("tabs/chosen"),
                defaultSprite = resting,
                text = text,
                layoutGroup = row.Require<HorizontalLayout>(),
            }
        );
    }

    static SceneObject Tab(string name, SceneObject row, SceneObject page, List<SceneObject> pages, out Image icon)
    {
        var toggle = new Toggle { Group = row.Require<ToggleGroup>() };
        // Takes the starting state from the page, so the caller must have the opening page active
        // and the others inactive before calling Build. Setting it silently keeps this from
        // counting as a tab change, which would reach the toggle's listeners.
        toggle.SetSilently(page.ActiveSelf);
        var tab = Face(name, row).With(new ButtonLook(), toggle).Grab(out ScreenChangeButton button);
        (button.thisPanel, button.homePanels) = (page, pages);
        // Face returns just the tab, so the icon's image is reached back through the button's
        // rectIcon.
        icon = button.rectIcon.Object.Require<Image>();
        return tab.Addressed($"tab_{name.ToLowerInvariant()}");
    }

    static SceneObject Tracked(this SceneObject tab, string name)
    {
        var tracking = TrackingHelper.HomeButton(name);
        return tab.With(tracking)
            .OnToggle(
                tracking,
                static (tracking, on) =>
                {
                    // Changing tabs switches one toggle off and another on; without this test the
                    // tab being left would be reported as well.
                    if (on)
                        tracking.SendTracking();
                }
            );
    }

    /// <summary>
    /// The check is given no dot of its own. The dot belongs to the NotificationButton, which is
    /// tied to the ShopHasGift variable, unlike UpgradeDot, where the check holds the dot directly.
    /// </summary>
    static SceneObject ShopDot()
    {
        var dot = TabDot();
        var button = new NotificationButton
        {
            imgNotification = dot,
            showNotification = GameAssets.Variables.ShopHasGift.Get(),
        };
        var shop = GameAssets.Variables.Shop.Get();
        return Rechecked(new DotNotifyShop { shopDataVariable = shop, groupDataID = "GOLD_STORE" }, dot, button);
    }

    static SceneObject UpgradeDot()
    {
        var dot = TabDot();
        var table = GameDatabase.Instance.upgradeByRarityInfo;
        return Rechecked(new DotNotifyUpgradeEquipment { upgradeConfigVariable = table, dotNotifyImage = dot }, dot);
    }

    static SceneObject TabDot() => Ui.Dot().Pin(Anchor.TopRight, 28, 20).Inactive();

    /// <summary>
    /// The checks live on the box around the dot, which stays active while the dot is hidden, so
    /// they can still hear the player data and bring the dot back.
    /// </summary>
    static SceneObject Rechecked(DotNotify check, SceneObject dot, params Component[] others) =>
        Ui.Box("Notice", dot)
            .With([.. others, check])
            .Hearing(GameDatabase.Instance.playerDataVariable, check, static check => check.CheckNotify());
}
