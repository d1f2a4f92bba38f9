/*
 * Builds the four detail windows for gear, gems, sockets and plain items on one canvas. The router
 * ItemDetailMainPanel holds ItemCards.SelectedSlot, the variable that a tapped cell or slot fills,
 * and a table from category to window, with the plain window as its fallback. Each window's
 * builder makes a panel component, passes it to Window for the popup, container and title, and
 * grabs the remaining labels into the panel's fields. These builders return the panel instead of
 * the object, since the routers store panels and Build reaches the popup through the panel's
 * Object.
 */
namespace Wallwright.Scenes;

/// <summary>The details of gear, gems, sockets and plain items, under the routers that open them.</summary>
static class ItemDetailPopups
{
    const int SocketRows = 3;
    const float RowHeight = 128;
    const float CardScale = 1.5f;

    public static SceneObject Build()
    {
        // The windows must exist first: Window attaches each panel to its popup, and gear.Object
        // and the others below depend on that.
        var (gear, gem, sockets, plain) = (Gear(), Gem(), Sockets(), Plain());
        var items = new ItemDetailMainPanel
        {
            panels = [Route(GameAssets.Categories.CatEquipment, gear), Route(GameAssets.Categories.CatGem, gem)],
            defaultSlotPanel = plain,
            selectViewDetailVariable = ItemCards.SelectedSlot,
        };
        return Ui.Canvas("ItemDetails", UiOrder.Popup + 1, gear.Object, gem.Object, sockets.Object, plain.Object)
            .With(items, new ItemDetailEquipmentPanel { defaultSlotPanel = sockets });
    }

    static CategoryItemDetail Route(AssetName<CategoryItem> category, ItemDetailBasePanel panel) =>
        new() { CategoryItem = category.Get(), itemDetailPanel = panel };

    static EquipmentItemDetailPanel Gear()
    {
        var panel = new EquipmentItemDetailPanel
        {
            upgradeCostConfigVariable = GameAssets.Tables.PieceUpgrades.Get(),
            upgradeByRarityInfo = GameAssets.Tables.SlotUpgrades.Get(),
        };
        var card = ItemCards.EquipmentCard().Grab(out panel.equipmentUIShow);
        panel.equipmentUIShow.levelText?.Object.SetActive(false);
        var price = Ui.Row(PriceRow(), PriceRow()).Spaced(48).Tall(80);
        var topLevel = Ui.Heading("Inventory/MaxLevel").Tall(80).Tinted(Palette.Light(Tone.Gold));
        var nextLevel = Ui.Small()
            .Named("NextLevel")
            .Wide(Ui.PopupInnerWidth)
            .Tinted(Palette.Light(Tone.Gold))
            .Grab(out panel.nextLevelText);
        // The states object comes from EquipButton with "equipped" and "no_equip" already in it,
        // and the price states are added to the same object further down. The two sets touch
        // different things, so switching the price leaves the button's text alone, and the
        // reverse.
        var equip = EquipButton("EquipGear", out var states).OnClick(panel, static panel => panel.Equip());
        var upgrade = Ui.Button("Common/Upgrade", Tone.Gold)
            .Named("UpgradeGear")
            .OnClick(panel, static panel => panel.Upgrade());
        var popup = Window(
            "GearDetail",
            panel,
            Header(
                card,
                Ui.Heading().Grab(out Label rarity),
                Ui.Bar(Tone.Blue, out var level)
                    .Tall(56)
                    .Grab(level.Fill, out panel.fillLevel)
                    .Grab(level.Text, out panel.levelText),
                Ui.Small().Tall(88).Tinted(Palette.Muted).Grab(out panel.descriptionEquip)
            ),
            Ui.Paper(Ui.PaperText().Fill(32, 16, 32, 20).Grab(out panel.statText)).Sized(Ui.PopupInnerWidth, 160),
            nextLevel,
            price,
            topLevel,
            Ui.Row(equip, upgrade)
        );

        // Three names but two looks: "limit" and "maxLevel" both swap the price and the next level
        // for the top-level line.
        panel.stateMachine = states
            .Add("normal", state => state.Show(price).Show(nextLevel).Hide(topLevel))
            .Add("limit", state => state.Hide(price).Hide(nextLevel).Show(topLevel))
            .Add("maxLevel", state => state.Hide(price).Hide(nextLevel).Show(topLevel));
        panel.txtColorRank = [rarity];
        panel.priceInfoUI = price.GetAllInChildren<PriceItemUI>();
        panel.btnEquipment = equip.Require<Button>();
        panel.btnUpgrade = [upgrade.Require<Button>()];
        panel.levelUpFb = popup.Cue("Levelup_Sfx", card);
        // Has to follow Window, which fills panel.container with the popup's element that is
        // closed here.
        popup.OnClose(panel.container, static container => container.close()).GrabClose(out panel.closeBtn);
        popup.Addressed(GameAssets.Addresses.GearDetail);
        return panel;
    }

    static GemItemDetailPanel Gem()
    {
        var panel = new GemItemDetailPanel { iconTowerPrefab = Ui.Icon(null, 80).Require<Image>() };
        var picture = ItemCards.CommonDisplay().Grab(out panel.itemInfoUI);
        panel.itemInfoUI.quantity?.Object.SetActive(false);
        var rows = Ui.Column(Enumerable.Range(0, SocketRows).Select(index => SwapRow(panel, index))).Spaced(8);
        panel.gemSlots = rows.GetAllInChildren<GemSlotDetail>();
        panel.overlay = Ui.Highlight();
        Window(
            "GemDetail",
            panel,
            Header(
                picture,
                Ui.Heading().Grab(out panel.categoryText),
                Ui.Small().Tall(112).Grab(out panel.descriptionText),
                Ui.Row().Named("Heroes").Spaced(4).Tall(80).Aligned(Anchor.Left).As(out panel.iconTowerContainer)
            ),
            Ui.Body("Inventory/Sockets").Tinted(Palette.Muted),
            rows.Holding(panel.overlay),
            Ui.Body("Inventory/PickSocket").Tinted(Palette.Light(Tone.Gold)).Grab(out panel.textSwap),
            EquipButton("EquipGem", out panel.stateMachine).OnClick(panel, static panel => panel.Equip())
        );
        return panel;
    }

    static GemEquipedDetailPanel Sockets()
    {
        var panel = new GemEquipedDetailPanel();
        var rows = Ui.Column(Enumerable.Range(0, SocketRows).Select(index => RemovalRow(panel, index))).Spaced(8);
        // The click handlers made in RemovalRow use panel.gemSlots, which is filled here, after
        // the rows exist. That works because they read the field at the click and not while the
        // row is built.
        panel.gemSlots = rows.GetAllInChildren<GemSlotDetail>();
        Window("SocketDetail", panel, rows, Ui.Small("Inventory/SocketsHint").Tinted(Palette.Muted));
        return panel;
    }

    static BaseItemDetailPanel Plain()
    {
        // The fallback for categories without a route: it has no equip button and no states, and
        // its picture is a bare icon of Ui.CellSize, the size that Header expects.
        var panel = new BaseItemDetailPanel();
        Window(
            "ItemDetail",
            panel,
            Header(
                Ui.Icon(null, Ui.CellSize).Grab(out panel.icon),
                Ui.Heading().Grab(out panel.categoryText),
                Ui.Body().Grab(out panel.qtyText),
                Ui.Small().Tall(88).Grab(out panel.descriptionText)
            ),
            Ui.Column().Named("WaysToGet").As(out panel.getItemMethodParent)
        );
        return panel;
    }

    /// <summary>The panel's popup, titled with the item's name.</summary>
    static SceneObject Window(string name, ItemDetailBasePanel panel, params IEnumerable<SceneObject> children)
    {
        // The title starts as null and its label goes to the panel, which can then write the
        // item's name. The order given to AtHome equals that of the canvas in Build; keep the two
        // the same.
        return Ui.Popup(name, null, out var parts, children)
            .Grab(out panel.container)
            .Grab(parts.Title, out panel.nameItemText)
            .With(panel)
            .AtHome(UiOrder.Popup + 1);
    }

    /// <summary>A large picture with lines beside it.</summary>
    static SceneObject Header(SceneObject picture, params IReadOnlyList<SceneObject> lines)
    {
        // The lines are walked here and again by Ui.Column, so the parameter is a list: a lazy
        // query would build its objects twice and lose the widths set here.
        foreach (var line in lines)
        {
            line.Wide(560);
            if (line.Get<Label>() != null)
                line.Aligned(Anchor.Left);
        }

        // The frame reserves the enlarged square in the row, because scaling changes how large the
        // picture looks and not the size it was given.
        var frame = Ui.Box("Picture", picture.Scaled(CardScale)).Sized(Ui.CellSize * CardScale);
        return Ui.Row(frame, Ui.Column(lines).Spaced(8)).Spaced(36);
    }

    static SceneObject EquipButton(string name, out VisualStates states)
    {
        var button = Ui.Button("Inventory/Equip", Tone.Green).Named(name).Grab(out TranslatedLabel text);
        states = new VisualStates()
            .Add("equipped", state => state.Call(text, static text => text.Key = "Inventory/Unequip"))
            .Add("no_equip", state => state.Call(text, static text => text.Key = "Inventory/Equip"));
        return button.With(states);
    }

    static SceneObject PriceRow()
    {
        var row = new PriceItemUI { notEnoughMoney = Palette.Lacking };
        return Ui.Row(Ui.Icon(null, 72).Grab(out row.icon), Ui.Body().Hugging().Grab(out row.price))
            .Spaced(8)
            .With(row);
    }

    static SceneObject SwapRow(GemItemDetailPanel panel, int index)
    {
        // Clickable must come before Require, which looks for the Button. The icon's well lets the
        // pointer through, so a tap on the gem's picture counts for the row as well.
        var card = SocketRow(out var row, 24).Named($"Socket{index}").Clickable();
        row.slotButton = card.Require<Button>();
        return card.OnClick(panel, panel => panel.SwapGem(index));
    }

    static SceneObject RemovalRow(GemEquipedDetailPanel panel, int index)
    {
        // The button takes 230 plus its distance of 18 from the edge, 248 in all, so 260 leaves 12
        // between it and the text.
        var card = SocketRow(out var row, 260);
        row.whileFilled = Ui.Button("Inventory/Unequip", Tone.Red)
            .Named($"RemoveGem{index}")
            .Sized(230, Ui.TargetSize)
            .Pin(Anchor.Right, 18, 2)
            .OnClick(panel, panel => panel.UnEquip(panel.gemSlots[index]));
        return card.Holding(row.whileFilled);
    }

    /// <summary>
    /// freeAtRight is the margin kept clear of text for what a caller puts there. On the left the
    /// well ends at 18 + 96 = 114 and the text starts at 136.
    /// </summary>
    static SceneObject SocketRow(out GemSlotDetail row, float freeAtRight)
    {
        row = new();
        return Ui.Card(
                Ui.Well(Ui.Icon().Fill(8).Grab(out row.iconGem))
                    .Sized(96)
                    .Pin(Anchor.Left, 18, 2)
                    .LettingPointerThrough(),
                Ui.Text("Text", null, 34)
                    .Aligned(Anchor.Left)
                    .Fill(136, 10, freeAtRight, 16)
                    .Grab(out row.textDescription)
            )
            .Sized(Ui.PopupInnerWidth, RowHeight)
            .With(row);
    }
}
