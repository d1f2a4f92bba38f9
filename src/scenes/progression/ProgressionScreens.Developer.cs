/*
 * Builds the developer corner button and its settings popup, with one CheatPanel component as the
 * link between them. Each control is made inline and stored by Grab in a field of that component,
 * which is then attached to the box around both button and popup. No click or change handler is
 * bound here, so those fields are all that joins the controls to the component.
 */
namespace Wallwright.Scenes;

public static partial class ProgressionScreens
{
    /// <summary>A corner button and the panel that it opens; an empty box unless "settings/developer" is on.</summary>
    public static SceneObject DeveloperPanel()
    {
        // The empty box has the same name as the full one, so the caller can place either without
        // a check.
        if (!GameAssets.Settings.Developer.Get().Value)
            return Ui.Box("Developer");

        CheatPanel cheats = new() { defaultSlotPanel = new() };
        var speeds = Ui.Tabs(
            SpeedTab(1).Grab(out cheats.gameSpeedx1Toggle),
            SpeedTab(2).Grab(out cheats.gameSpeedx2Toggle),
            SpeedTab(3).Grab(out cheats.gameSpeedx3Toggle)
        );
        var details = Ui.Popup(
            "DeveloperSettings",
            "Developer/Title",
            cheats.defaultSlotPanel,
            Setting("Developer/Mute", Ui.Switch("Mute").Grab(out cheats.mute)),
            Setting("Developer/HideHud", Ui.Switch("HideHud").Grab(out cheats.hideHUDToggle)),
            Setting("Developer/HideDamage", Ui.Switch("HideDamage").Grab(out cheats.hideDmgTextToggle)),
            Setting("Developer/SkipLevelUps", Ui.Switch("SkipLevelUps").Grab(out cheats.skipLevelUpToggle)),
            Setting("Developer/Speed", speeds),
            Setting("Developer/Copies", Ui.TextField("Copies").Wide(320).Grab(out cheats.inputInitHero)),
            Setting("Developer/BaseHealth", Ui.TextField("BaseHealth").Wide(320).Grab(out cheats.inputBaseHp)),
            Setting("Developer/BasePower", Ui.TextField("BasePower").Wide(320).Grab(out cheats.inputBasePower)),
            Ui.Small().Tinted(Palette.Muted).Grab(out cheats.textVer)
        );
        var open = Ui.IconButton("icons/hammer").Named("OpenDeveloper").Pin(Anchor.BottomRight, 32, 32);
        // The popup goes in inactive, while the component sits on the outer box and so is not
        // switched off with it.
        return Ui.Box("Developer", open.Grab(out cheats.btnCheat), details.Inactive()).With(cheats);
    }

    /// <summary>
    /// Tab gets null and Saying sets the label: speed 2 gives a tab named Speed2 that reads x2.
    /// </summary>
    static SceneObject SpeedTab(int speed) => Ui.Tab(null).Named($"Speed{speed}").Saying($"x{speed}").Wide(128);

    static SceneObject Setting(string key, SceneObject control) =>
        Ui.Box("Setting", Ui.Body(key).Aligned(Anchor.Left).Wide(420).Pin(Anchor.Left), control.Pin(Anchor.Right))
            .Sized(Ui.PopupInnerWidth, Ui.TargetSize);
}
