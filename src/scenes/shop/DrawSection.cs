/*
 * Builds the gear draw group of the shop and the two popups that its banner buttons open. The
 * popups have to exist first, since Build takes them and the rules label as arguments. Labels and
 * buttons are grabbed into the DrawEvent as the tree is built, and each draw button carries its
 * own PackItem and claimer.
 */
namespace Wallwright.Scenes;

/// <summary>The shop's group of gear draws, with its popups for the odds and the rules.</summary>
static class DrawSection
{
    /// <summary>
    /// The label must be the one that InfoPopup gives out, because the group keeps it as
    /// drawEventInfoDes while the popup shows it.
    /// </summary>
    public static ShopGroup Build(SceneObject rates, SceneObject info, Label infoText)
    {
        var group = new DrawEvent
        {
            drawEventInfoDes = infoText,
            epicMod = GameAssets.Pity.DrawEpic.Get(),
            sEpicMod = GameAssets.Pity.DrawSuperEpic.Get(),
            epicModRemainValue = GameAssets.Pity.DrawEpicLeft.Get(),
            sEpicModRemainValue = GameAssets.Pity.DrawSuperEpicLeft.Get(),
        };
        var banner = Ui.Icon("packs/draw_banner")
            .Sized(912, 342)
            .Holding(
                Ui.Title().Sized(340, 160).Pin(Anchor.TopLeft, 28, 30).Grab(out group.drawEventPack),
                Ui.Small().Sized(330, 120).Pin(Anchor.BottomLeft, 32, 28).Grab(out group.drawEventRarityDes),
                Ui.IconButton("icons/info")
                    .Named("DrawInfo")
                    .Sized(96)
                    .Pin(Anchor.TopRight, 20, 20)
                    .Opens(info)
                    .Grab(out group.drawInfoBtn),
                Ui.IconButton("icons/dice")
                    .Named("DrawRates")
                    .Sized(96)
                    .Pin(Anchor.TopRight, 20, 124)
                    .Opens(rates)
                    .Grab(out group.drawRateBtn)
            );
        // Both remaining-count variables lead to the same InsuranceText call, as the one line of
        // text covers both. Indices 0 and 1 select the packs of DRAW_EVENT.
        var card = Ui.Column(
                banner,
                Ui.Small().Wide(992).Grab(out group.insuranceText),
                Ui.Row(Draw(0, "DrawOne", Tone.Blue), Draw(1, "DrawTen", Tone.Violet)).Spaced(32)
            )
            .Padded(20, 18)
            .On(Ui.Card())
            .Hearing(group.epicModRemainValue, group, static group => group.InsuranceText())
            .Hearing(group.sEpicModRemainValue, group, static group => group.InsuranceText());
        return ShopScreen.Group(group, Tone.Violet, card);
    }

    public static SceneObject RatesPopup()
    {
        var rates = new DrawEventGachaRate { drawEpicData = GameAssets.Packages.Draw.Get() };
        // Items of other kinds are skipped, and First throws if the draw package has no
        // CategoryExtractConfig at all.
        var odds = rates.drawEpicData.items.OfType<CategoryExtractConfig>().First();
        // RateRow also adds its label to rates.texts as the sequence is walked. Rarities are built
        // before sets, so swapping the two columns would change which label sits at which index.
        var rarities = Ui.Column(
                odds.rarityTier.Select(entry =>
                    RateRow(entry.value, "packs/gear_random", entry.value?.AssetName, rates)
                )
            )
            .Spaced(8);
        var sets = Ui.Column(
                odds.itemTier.Select(entry =>
                    RateRow(entry.value, $"gear/weapon_{entry.value?.AssetName}", null, rates)
                )
            )
            .Spaced(8);
        return Ui.Popup(
                "DrawRatesPopup",
                "Shop/Rates",
                rarities,
                sets,
                Ui.Small("Shop/RatesNote").Tinted(Palette.Muted).Paragraph()
            )
            .With(rates);
    }

    public static SceneObject InfoPopup(out Label text) =>
        Ui.Popup(
            "DrawInfoPopup",
            "Shop/DRAW_EVENT",
            Ui.Column(Ui.PaperText().Wide(760).Paragraph().Grab(out text)).Padded(40, 32).On(Ui.Paper())
        );

    /// <summary>
    /// The claimer is made first because the card and the button must share it. The face gets a top
    /// margin of 64 in place of the usual 8, which leaves room above the price for the pack's name,
    /// 10 below the button's top.
    /// </summary>
    static SceneObject Draw(int index, string name, Tone tone)
    {
        var claimer = new DrawEventClaimer();
        var card = ShopCards.For(new PackItem { rewardClaimer_1 = claimer }, "DRAW_EVENT", index, PackType.DrawEvent);
        var button = ShopCards.BuyButton(claimer, card, name, tone, out var face).Sized(440, 150);
        face.Fill(16, 64, 16, 24);
        return button.Holding(Ui.Heading().AcrossTop(10, 24).Grab(out card.packName)).With(card);
    }

    /// <summary>
    /// A null outcome gives an empty name in white, and a null rarity falls back to the common
    /// cell. The sets pass null for the rarity, so their cells are all common.
    /// </summary>
    static SceneObject RateRow(BaseAbstractItem? outcome, string picture, string? rarity, DrawEventGachaRate rates)
    {
        var rate = Ui.Heading().Wide(200).Aligned(Anchor.Right).Pin(Anchor.Right, 36, 2);
        rates.texts.Add(rate.Require<Label>());
        return Ui.Card(
                Ui.ItemCell(picture, rarity ?? "common").Sized(96).Pin(Anchor.Left, 18, 2),
                Ui.Heading()
                    .Saying(outcome?.Name ?? "")
                    .Tinted(outcome?.TextColor ?? Color.White)
                    .Wide(400)
                    .Aligned(Anchor.Left)
                    .Pin(Anchor.Left, 136, 2),
                rate
            )
            .Sized(Ui.PopupInnerWidth, 128);
    }
}
