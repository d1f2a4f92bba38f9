/*
 * Builds the object that carries the ad proxy and the analytics components, with the loading
 * overlay as its child. Two relays link the proxy's show and hide events to that overlay, so
 * whoever raises the events needs no reference to it. The placeholder ad is separate: it is
 * registered as a template under the path that its view names. Both screens are made by Topmost,
 * which gives them the same order and sorting layer.
 */
namespace Wallwright.Scenes;

/// <summary>The ad proxy, the analytics hub and what they show.</summary>
public static class ServiceObjects
{
    /// <summary>For the boot scene, once. The hub survives scene loads by sharing the proxy's object.</summary>
    public static SceneObject Build()
    {
        var proxy = new GameGlobalManager
        {
            eventOpenPopup = GameAssets.Events.OpenPopup.Get(),
            eventWatchAdsMission = GameAssets.Events.WatchAd.Get(),
            eventCommandShowLoading = GameAssets.Events.ShowLoading.Get(),
            eventCommandHideLoading = GameAssets.Events.HideLoading.Get(),
            playerDataVariable = GameAssets.Variables.PlayerData.Get(),
        };
        var overlay = LoadingOverlay();

        // The relays read the proxy's event fields, so the proxy must be filled first. They sit on
        // Services and not on the overlay, which is inactive until the show command comes.
        return new SceneObject("Services")
            .With(proxy, new MySDKManager(), new MyFirebaseManager(), Hub())
            .With(
                Switch(proxy.eventCommandShowLoading, overlay, true),
                Switch(proxy.eventCommandHideLoading, overlay, false)
            )
            .Holding(overlay);
    }

    internal static SceneObject PlaceholderAd()
    {
        // Created before the controls because they fill its fields. The count-down heading is
        // stored twice, as the text to write and as the object to switch, while the earned heading
        // starts inactive.
        var view = new PlaceholderAdView();
        return Topmost(
                "PlaceholderAd",
                Ui.Background("scenery/menu"),
                Ui.Column(
                        Ui.Ribbon("Ads/Title"),
                        Ui.Icon("icons/ad", 320),
                        Ui.Body("Ads/Note").Wide(Ui.PopupInnerWidth).Paragraph(),
                        Ui.Heading().Wide(Ui.PopupInnerWidth).Grab(out view.countDown).As(out view.whileRunning),
                        Ui.Heading("Ads/Earned")
                            .Wide(Ui.PopupInnerWidth)
                            .Tinted(Palette.Gain)
                            .Inactive()
                            .As(out view.whenEarned),
                        Ui.Button("Ads/Close", Tone.Blue).Named("CloseAd").OnClick(view, static view => view.Close())
                    )
                    .Spaced(3 * Ui.Gap)
                    .Pin(Anchor.Centre)
            )
            .With(view);
    }

    static ZorthTracking Hub()
    {
        var hub = new ZorthTracking
        {
            eventDataReady = GameAssets.Events.DataReady.Get(),
            trackingItemsAndCategory =
            [
                Group("currency", GameAssets.Items.Gold, GameAssets.Items.Gem, GameAssets.Items.Energy),
                Group("key", GameAssets.Items.KeySilver, GameAssets.Items.KeyGold, GameAssets.Items.Ticket),
                Group(
                    "material",
                    GameAssets.Items.BaseStone,
                    GameAssets.Items.ScrollWeapon,
                    GameAssets.Items.ScrollHelmet,
                    GameAssets.Items.ScrollArmor,
                    GameAssets.Items.ScrollBoots
                ),
            ],
        };
        // Comes after the initializer, so that the categories are in place, and before Build
        // attaches the hub.
        hub.LoadItemsInCategoryToTrackingItem();
        return hub;

        // Resolves each asset name right away, so the item assets must be available when the hub
        // is built.
        static ItemsAndCategory Group(string category, params AssetName<BaseItem>[] items) =>
            new() { category = category, items = [.. items.Select(static item => item.Get())] };
    }

    static SceneObject LoadingOverlay() =>
        Topmost("LoadingOverlay", Ui.Backdrop(), Ui.Heading("Ads/Loading").Pin(Anchor.Centre)).Inactive();

    static SceneObject Topmost(string name, params IEnumerable<SceneObject> children)
    {
        var canvas = Ui.Canvas(name, UiOrder.Ad, children);
        canvas.Require<Canvas>().SortingLayer = SortingLayers.Above;
        return canvas;
    }

    /// <summary>
    /// The lambda captures one fixed value of active, so a relay can only show or only hide. That
    /// is why Build makes two for the same overlay.
    /// </summary>
    static EventRelay Switch(EventAsset command, SceneObject target, bool active)
    {
        var relay = new EventRelay { Source = command };
        relay.Raised.Bind(target, target => target.SetActive(active));
        return relay;
    }
}

public static partial class GameContent
{
    /// <summary>
    /// Passes the method and not its result, so the template system does the building.
    /// </summary>
    static partial void DefineServices() =>
        Template.Define(PlaceholderAdView.TemplatePath, ServiceObjects.PlaceholderAd);
}
