/*
 * Builds the hero card used for both the team and the collection, and dresses it for the hero on
 * it. Build lays out one tile and puts two components on it: HeroCardUI takes the icon, level,
 * progress and lock parts, while HeroCard keeps the name and the element. Each time HeroCardUI
 * raises onShown, Dress sets the name, the element picture and the tile's colour from that hero.
 */
namespace Wallwright.Scenes;

/// <summary>A hero's card, dressed in the name and the element of the hero on it. Its parts follow its size.</summary>
sealed class HeroCard : Component
{
    public string namePrefix = "";
    public Label heroName = null!;
    public Image element = null!;

    /// <summary>A card is named by the prefix and its hero: "Team" gives "TeamWren".</summary>
    public static HeroCardUI Build(string namePrefix)
    {
        var card = new HeroCardUI();
        var look = new HeroCard { namePrefix = namePrefix };
        card.onShown.Bind(look, static (look, hero) => look.Dress(hero));
        // Blue is only the tone that the tile starts in, as Dress replaces its sprite when a hero
        // is shown.
        Ui.Tile(
                Tone.Blue,
                Ui.Icon().Fill(12, 50, 12, 102).Grab(out card.heroIcon),
                Ui.Box(
                        "Unlocked",
                        Ui.Small().AcrossBottom(66, 8).Grab(out card.txtLevel),
                        Ui.Bar(Tone.Green, out var shards)
                            .Tall(42)
                            .AcrossBottom(26, 14)
                            .Grab(shards.Fill, out card.imgProgressFill)
                            .Grab(shards.Text, out card.txtRequire)
                    )
                    .As(out card.cardUnLocked),
                Ui.Patch(Palette.Dim.WithAlpha(0.62f))
                    .Named("Locked")
                    .Holding(
                        Ui.Icon("icons/lock", 84).Pin(Anchor.Centre, 0, -4),
                        Ui.Small("Heroes/Unlocks_At").AcrossBottom(68, 8),
                        Ui.Body().Tinted(Palette.Light(Tone.Gold)).AcrossBottom(22, 8).Grab(out card.txtLevelUnlock)
                    )
                    .As(out card.cardLock),
                Ui.Small().AcrossTop(12, 36).Grab(out look.heroName),
                Ui.Icon(null, 52).Pin(Anchor.TopLeft, -8, -12).Grab(out look.element)
            )
            .Clickable()
            .Grab(out card.cardButton)
            .OnClick(card, static card => card.ShowDetailUI())
            .With(card, look);
        return card;
    }

    /// <summary>
    /// An element without a case of its own falls back to Wood, so the card still gets a tile.
    /// </summary>
    static Tone ToneOf(TowerElement element) =>
        element switch
        {
            TowerElement.Natural => Tone.Green,
            TowerElement.Ice => Tone.Blue,
            TowerElement.Fire => Tone.Red,
            TowerElement.Lightning => Tone.Violet,
            TowerElement.Light => Tone.Gold,
            _ => Tone.Wood,
        };

    void Dress(TowerAbilitySO hero)
    {
        Object.Name = namePrefix + hero.Name;
        heroName.Text = hero.Name;
        // The picture's path comes from the enum member's name: TowerElement.Ice reads
        // "elements/ice". Renaming a member therefore means renaming its picture.
        element.Sprite = Art.Get($"elements/{hero.element.ToString().ToLowerInvariant()}");
        // This is the Image on the card's own object, the tile's background; the hero's icon and
        // the element are children.
        Require<Image>().Sprite = Ui.ButtonSprite(ToneOf(hero.element));
    }
}
