/*
 * Makes the bar and, separately, the template of one card. The row starts empty: BuildTowerManager
 * is given the card template, the row to hold the cards and the drag component. Build also fills
 * in the bar and its handle on the UiManager, which opens the bar through ShowSelectHeroPanel.
 */
namespace Wallwright.Scenes;

/// <summary>The strip of hero cards along the bottom of a battle.</summary>
static class BuildBar
{
    /// <summary>
    /// The template is defined and fetched under this one path, so both sides must go on using the
    /// constant.
    /// </summary>
    public const string CardPath = "Prefabs/UI/HeroCard";

    /// <summary>
    /// Leaves 40 units over a card's 176, shared between the room above and below it.
    /// </summary>
    public const float Height = 216;
    const float CardSize = 176;

    /// <summary>The bar, over the button that brings it back once it has closed.</summary>
    public static SceneObject Build(UiManager hud)
    {
        var cards = Ui.Row().Named("HeroCards").Spaced(1.5f * Ui.Gap).Pin(Anchor.Centre, 0, -4);
        hud.buildScreen = Ui.Strip(cards).Named("BuildScreen").Tall(Height).AcrossBottom();
        var handle = Ui.Button("Battle/Heroes", Tone.Blue, "icons/arrow_up")
            .Named("ShowHeroes")
            .Pin(Anchor.Bottom, 0, 2 * Ui.Gap)
            .OnClick(hud, static hud => hud.ShowSelectHeroPanel(true))
            .Grab(out hud.selectHeroBtnUp);
        // One instance serves twice: the manager refers to it, and it is attached beside the
        // manager below.
        var drag = new SelectHeroDrag
        {
            layerMask = LayerMask.Of("BuildSpot"),
            eventPlacedHero = GameAssets.Events.PlacedHero.Get(),
        };
        var manager = new BuildTowerManager
        {
            stageTowerSO = GameAssets.Variables.StageTowers.Get(),
            buildTowerPrefab = Template.Get(CardPath),
            cardContainer = cards,
            uiManager = hud,
            selectHeroDrag = drag,
            tutObjects = [GameAssets.Addresses.BuildCard0.Get(), GameAssets.Addresses.BuildCard1.Get()],
        };
        // The handle comes first so that the open bar covers it.
        return Ui.Box("BuildBar", handle, hud.buildScreen)
            .With(manager, drag, new RegisterGOAddress { gameObjectAddress = GameAssets.Addresses.HeroDrag.Get() });
    }

    public static SceneObject Card()
    {
        // The icon starts without a picture, at 176 - 16 = 160 units. The shade for the disabled
        // state starts hidden and lets the pointer through, as the pill does, so presses and drags
        // still reach the tile under them.
        var card = new TowerActionBuild
        {
            enabledIcon = Ui.Icon(null, CardSize - Ui.Gap).Pin(Anchor.Centre, -4, 8),
            disabledIcon = Ui.Patch(Palette.Ink.WithAlpha(0.6f)).Fill(2).LettingPointerThrough().Inactive(),
        };
        var copies = Ui.Pill(out var pill).Sized(84, 56).Pin(Anchor.BottomRight, -8, -4).LettingPointerThrough();
        pill.Text.Object.Fill();
        card.textAmount = pill.Text;
        return Ui.Tile(Tone.Blue, card.enabledIcon, card.disabledIcon, copies)
            .Sized(CardSize)
            .Tagged(Tags.ActionIcon)
            .Clickable()
            .With(card, new DragEventForwarderIngame(), new RegisterGOAddress(), new HeroCardTone());
    }
}
