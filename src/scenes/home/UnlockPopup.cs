/*
 * Wires the unlock announcement as a chain of events on a PanelUnlockFeature. When the overlay
 * starts to show, the lock shakes; a tap starts the icon's flight; the end of the flight closes
 * the overlay. The panel sits on the canvas, above both the overlay and the star burst.
 */
namespace Wallwright.Scenes;

/// <summary>Announces a new feature. A tap sends its icon flying to where the feature is found.</summary>
static class UnlockPopup
{
    public static SceneObject Build()
    {
        var panel = new PanelUnlockFeature { container = new() { isSoundPopupFx = true } };
        var body = Ui.Overlay(
                "UnlockPopup",
                HomeWiring.Rays(820),
                Ui.Icon("icons/unlock", 128).Pin(Anchor.Centre, 0, 520).As(out panel.lockIcon),
                Ui.Ribbon("HomeUI/New_Feature", Tone.Gold).Pin(Anchor.Centre, 0, 380),
                Ui.Title().Grab(out panel.titleLabel).Inactive(),
                Ui.Title(GameTexts.FeatureUnlocked.Key).Pin(Anchor.Centre, 0, -300).Grab(out panel.nameLabel),
                Ui.Row().Pin(Anchor.Centre, 0, -480).As(out panel.iconWrapper),
                HomeWiring.TapToContinue(),
                Ui.Icon().Grab(out panel.iconFeature),
                Ui.TapArea("TakeFeature").OnClick(panel, static panel => panel.AnimFlyToTarget())
            )
            .AsPanel(panel.container)
            .AtHome(UiOrder.Tutorial + 100);
        // The burst is a sibling of the overlay, sorted one step above its Tutorial + 100, so the
        // stars appear in front of it.
        var burst = Effects.StarBurst().SortedAt(UiOrder.Tutorial + 101).Inactive();
        panel.images = [panel.iconFeature];
        panel.fxUnlockExplosion = burst.Rect;
        panel.container.onStartShow.Bind(panel, static panel => panel.ShakeLock());
        // Closing waits for the flight to finish, since closing on the tap would take the flying
        // icon away with the overlay.
        panel.onAnimFlyDone.Bind(panel.container, static container => container.close());
        return Ui.Canvas("Unlocks", UiOrder.Reward, body, burst).With(panel);
    }
}
