/*
 * Builds the cards for packs, chapter pack and supply boxes, and the buttons that claim them. A
 * card is first given its group, index and type by For; PackOf then uses these to find the pack in
 * the shared shop variable, whose data must therefore be there before a card is built. BuyButton
 * makes the face that a claimer writes to, and Connect ties claimer, card and button together. The
 * card component goes onto the finished tile last.
 */
namespace Wallwright.Scenes;

/// <summary>The cards of the shop's packs and their buttons.</summary>
static class ShopCards
{
    const float ButtonHeight = 108;
    const float SupplyButtonWidth = 444;

    public static ShopDataVariable Shop => GameAssets.Variables.Shop.Get();

    /// <summary>
    /// Returns the same instance under its own type, so that callers can go on to set the fields of
    /// a subclass. PackOf reads the group and index written here, so call this first.
    /// </summary>
    public static T For<T>(T card, string group, int index, PackType type)
        where T : PackItem
    {
        (card.shopDataVariable, card.groupDataID, card.packIndex, card.packType) = (Shop, group, index, type);
        return card;
    }

    /// <summary>A narrow card: a name, a picture, an amount and one button; or, for several rewards, a tile of each.</summary>
    public static SceneObject Plain(string group, int index, PackType type, Tone tone)
    {
        var card = For(new PackItem(), group, index, type);
        var pack = PackOf(card);
        // A list of rewards gets tiles and leaves amountReward unset; a single reward gets one
        // picture and its amount label.
        SceneObject[] shown = pack.rewards is ListReward list
            ? [RewardTiles(list.rewards.Count, card).Pin(Anchor.Top, 0, 70)]
            :
            [
                Ui.Icon(Picture(pack, type), 190).Pin(Anchor.Top, 0, 76),
                Ui.Heading().AcrossTop(258, 16).Grab(out card.amountReward),
            ];

        // Only a cost that runs out for the day hides its button; one that the player cannot pay stays, in red.
        card.rewardClaimer_1 = new() { canHide = pack.requirement is FreeRequirement or RewardAdsRequirement };
        // The button is 108 tall and 22 from the bottom, so it spans 22 to 130 and covers the note
        // that begins at 56. The note comes into view when the button hides.
        var tile = Ui.Card([
            Glow(tone, 320).Pin(Anchor.Top, 0, 20),
            Ui.Body().AcrossTop(18, 16).Grab(out card.packName),
            .. shown,
            Ui.Small("Shop/BackTomorrow").Tinted(Palette.Muted).AcrossBottom(56, 32),
            BuyButton(card.rewardClaimer_1, card, $"Buy_{pack.idPack}", Tone.Green).AcrossBottom(22, 20),
        ]);
        if (type == PackType.GoldStore)
            tile.Holding(Ui.Dot().Inactive().As(out card.noti));
        if (type == PackType.GemStore)
            tile.Holding(
                Ui.Badge()
                    .Wide(132)
                    .Pin(Anchor.TopRight, 12, 76)
                    .Grab(out card.bonusAmount)
                    .Inactive()
                    .As(out card.bonusImage)
            );
        return tile.Named($"Pack_{pack.idPack}").With(card);
    }

    /// <summary>
    /// The order of the tests matters: DAILY_ENERGY keeps its own picture even in the daily shop,
    /// where other packs borrow their reward's icon, which may be null. Elsewhere the id names the
    /// file, so GEM_A would give packs/gem_a, whatever the device's language.
    /// </summary>
    static string? Picture(Pack pack, PackType type) =>
        pack.idPack == "DAILY_ENERGY" ? "packs/energy"
        : type == PackType.DailyShop ? pack.rewards?.GetIcon()?.Path
        : $"packs/{pack.idPack.ToLowerInvariant()}";

    /// <summary>The rewards of a pack of several, each with its picture and amount, in as many rows as they need.</summary>
    static SceneObject RewardTiles(int count, PackItem card)
    {
        // Four rewards make two rows of two at 112 a side; five or six make two rows of three at
        // 76, and a seventh starts a third row. Each slot is scaled by side over the cell size to
        // fit.
        int columns = count <= 4 ? 2 : 3;
        float side = columns == 2 ? 112 : 76;
        var tiles = Ui.Grid(
            columns,
            side,
            side,
            Enumerable.Range(0, count).Select(_ => ItemCards.RewardSlot().Scaled(side / Ui.CellSize))
        );
        // The slots can be collected only once the grid holds them.
        card.rewardSlotUIs = tiles.GetAllInChildren<RewardSlotUI>();
        return tiles.Named("Rewards");
    }

    public static SceneObject ChapterPack()
    {
        var claimer = new RewardClaimer();
        var card = For(new PackItem_ChapterPack { rewardClaimer_1 = claimer }, "CHAPTER_PACK", 0, PackType.ChapterPack);
        // The row has four slots, however many rewards the pack holds.
        var rewards = Ui.Row(Enumerable.Range(0, 4).Select(static _ => ItemCards.RewardSlot())).Spaced(8);
        card.rewardSlotUIs = rewards.GetAllInChildren<RewardSlotUI>();
        return Ui.Card(
                Glow(Tone.Red, 400).Pin(Anchor.Left, -16),
                Ui.Icon("packs/chapter", 300).Pin(Anchor.Left, 36),
                Ui.Column(
                        Ui.Heading().Wide(620).Grab(out card.packName),
                        rewards,
                        BuyButton(claimer, card, $"Buy_{PackOf(card).idPack}", Tone.Green)
                    )
                    .Pin(Anchor.Right, 32, 4)
            )
            .Named("Pack_CHAPTER_PACK")
            .Sized(ShopScreen.Width, 410)
            .With(card);
    }

    /// <summary>
    /// One card has two ways to claim: the first claimer sits on the free ad button, the second on
    /// the button that costs gems. The flag picks pack 1 for the epic box and pack 0 for the other,
    /// and only the epic one gets a pity counter.
    /// </summary>
    public static SceneObject SupplyBox(bool isEpic)
    {
        var card = For(new PackItem_SupplyBox(), "SUPPLY_BOX", isEpic ? 1 : 0, PackType.SupplyBox);
        string id = PackOf(card).idPack;
        var box = new SupplyBox
        {
            isEpic = isEpic,
            modifyRankExtractSO = isEpic ? GameAssets.Pity.SupplyEpic.Get() : null,
        };
        card.rewardClaimer_1 = new SupplyBoxClaimer { isEpicBox = isEpic };
        card.rewardClaimer_2 = new SupplyBoxClaimer { isEpicBox = isEpic, gem = GameAssets.Items.Gem.Get() };
        box.buttonAds = Ui.Button("Common/Free", Tone.Blue, "icons/ad").Named($"Ad_{id}").Tall(ButtonHeight);
        // This button has a fixed face, so it is connected directly and its claimer gets no icon,
        // price or action label here.
        Connect(card.rewardClaimer_1, card, box.buttonAds);

        var buy = BuyButton(card.rewardClaimer_2, card, $"Buy_{id}", Tone.Gold).Wide(SupplyButtonWidth);
        // The countdown takes the free button's place while the box cools down.
        var free = Ui.Box(
                "Free",
                Ui.Pill().Named("Cooldown").Tall(72).AcrossTop(18, 12).Grab(out box.freeTime),
                box.buttonAds.Fill()
            )
            .Sized(SupplyButtonWidth, ButtonHeight);
        // Only the epic box names its pity, but both keep the line, so that the two cards match.
        var insurance = Ui.Box("Insurance", Ui.Small().Fill().Grab(out box.insuranceText)).Sized(476, 42);
        // Floating keeps the glow from taking up a row of the column. Pin's offsets point inwards,
        // so -10 puts its top edge 10 above the card's.
        var glow = Glow(isEpic ? Tone.Violet : Tone.Blue, 420).Floating().Pin(Anchor.Top, 0, -10);
        var tile = Ui.Column(
                glow,
                Ui.Heading().Wide(476).Grab(out card.packName),
                Ui.Icon(isEpic ? "chests/supply_epic" : "chests/supply", 170),
                Ui.Small($"Shop/{id}_INFO").Tinted(Palette.Muted).Wide(468),
                insurance,
                free,
                buy
            )
            .Spaced(6)
            .Padded(16, 16, 16, 22)
            .On(Ui.Card())
            .Named($"Pack_{id}")
            .With(box, card);
        // Only the normal box registers the two chest addresses; the epic one leaves before that,
        // so each address is given to one object.
        if (isEpic)
            return tile;

        buy.Addressed(GameAssets.Addresses.ChestButton);
        return tile.Addressed(GameAssets.Addresses.ChestPack);
    }

    /// <summary>A button whose face the claimer writes: an icon with an amount, or a word.</summary>
    public static SceneObject BuyButton(RewardClaimer claimer, PackItem card, string name, Tone tone) =>
        BuyButton(claimer, card, name, tone, out _);

    /// <inheritdoc cref="BuyButton(RewardClaimer, PackItem, string, Tone)"/>
    public static SceneObject BuyButton(
        RewardClaimer claimer,
        PackItem card,
        string name,
        Tone tone,
        out SceneObject face
    )
    {
        // The claimer receives all three parts through its own fields, and the caller gets the row
        // itself, so that it can set other margins afterwards. A bottom margin of 24 against 8 at
        // the top lifts the content's middle by 8.
        face = Ui.Row(
            Ui.Icon(null, 60).Grab(out claimer.iconItem),
            Ui.Text("Price", null, 42).Hugging().Grab(out claimer.itemText),
            Ui.Text("Action", null, 42).Hugging().Grab(out claimer.actionText)
        );
        return Connect(
            claimer,
            card,
            Ui.BlankButton(name, tone, face.Spaced(8).Fill(16, 8, 16, 24)).Tall(ButtonHeight)
        );
    }

    /// <summary>
    /// A claimer keeps one button and one card, so connecting it a second time would overwrite the
    /// first. The object must already have a Button, and it is returned with the claimer attached.
    /// </summary>
    static SceneObject Connect(RewardClaimer claimer, PackItem card, SceneObject button)
    {
        (claimer.btnRequire, claimer.packItem, claimer.notEnoughMoney) = (
            button.Require<Button>(),
            card,
            Palette.Lacking
        );
        return button.With(claimer);
    }

    /// <summary>
    /// Stops the build with the group and index in the message when the data lacks the pack, so no
    /// card is built around a null pack.
    /// </summary>
    static Pack PackOf(PackItem card) =>
        Shop.Value.FindPack(card.groupDataID, card.packIndex)
        ?? throw new InvalidOperationException($"The shop's group {card.groupDataID} has no pack {card.packIndex}.");

    static SceneObject Glow(Tone tone, float size) =>
        Ui.Icon("effects/glow", size).Tinted(Palette.Light(tone).WithAlpha(0.4f));
}
