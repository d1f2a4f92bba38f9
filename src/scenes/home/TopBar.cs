/*
 * Lays out the top band and wires its labels into a TopUICurrency on the canvas, which gets the
 * energy, gold and gem variables along with them. The account level has its own LevelUserUI,
 * redrawn when the experience event is raised. The settings popup is built here too and sits
 * beside the bar on the same canvas.
 */
namespace Wallwright.Scenes;

/// <summary>The band over every page: currencies, the account level, the energy's countdown and the settings.</summary>
static class TopBar
{
    public const float Height = 216;

    /// <summary>
    /// The tabs are read by position: shop, inventory, battle, special mode, talent tree, the order
    /// that TabBar.Build uses. A list of fewer than five throws, and a reordered one sends the
    /// player to the wrong page. The playCost label lies outside this bar, and TopUICurrency
    /// receives it as textEnergyStart.
    /// </summary>
    public static SceneObject Build(List<ScreenChangeButton> tabs, Label playCost)
    {
        var database = GameDatabase.Instance;
        var player = database.playerDataVariable;
        // Built before the bar because the settings button needs it as the target to open.
        var settings = SettingsPopup.Build();
        var band = Ui.Background("ui/top_band");
        var bar = Ui.Box(
                "Bar",
                band,
                Ui.Row(
                        Currency("Energy", "icons/energy").Grab(out Label energy),
                        Currency("Gems", "icons/gem").Grab(out Label gems),
                        Currency("Gold", "icons/gold").Grab(out Label gold)
                    )
                    .Spaced(40)
                    .Pin(Anchor.Top, 8, 22),
                Level(player.eventChangeExp).Pin(Anchor.BottomLeft, 24, 20),
                Countdown().Grab(out Label countdown).Pin(Anchor.BottomRight, 172, 38),
                Ui.IconButton("icons/settings", Tone.Blue)
                    .Sized(Ui.TargetSize)
                    .Pin(Anchor.BottomRight, 28, 14)
                    .Opens(settings)
            )
            .Tall(Height)
            .AcrossTop()
            .With(new Landmark());

        return Ui.Canvas("TopBar", UiOrder.Hud, bar, settings)
            .With(
                new TopUICurrency
                {
                    energySO = database.energySO,
                    goldVariable = GameAssets.Variables.Gold.Get(),
                    gemVariable = GameAssets.Variables.Gem.Get(),
                    energyVariable = GameAssets.Variables.Energy.Get(),
                    goldText = gold,
                    gemText = gems,
                    energyText = energy,
                    textEnergyStart = playCost,
                    timeCoolDown = countdown,
                    shopScreenChange = tabs[0],
                    inventoryScreenChange = tabs[1],
                    battleScreenChange = tabs[2],
                    specialModeScreenChange = tabs[3],
                    talentTreeScreenChange = tabs[4],
                }
            );
    }

    /// <summary>
    /// Three pills of 312 and two gaps of 40 make a row of 1016, so widening a pill widens the row
    /// by three times as much.
    /// </summary>
    static SceneObject Currency(string name, string icon) => Ui.Pill(icon).Named(name).Wide(312);

    /// <summary>
    /// The negative offsets hang the icon and the +1 off the label's left side: the text starts at
    /// -52 and is 48 wide, so it ends 4 short of the time.
    /// </summary>
    static SceneObject Countdown() =>
        Ui.Small()
            .Named("EnergyCountdown")
            .Wide(150)
            .Tinted(Palette.Muted)
            .Holding(
                Ui.Icon("icons/energy", 44).Pin(Anchor.Left, -92),
                Ui.Small().Saying("+1").Wide(48).Pin(Anchor.Left, -52)
            );

    /// <summary>
    /// The bar of 400 and the tile of 156 add up to 556 in a box of 536, so the tile covers the
    /// first 20 of the bar. Being listed after the bar, it is drawn over it.
    /// </summary>
    static SceneObject Level(EventAsset? expChanged)
    {
        var level = Ui.Box(
                "AccountLevel",
                Ui.Bar(Tone.Blue, out var bar).Wide(400).Pin(Anchor.Right),
                Ui.Tile(Tone.Blue, Ui.Body().Fill(12, 4, 12, 18).Grab(out Label text)).Sized(156, 84).Pin(Anchor.Left)
            )
            .Sized(536, 84);
        var view = new LevelUserUI { levelText = text, fillImageLevel = bar.Fill };
        return level.With(view).Hearing(expChanged, view, static view => view.ShowVisualLevelPlayer());
    }
}
