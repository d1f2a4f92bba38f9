/*
 * Builds the battle's interface around one UiManager, which holds references to its screens and
 * sits on the canvas that contains them. Buttons act in two ways: Sending passes a text to a
 * ButtonHandler on the button itself, while OnClick and OnClose call the UiManager directly. The
 * start screen, controls, pause menu and build bar are made here or in BuildBar; the end menus,
 * managers and speed button come from ProgressionScreens.
 */
namespace Wallwright.Scenes;

/// <summary>What is loaded over the field once the walls are built: the battle's controls and menus.</summary>
public static class LevelScene
{
    /// <summary>Half a slider's knob, which stands out over either end of its track.</summary>
    const float KnobRoom = 40;

    /// <summary>
    /// The UiManager is made first with the screens that do not need it. Controls, the pause menu
    /// and the build bar take it as an argument, because they store parts in it or bind listeners
    /// to it.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var hud = new UiManager
        {
            startScreen = StartScreen(),
            victoryMenu = ProgressionScreens.VictoryMenu(),
            defeatMenu = ProgressionScreens.DefeatMenu(),
        };
        // Set outside the initializer, since Controls writes the pause button into the finished
        // object.
        hud.levelUI = Controls(hud);
        hud.pauseMenu = PauseMenu(hud);

        // Nothing in a maze battle costs gold, so the purse stays out of sight.
        var gold = Ui.Body().Named("Gold").Saying("0").Inactive().Grab(out hud.goldAmount);
        return
        [
            .. ProgressionScreens.Managers(),
            Ui.Canvas(
                    UiManager.ObjectName,
                    UiOrder.Hud + 1,
                    gold,
                    UnitInfoPanel.Build(),
                    hud.startScreen,
                    hud.levelUI,
                    BuildBar.Build(hud),
                    hud.pauseMenu,
                    hud.victoryMenu,
                    hud.defeatMenu
                )
                .With(hud),
            new SceneObject("KillEffects").With(new KillEffects { puff = Effects.DeathPuff }),
        ];
    }

    /// <summary>Makes a button raise "ButtonPressed" with that text.</summary>
    static SceneObject Sending(this SceneObject button, string text) =>
        button.OnClick(button.GetOrAdd<ButtonHandler>(), handler => handler.ButtonPressed(text));

    /// <summary>
    /// The start button only sends "WaveStart"; nothing here hides the screen or starts the wave.
    /// Its address lets other code find the button without a reference to this screen.
    /// </summary>
    static SceneObject StartScreen() =>
        Ui.Box(
            "StartScreen",
            Ui.Glass(Ui.Heading("Battle/PlaceHeroes").Fill(Ui.Gap)).Tall(120).AcrossTop(2 * Ui.Gap, 4 * Ui.Gap),
            Ui.Button("Battle/Start", Tone.Gold, "icons/play")
                .Named("WaveStart")
                .Sized(440, 144)
                .Pin(Anchor.Top, 0, 200)
                .Sending("WaveStart")
                .SoundsOnClick("wave_start")
                .With(new RegisterGOAddress { gameObjectAddress = GameAssets.Addresses.WaveStart.Get() })
        );

    /// <summary>Shown from the first wave on.</summary>
    static SceneObject Controls(UiManager hud) =>
        Ui.Box(
                "Controls",
                Ui.IconButton("icons/pause")
                    .Sized(120)
                    .Pin(Anchor.TopLeft, 24, 24)
                    .Sending("Pause")
                    .Grab(out hud.pauseButton),
                ProgressionScreens.SpeedButton()
            )
            .SortedAt(UiOrder.Hud + 1)
            .Inactive();

    /// <summary>
    /// Sorted at 200, so it covers the canvas and the controls, which are both at 51. Resume has
    /// two listeners, one that sends its text and one that reopens the build bar. Restart and
    /// GiveUp only send theirs.
    /// </summary>
    static SceneObject PauseMenu(UiManager hud) =>
        Ui.Popup(
                "PauseMenu",
                "Battle/Paused",
                ProgressionScreens.HeroDamageList(),
                Volumes(),
                Ui.Button("Battle/Resume", Tone.Green, "icons/play")
                    .Wide(Ui.PopupInnerWidth)
                    .Sending("Resume")
                    .OnClick(hud, ShowHeroes),
                Ui.Row(
                        Ui.Button("Battle/Restart", Tone.Blue).Sending("Restart"),
                        Ui.Button("Battle/GiveUp", Tone.Red).Sending("Back")
                    )
                    .Spaced(40)
            )
            .OnClose(
                hud,
                static hud =>
                {
                    // OnClose stops the popup from hiding itself, so the close button does nothing
                    // beyond these two calls.
                    hud.ResumeGame();
                    // Pausing has closed the build bar, and without this call it would stay closed
                    // after the menu is left this way. The Resume button does the same.
                    ShowHeroes(hud);
                }
            )
            .Holding(ProgressionScreens.DeveloperPanel())
            .SortedAt(UiOrder.Popup)
            .Inactive();

    /// <summary>A slider beside each switch, for how loud the battle's effects and its music are.</summary>
    static SceneObject Volumes()
    {
        // Made before the rows because each slider is written into its field as the row is built.
        // It is then attached to the column that holds both.
        var volume = new VolumeControl();
        // The rows are spaced by KnobRoom, 40, and not by the usual gap of 16, so that a knob at
        // either end of its track stays clear of the icon and the switch.
        return Ui.Column(
                Ui.Row(
                        Ui.Icon("icons/sound"),
                        Ui.Slider("SoundVolume").Grab(out volume.sound),
                        SoundSetup.Switch("SoundSwitch", SoundSetup.Sound)
                    )
                    .Spaced(KnobRoom),
                Ui.Row(
                        Ui.Icon("icons/music"),
                        Ui.Slider("MusicVolume", Tone.Violet).Grab(out volume.music),
                        SoundSetup.Switch("MusicSwitch", SoundSetup.Music)
                    )
                    .Spaced(KnobRoom)
            )
            .Named("Volumes")
            .With(volume);
    }

    /// <summary>Pausing closes the build bar.</summary>
    static void ShowHeroes(UiManager hud) => hud.ShowSelectHeroPanel(true);
}
