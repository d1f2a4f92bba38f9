/*
 * Builds one canvas that shows the kit's widgets side by side, with a popup that stays inactive
 * until the rewards button is clicked. Build makes the popup first, because the button's click
 * needs it, and adds it to the canvas last with a sorting order of its own. Strings such as
 * "Common/Claim" are text keys, while Saying sets literal text. KitTests opens this scene and
 * finds its widgets by name, so renaming or removing one can break tests there.
 */
namespace Wallwright.Tests;

/// <summary>A scene with every widget of the kit and a few animated figures.</summary>
public static class Showcase
{
    static readonly string[] figures =
    [
        "heroes/archer",
        "heroes/frost",
        "heroes/fire",
        "monsters/slime",
        "monsters/golem",
    ];
    /// <summary>
    /// The popup picks from these with i % 6, so the count must match: a shorter list would be
    /// indexed past its end and a seventh entry would not appear.
    /// </summary>
    static readonly string[] rarities = ["common", "uncommon", "rare", "epic", "super_epic", "legendary"];
    /// <summary>
    /// Each name is completed to a path under "tabs/". Five tabs of 204 take 1020 of the screen's
    /// 1080.
    /// </summary>
    static readonly string[] tabs = ["shop", "inventory", "battle", "heroes", "base"];
    /// <summary>
    /// Picked with i % 7, so the length has to stay seven unless that number changes too.
    /// </summary>
    static readonly string[] gear = ["weapon_a", "helmet_a", "armor_s", "boots_a", "weapon_s", "helmet_s", "boots_s"];

    public static IEnumerable<SceneObject> Build()
    {
        // Inactive from the start, so that it neither shows nor covers the home screen before Open
        // is called.
        var popup = Popup().Inactive();
        var home = Ui.Canvas(
            "Home",
            UiOrder.Screen,
            Ui.Background("scenery/home"),
            Ui.Row(
                    Ui.Pill("icons/energy").Saying("25/30"),
                    Ui.Pill("icons/gem").Saying("340"),
                    Ui.Pill("icons/gold").Saying("12.3K")
                )
                .Spaced(56)
                .Pin(Anchor.Top, 0, 32),
            Ui.Bar(Tone.Blue, 0.55f).Saying("Lv.4").Pin(Anchor.TopLeft, 40, 136),
            Ui.Title().Saying("1. Clover Meadow").AcrossTop(216),
            Ui.Carousel(800).Tall(720).AcrossTop(220).Holding(Island("01"), Island("04")),
            Ui.MenuButton("Common/Rewards", "icons/gift")
                .Holding(Ui.Dot())
                .Pin(Anchor.TopRight, 32, 340)
                .OnClick(popup, Open),
            Ui.IconButton("icons/settings").Pin(Anchor.TopLeft, 32, 340),
            Ui.Bubble().Saying("Lay your walls, then let us do the rest!").Sized(480, 188).Pin(Anchor.TopLeft, 96, 776),
            Ui.Row(figures.Select(Figure)).Spaced(0).Pin(Anchor.Bottom, 0, 800),
            Ui.Glass(
                    Ui.Row(
                            Ui.Switch("Music", isOn: true),
                            Ui.Switch("Sound"),
                            Ui.Slider("Volume").Grab(out Slider volume)
                        )
                        .Spaced(40)
                        .Fill()
                )
                .Tall(160)
                .AcrossBottom(656, 40),
            Ui.Row(
                    Ui.Button("Common/Claim", Tone.Green).Wide(300).Holding(Ui.Badge("Common/Free")),
                    Ui.Button(null, Tone.Violet, "icons/eye").Saying("Preview").Wide(340),
                    Ui.PriceButton(null, Tone.Teal, "icons/gem").Saying("120")
                )
                .Pin(Anchor.Bottom, 0, 488),
            Ui.PriceButton("Common/Continue", Tone.Gold, "icons/energy", out var continuing)
                .Wide(520)
                .Pin(Anchor.Bottom, 0, 272),
            Ui.Strip(
                    Ui.Tabs([.. tabs.Select(icon => Ui.Tab(null, $"tabs/{icon}").Sized(204, 160))])
                        .Pin(Anchor.Bottom, 0, -6)
                )
                .Tall(184)
                .AcrossBottom(),
            popup.SortedAt(UiOrder.Popup)
        );
        // The price button gets its amount through the parts handed out above, since its own text
        // is already the key for "Continue".
        continuing.Price.Text = "x5";
        // The slider was grabbed while the tree was being built; its value is set once that is
        // done.
        volume.Value = 0.6f;
        return [home];
    }

    /// <summary>
    /// The popup arrives as the argument that was given to OnClick, so the method captures nothing.
    /// </summary>
    static void Open(SceneObject popup) => popup.SetActive(true);

    /// <summary>
    /// 720 is also the height of the carousel that holds the islands, so a picture fills it from
    /// top to bottom.
    /// </summary>
    static SceneObject Island(string stage) => Ui.Icon($"stages/{stage}", 720);

    /// <summary>
    /// Five of these, 168 wide and without gaps, take up 840 of the screen's 1080.
    /// </summary>
    static SceneObject Figure(string art) => Ui.Box("Figure").Sized(168).With(new RigImage { Figure = Art.Get(art) });

    static SceneObject Popup()
    {
        // Seven kinds of gear against six rarities shift by one each round, so the pairs do not
        // repeat within 20 cells. Cell 8, for example, is helmet_a, rare and "x57". The query is
        // lazy: the cells are made when it is enumerated, and enumerating it again would make new
        // ones.
        var cells = Enumerable
            .Range(0, 20)
            .Select(i => Ui.ItemCell($"gear/{gear[i % 7]}", rarities[i % 6]).Saying($"x{i * 7 + 1}").Clickable());
        // Twenty cells in rows of five give four rows of 148, or 592, which is more than the 420
        // of the well, so there is something to scroll. Arguments are evaluated from left to
        // right, so grid is already assigned when EmptyNote receives it.
        return Ui.Popup(
            "Popup",
            "Common/Rewards",
            Ui.Column(
                    Ui.Tabs(Ui.Tab("Common/New"), Ui.Tab("Common/Rewards")),
                    Ui.Well(
                            Ui.Scroll(Ui.Grid(5, 148, 148, cells).Padded(0, Ui.Gap).As(out var grid)).Fill(4),
                            Ui.EmptyNote(grid)
                        )
                        .Sized(Ui.PopupInnerWidth, 420)
                )
                .Spaced(-4),
            Ui.Card(
                    Ui.ItemCell("portraits/fire", "epic").Sized(128).Pin(Anchor.Left, 24).Holding(Ui.Highlight()),
                    Ui.Heading()
                        .Saying("Defeat 200 monsters")
                        .Aligned(Anchor.Left)
                        .Wide(600)
                        .Pin(Anchor.TopLeft, 184, 20),
                    Ui.Bar(Tone.Green, 0.7f).Saying("140/200").Wide(620).Pin(Anchor.BottomLeft, 184, 32)
                )
                .Sized(Ui.PopupInnerWidth, 184),
            Ui.Column(
                    Ui.PaperText()
                        .Saying("Heroes on iron walls deal more damage to every monster in their range.")
                        .Wide(760)
                        .Paragraph()
                )
                .Padded(40, 32)
                .On(Ui.Paper()),
            Ui.TextField("Amount", "Common/Empty"),
            Ui.Row(Ui.Button("Common/Cancel", Tone.Red), Ui.Button("Common/Upgrade", Tone.Gold, "icons/hammer"))
        );
    }
}
