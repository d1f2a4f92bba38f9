/*
 * Builds the inventory tab as one tree of objects around a single InventoryPanel. Build makes the
 * panel first and hands it to Gear, SortButtons, FilterTabs and List, which draw their parts and
 * store the labels, states and scroll view they made in its fields; the panel joins the tree last.
 * Widget makes both gear slots and gem sockets, and gives them ItemCards.SelectedSlot, the
 * variable that the router in ItemDetailPopups holds too. Overlays supplies the pieces that stand
 * on canvases of their own, so the tab needs its result as well as Build's.
 */
namespace Wallwright.Scenes;

/// <summary>The inventory tab: what is worn and socketed at the top, all other gear and gems below.</summary>
public static class InventoryScreen
{
    const float Margin = 24;

    /// <summary>How much lower than the rows above the filter tabs stand, and how far they reach into the well.</summary>
    const float TabsDrop = 2;
    /// <summary>
    /// Items starts the list's well at TabsDrop + Ui.TargetSize - TabsTuck. For a tab of height H
    /// that is H - 2, while the tab's lower edge lies at H + 2, so the two overlap by these 4
    /// units.
    /// </summary>
    const float TabsTuck = 4;
    /// <summary>
    /// ItemDetailPopups keeps its own count, SocketRows, with the same value; change both together,
    /// so that a kind has as many rows as sockets.
    /// </summary>
    const int SocketsPerKind = 3;

    /// <summary>
    /// The order matters: Gear puts the first two in the left column and the rest in the right, and
    /// the filters follow it too. A key is looked up in GameAssets.Slots.ByKey and is also part of
    /// picture paths such as gear/weapon_empty.
    /// </summary>
    internal static readonly IReadOnlyList<string> GearKinds = ["weapon", "helmet", "armor", "boots"];
    internal static readonly IReadOnlyList<string> GemKinds = ["ruby", "sapphire", "emerald"];

    public static SceneObject Build()
    {
        var panel = new InventoryPanel
        {
            displayCategory =
            [
                .. GearKinds.Select(static key => Filter(key, $"gear/{key}_a")),
                .. GemKinds.Select(static key => Filter(key, $"gems/{key}_2")),
            ],
            Columns = 5,
            Spacing = new(14),
            CellTemplate = ItemCards.InventoryCell(184).Require<InventorySlotUI>(),
        };
        // Both popups are built before the page because Opens looks up the popup's UIElement at
        // once, not at the tap. They come after the page in the box below so that they lie over
        // it.
        var upgrade = SlotUpgradePopup.Build();
        var merge = GemMergePopup.Build();
        var page = Ui.Column(
                Gear(panel).Tall(384),
                Ui.Row(GemKinds.Select(Sockets)).Spaced(12),
                Ui.Row(
                        SortButtons(panel),
                        Ui.Button("Inventory/MergeGems", Tone.Teal, "icons/merge").Sized(336, 112).Opens(merge),
                        UpgradeButton().Opens(upgrade)
                    )
                    .Spaced(12),
                Items(panel).TakingTheRest()
            )
            .Spaced(12)
            .Padded(Margin, 8, Margin, 12)
            .StretchingChildren()
            .Fill();
        return Ui.Box("InventoryScreen", page, upgrade.OverPage(), merge.OverPage())
            .With(panel)
            .Addressed(GameAssets.Addresses.InventoryPanel);
    }

    public static IEnumerable<SceneObject> Overlays() => [ItemDetailPopups.Build(), SlotUpgradePopup.PowerNotice()];

    internal static CharacterEquipmentSlot Kind(string key) => GameAssets.Slots.ByKey.Get(key);

    static CategoryInfo Filter(string key, string icon) => new() { categoryItem = Kind(key), icon = Art.Get(icon) };

    static SceneObject Gear(InventoryPanel panel)
    {
        // Made into a list for the two slices below. Two slots of 164 and the gap of 12 give
        // columns 340 high, which fit the 384 that Build allows.
        var slots = GearKinds.Select(static key => Widget(key, 0, $"gear/{key}_empty", 164)).ToList();
        return Ui.Glass(
            Ui.Icon("effects/glow", 460).Tinted(Palette.Light(Tone.Blue).WithAlpha(0.45f)).Pin(Anchor.Top, 0, -56),
            Ui.Row(Figure("frost", 200), Figure("archer", 272), Figure("fire", 200))
                .Spaced(-56)
                .Aligned(Anchor.Bottom)
                .Pin(Anchor.Top, 0, 8),
            Ui.Pill("stats/attack").Grab(out panel.powerText).Named("Power").Pin(Anchor.Bottom, 0, 28),
            Ui.Column(slots[..2]).Spaced(12).Pin(Anchor.Left, 32),
            Ui.Column(slots[2..]).Spaced(12).Pin(Anchor.Right, 32)
        );
    }

    static SceneObject Figure(string hero, float size) =>
        Ui.Box("Figure").Sized(size).With(new RigImage { Figure = Art.Get($"heroes/{hero}") });

    /// <summary>A gem kind's sockets. A tap beside the gems lists what they do.</summary>
    static SceneObject Sockets(string key)
    {
        var kind = new EquipmentSlotUI { categoryItem = Kind(key) };
        var sockets = Enumerable.Range(0, SocketsPerKind).Select(index => Widget(key, index, $"gems/{key}_empty", 100));
        return Ui.Card(
                Ui.Small().Saying(Kind(key).Name).AcrossTop(12, 56),
                Ui.Icon("icons/info", 40).Pin(Anchor.TopRight, 16, 14),
                Ui.Row(sockets).Spaced(4).Pin(Anchor.Bottom, 0, 22)
            )
            .Named($"Sockets_{key}")
            .Sized(336, 180)
            .With(kind)
            .Clickable()
            .OnClick(kind, static kind => kind.Select());
    }

    static SceneObject Widget(string key, int index, string silhouette, float side)
    {
        // The card is made at Ui.CellSize and scaled to the wanted side. Its content starts
        // inactive and stays blank until it is given a piece, so the hollow with the silhouette,
        // placed behind it, shows while nothing is worn.
        var card = ItemCards.EquipmentCard().Scaled(side / Ui.CellSize).Grab(out EquipmentUIShow show);
        var widget = new Vuvedi.UI.EquipmentSlot
        {
            categoryItem = Kind(key),
            gemSlotIndex = index,
            equipmentUIShow = show,
            slotSelectVariable = ItemCards.SelectedSlot,
        };
        if (GemKinds.Contains(key))
            show.levelText?.Object.SetActive(false);

        // Only the card is a button, so that a tap on an empty socket reaches what lies behind it.
        show.content.Named($"Worn_{key}_{index}").Clickable().OnClick(widget, static widget => widget.Select());
        var hollow = Ui.Well(Ui.Icon(silhouette).Fill(side / 6)).Fill(2).LettingPointerThrough();
        var slot = Ui.Box($"Slot_{key}_{index}", hollow, card).Sized(side).With(widget);
        // Comes last because the feedback is added to the finished slot and also makes that slot
        // swell.
        widget.onEquipPlayer = slot.Cue("claim", slot);
        return slot;
    }

    /// <summary>One button for each order. The one on show names the present order and moves on to the next.</summary>
    static SceneObject SortButtons(InventoryPanel panel)
    {
        // The buttons fill the same box, so one at a time may be visible. The remainder closes the
        // circle: after index 2 comes (2 + 1) % 3 = 0, from slot back to rarity.
        string[] orders = ["rarity", "level", "slot"];
        var buttons = Array.ConvertAll(
            orders,
            static order => Ui.Button($"Inventory/Sort_{order}", Tone.Blue, "icons/sort").Fill().Inactive()
        );
        var states = new VisualStates { Initial = orders[0] };
        foreach (var (index, order) in orders.Index())
        {
            string next = orders[(index + 1) % orders.Length];
            buttons[index].OnClick(panel, panel => panel.SortMethodSelect = next);
            // Hide covers the whole array, this state's own button included, so Show has to come
            // after it. The first order answers to the name "default" instead of its own key.
            states.Add(
                order,
                state => state.AnswersTo(index == 0 ? "default" : order).Hide(buttons).Show(buttons[index])
            );
        }

        panel.stateMachines = [states];
        return Ui.Box("Sort", buttons).Sized(336, 112).With(states);
    }

    static SceneObject UpgradeButton()
    {
        var dot = new DotNotifyUpgradeEquipment
        {
            dotNotifyImage = Ui.Dot(),
            upgradeConfigVariable = GameAssets.Tables.SlotUpgrades.Get(),
        };

        return Ui.Button("Inventory/UpgradeSlots", Tone.Gold, "icons/hammer")
            .Sized(336, 112)
            .With(dot)
            .Hearing(GameAssets.Variables.PlayerData.Get(), dot, static dot => dot.CheckNotify())
            .Holding(dot.dotNotifyImage);
    }

    static SceneObject FilterTabs(InventoryPanel panel)
    {
        // The tab built here is a pattern without a parent; the panel reaches it through
        // prefabItem below, and the row starts empty. Seven tabs of 118 with gaps of 4 take 850.
        var item = new InventoryCategoryUI();
        var tab = new DozezirTab { normalSprite2D = Art.Get("ui/tab_off"), pressedSprite2D = Art.Get("ui/tab_on") };
        Ui.Sliced("Filter", "ui/tab_off")
            .Sized(118, Ui.TargetSize)
            .Holding(
                Ui.Icon().Fill(14, 16, 14, 10).Grab(out item.icon),
                Ui.Body().Fill(8, 12, 8, 8).Grab(out item.nameTab)
            )
            .Clickable()
            .With(item, tab);

        var group = new DozezirGroupTab();
        group.onChooseIndex.Bind(panel, static (panel, index) => panel.ChooseCategory(index));
        var row = Ui.Row().Named("Filters").Spaced(4);
        panel.categoryPanel = new() { attachMent = row, prefabItem = item };
        return row.With(group, panel.categoryPanel);
    }

    /// <summary>The list, with the filter tabs riding on the top edge of its well, over it.</summary>
    static SceneObject Items(InventoryPanel panel) =>
        Ui.Box(
            "ItemList",
            List(panel).Fill(0, TabsDrop + Ui.TargetSize - TabsTuck, 0, 0),
            FilterTabs(panel).Pin(Anchor.Top, 0, TabsDrop)
        );

    static SceneObject List(InventoryPanel panel)
    {
        var scroll = Ui.ScrollForList().Fill(6);
        panel.Scroll = scroll.Require<ScrollView>();
        // The note is a sibling of the scroll view, not part of its content, so it keeps its place
        // in the well.
        var note = Ui.Body("Inventory/Empty").Tinted(Palette.Muted).Sized(800, 120).Pin(Anchor.Centre, 0, -90);
        return Ui.Well(scroll, note).Named("Items").With(new EmptyInventoryNote { Panel = panel, Note = note });
    }
}
