/*
 * Plays the inventory page, the slot forge and the base through their buttons, with pieces and
 * materials handed to the player first. Results are read from the listed slots, the labels and the
 * saved profile, often after a restart to prove that they were kept. Where a button would be
 * hidden or disabled, the handler or the button is called directly to show that the refusal does
 * not rest on the screen alone. Tests that care about messages start to listen only after their
 * setup, so the list holds nothing but what the tested steps sent.
 */
namespace Wallwright.Tests;

public sealed class InventoryScreenTests : HomeTest, IListener<BehaviorInventoryEvent>
{
    readonly List<(BehaviorType, SlotInventory)> messages = [];

    /// <summary>
    /// Looked up anew each time, because a restart builds another panel and a kept reference would
    /// point to the old one.
    /// </summary>
    static InventoryPanel Panel => Assert.IsType<InventoryPanel>(World.Find<InventoryPanel>());
    static IEnumerable<SlotInventory> Listed => Panel.Items.Where(static slot => !slot.Empty);

    void IListener<BehaviorInventoryEvent>.OnEvent(BehaviorInventoryEvent message) =>
        messages.Add((message.behaviorType, message.currentSlot));

    [Fact]
    public void The_list_is_padded_filtered_sorted_and_takes_new_pieces_at_once()
    {
        // The four differ in kind, rarity, tier and level, so each order below puts them in a
        // different sequence.
        var (rareBoots, epicHelmet) = (GivePiece("gear/boots_a_2", level: 10), GivePiece("gear/helmet_a_3"));
        var (weapon, fineWeapon) = (GivePiece("gear/weapon_a_0"), GivePiece("gear/weapon_s_0"));
        Tap("InventoryTab");
        Assert.Equal([epicHelmet, rareBoots, fineWeapon, weapon], Listed);
        // The pattern allows exactly five slots: the four pieces and one empty slot as padding.
        Assert.True(Panel.Items is [_, _, _, _, { Empty: true }]);

        // The button is named after the order in force, and a tap moves on to the next. Tapping
        // Sort_rarity therefore brings the order by level, with the level 10 boots first.
        Tap("Sort_rarity");
        Assert.Equal([rareBoots, fineWeapon, epicHelmet, weapon], Listed);
        Tap("Sort_level");
        // A name that no order answers to must not empty the list or make it fail. The pieces
        // still stand by kind: weapons, helmet, boots.
        Panel.SortMethodSelect = "unknown";
        Assert.Equal([fineWeapon, weapon, epicHelmet, rareBoots], Listed);

        Tap("FilterWeapon");
        // Given while the filter is on. It has to appear at once, in its sorted place and without
        // another tap.
        var late = GivePiece("gear/weapon_s_4");
        Assert.Equal([late, fineWeapon, weapon], Listed);
    }

    [Fact]
    public void Gear_is_equipped_switched_and_taken_off_and_each_is_saved_at_once()
    {
        var (first, second) = (GivePiece("gear/weapon_a_0"), GivePiece("gear/weapon_s_3"));
        // A leftover index from an earlier place. Equipping has to overwrite it with 0, or the
        // piece would be worn in a slot that weapons do not have.
        first.dataExtend?.IndexSlot = 2;
        Tap("InventoryTab");
        Bus.Listen<BehaviorInventoryEvent>(this);
        int saves = 0;
        // Counted from here on, so that giving the pieces does not add to the saves.
        GameDatabase.Instance.playerDataVariable.AddListener(() => saves++);

        Tap(CellOf(first), "EquipGear");
        Assert.Equal(0, first.dataExtend?.IndexSlot);
        Tap(CellOf(second), "EquipGear");
        // Equipping the second weapon first takes the first one off, in that order. The switch is
        // still saved once, which makes two saves for the two taps on EquipGear.
        Assert.Equal(
            [(BehaviorType.Equip, first), (BehaviorType.UnEquip, first), (BehaviorType.Equip, second)],
            messages
        );
        // A worn piece leaves the list, and the one it replaced comes back to it.
        Assert.Equal([first], Listed);
        Assert.Equal(2, saves);

        RestartAt("InventoryTab");
        Tap("Worn_weapon_0");
        Assert.Equal("Unequip", TextOf("EquipGear"));
        Tap("EquipGear");
        Assert.False(Pilot.IsVisible("Worn_weapon_0"));
        Assert.Equal(2, Listed.Count());
    }

    [Fact]
    public void A_piece_is_upgraded_only_for_its_whole_price_and_up_to_its_limit()
    {
        var piece = GivePiece("gear/weapon_a_0", level: 4);
        // A piece's price is looked up by the level it has now, so 4 gives the cost of going from
        // 4 to 5. The first entry is the gold and the second the scrolls.
        var price = Assets
            .Get<CharacterEquipmentUpgradeCostConfigVariable>("tables/piece_upgrades")
            .GetListPrice(Assets.Get<CharacterEquipmentSlot>("slots/weapon"), 4);
        Hold("gold", price[0].amount - 1);
        Hold("scroll_weapon", 50);
        Tap("InventoryTab");
        Tap(CellOf(piece), "UpgradeGear");
        // With one gold too few nothing may be taken, not even the scrolls, of which there are
        // enough.
        Assert.Equal((4, price[0].amount - 1, 50), (piece.dataExtend?.Level, Held("gold"), Held("scroll_weapon")));

        Hold("gold", 5000);
        Tap("UpgradeGear");
        // The tap before this reached level 5, the limit of this piece. The click goes straight to
        // the button and must bring the message without taking a second price, as the sums after
        // the restart show.
        Pilot.Find("UpgradeGear").Require<Button>().Click();
        Assert.True(Pilot.IsVisible("Highest level reached"));
        RestartAt("InventoryTab");
        Assert.Equal(5, Pieces().Single().dataExtend?.Level);
        Assert.Equal((5000 - price[0].amount, 50 - price[1].amount), (Held("gold"), Held("scroll_weapon")));
    }

    [Fact]
    public void A_level_grows_the_bonus_that_the_popup_shows_and_leaves_the_teams_power_to_the_forge()
    {
        var sword = Assets.Get<CharacterEquipmentItem>("gear/weapon_a_0");
        var bonus = Assets.Get<AbilityShooterItem>("abilities/hero_damage_fire_common");
        // Built with a fixed ability and not by GivePiece, whose random one would make the texts
        // below unpredictable.
        var piece = Assert.IsType<SlotInventory>(
            Profile.Inventory.AddItem(sword, 1, new ItemInstance { Rarity = sword.itemRarity.ID, Ability = bonus.ID })
        );
        Hold("gold", 5000);
        Hold("scroll_weapon", 50);
        Tap("InventoryTab");
        Tap(CellOf(piece), "EquipGear");
        Tap("Worn_weapon_0");

        List<(string, string, string, string)> shown = [Shown()];
        Tap("UpgradeGear");
        shown.Add(Shown());

        // Each level adds a tenth of the first bonus: 8%, then 8.8%, then 9.6%. The next level's
        // line must match what the upgrade really brings. Power stays at 100 because levels of a
        // piece do not count for it.
        Assert.Equal(
            [
                ("Lv.1/5", "Ember deals 8% more damage.", "Next level: Ember deals 8.8% more damage.", "100"),
                ("Lv.2/5", "Ember deals 8.8% more damage.", "Next level: Ember deals 9.6% more damage.", "100"),
            ],
            shown
        );

        (string, string, string, string) Shown()
        {
            // The popup needs a moment to take in the new level before its texts are read.
            Pilot.Wait(0.5);
            var popup = Only<EquipmentItemDetailPanel>();
            return (popup.levelText!.Text, popup.statText!.Text, TextOf("NextLevel"), TextOf("Power"));
        }
    }

    [Fact]
    public void Gems_fill_the_sockets_in_turn_are_swapped_and_come_out_again()
    {
        var gems = Enumerable.Range(0, 4).Select(static rank => GivePiece($"gems/ruby_{rank}")).ToList();
        Tap("InventoryTab");
        foreach (var gem in gems)
            Tap(CellOf(gem), "EquipGem");
        // Three gems fill sockets 0 to 2. The fourth finds none free and stays loose, shown as -1.
        Assert.Equal([0, 1, 2, -1], Sockets());

        // The fourth gem is still selected, so tapping a filled socket swaps it in: it takes
        // socket 1, and the gem that was there comes out.
        Tap("Socket1");
        Assert.Equal([0, -1, 2, 1], Sockets());

        // A socketed gem comes out; it must not enter a second socket.
        Tap("Sockets_ruby/Icon", "RemoveGem0");
        Assert.False(Pilot.IsVisible("RemoveGem0"));
        Tap("SocketDetail/Close", "Worn_ruby_2", "EquipGem");
        RestartAt("InventoryTab");
        Assert.Equal([-1, -1, -1, 1], Sockets());
        Assert.True(Pilot.IsVisible("Worn_ruby_1"));

        // Gives the socket of each gem in the order they were given. IsEquip is checked first
        // because a loose gem may still carry an old index.
        static IEnumerable<int> Sockets() =>
            Pieces().Select(static gem => gem.dataExtend is { IsEquip: true } data ? data.IndexSlot : -1);
    }

    [Fact]
    public void A_merge_takes_five_loose_gems_of_each_group_that_can_still_rise()
    {
        Tap("InventoryTab");
        (string Gem, int Count)[] given = [("ruby_2", 8), ("sapphire_2", 4), ("emerald_5", 5)];
        foreach (var (gem, count) in given)
        {
            for (int i = 0; i < count; i++)
                GivePiece($"gems/{gem}");
        }

        Tap("FilterRuby");
        // The first piece is a ruby, as rubies were given first. Wearing it leaves seven loose, so
        // a single group of five can be merged.
        Tap(CellOf(Pieces()[0]), "EquipGem", "MergeGems");
        Assert.Equal(10, Pilot.Find("GemMerge").GetAllInChildren<InventorySlotUI>().Count);
        Tap("MergeAll", "TakeRewards");

        RestartAt("InventoryTab");
        var counts = Pieces().CountBy(static gem => gem.GetItem()?.AssetName ?? "").ToDictionary();
        // Two loose rubies and the worn one remain, beside one of the next rank. Four sapphires
        // are too few, and the five emeralds are of a rank that cannot rise.
        Assert.Equal(
            new()
            {
                ["ruby_2"] = 3,
                ["sapphire_2"] = 4,
                ["emerald_5"] = 5,
                ["ruby_3"] = 1,
            },
            counts
        );
        Assert.True(Pilot.IsVisible("Worn_ruby_0"));
    }

    [Fact]
    public void A_merge_that_rolls_no_gem_takes_none()
    {
        for (int i = 0; i < 5; i++)
            GivePiece("gems/ruby_0");
        // Makes the merge roll for a tier that yields no gem here. The five must then stay, so the
        // roll has to be known before anything is removed.
        Assets.Get<ItemPackage>("packages/gem_merge").items.OfType<ItemRarityExtract>().Single().itemTier =
            Assets.Get<ItemTier>("tiers/s");
        Tap("InventoryTab", "MergeGems", "MergeAll");
        Assert.Equal(5, Pieces().Count);
    }

    [Fact]
    public void Slots_rise_by_one_level_or_as_far_as_their_real_prices_are_held()
    {
        var weapon = Assets.Get<CharacterEquipmentSlot>("slots/weapon");
        // Adds up the gold from level 1 to the given one. A slot's price is looked up by the level
        // it rises to, unlike a piece's.
        int GoldUpTo(int level) =>
            Enumerable.Range(1, level).Sum(each => weapon.upgradeConfig.GetListPrice(weapon, each)[0].amount);
        // One gold less than the fifth level costs. With it the player can pay for four levels
        // exactly and must keep this rest.
        int left = GoldUpTo(5) - GoldUpTo(4) - 1;
        Hold("gold", GoldUpTo(4) + left);
        Hold("scroll_weapon", 500);
        Tap("InventoryTab");
        string before = TextOf("Power");

        // Only weapon scrolls are held, so the helmet's upgrade has to fail without spending gold.
        // The weapon then rises by one.
        Tap("UpgradeSlots", "Kind_helmet", "UpgradeSlot", "Kind_weapon", "UpgradeSlot");
        Assert.Equal(1, weapon.level);
        Tap("UpgradeAll");
        Assert.Equal((4, left), (weapon.level, Held("gold")));
        Assert.False(Pilot.Find("UpgradeAll").Require<Button>().Interactable);
        string after = TextOf("Power");
        Assert.NotEqual(before, after);

        RestartAt("InventoryTab");
        Assert.Equal(after, TextOf("Power"));
        Tap("UpgradeSlots");
        Assert.Equal(("4", "0"), (TextOf("Kind_weapon"), TextOf("Kind_helmet")));
    }

    [Theory]
    [InlineData("UpgradeSlot")]
    [InlineData("UpgradeAll")]
    public void No_button_buys_a_level_past_the_end_of_its_price_table_and_a_restart_keeps_what_was_bought(
        string button
    )
    {
        var table = Assets.Get<EquipmentUpgradeConfigVariable>("tables/slot_upgrades");
        var kinds = table.listEquipmentSlots;
        int top = table.TopLevel;
        // Each slot starts one level below the top, so a single upgrade fills it and any further
        // one would read past the end of the table.
        Profile.Data.EquipmentSlotSaveData.slots.AddRange(
            kinds.Select(kind => new Vuvedi.Core.EquipmentSlot { slotID = kind.ID, level = top - 1 })
        );
        var bases = Assets.Get<StandeUpgradeConfigVariable>("tables/base_upgrades");
        Profile.Data.StandeSaveData.level = bases.TopLevel;
        Hold("gold", 100_000_000);
        Hold(bases.upgradeMaterial.ID, 1_000_000);
        kinds.ForEach(kind => Hold(kind.upgradeMaterial.ID, 1_000_000));
        Tap("InventoryTab", "UpgradeSlots", button);
        // UpgradeAll lifts every kind by its one missing level, while UpgradeSlot lifts the
        // selected kind alone.
        int bought = button == "UpgradeAll" ? kinds.Count : 1;
        Assert.Equal(kinds.Count * (top - 1) + bought, kinds.Sum(kind => kind.level));
        var forge = Only<PanelUpgradeEquipment>();
        // The first call brings up the kinds that the button left behind, and the second asks for
        // a level past the end. Both skip the buttons, so the methods themselves have to stop at
        // the top.
        forge.QuickUpgrade();
        forge.Upgrade();
        Assert.All(kinds, kind => Assert.Equal(top, kind.level));
        Assert.False(forge.upgradeButton.Interactable);
        Assert.False(forge.upgradeAllButton.Interactable);
        int gold = Held("gold");
        // Exactly one level was paid for each kind. The first kind's price stands for all, as they
        // share the table.
        Assert.Equal(100_000_000 - kinds.Count * table.GetListPrice(kinds[0], top)[0].amount, gold);

        Tap("SlotUpgrade/Close", "BaseTab");
        // The base is already at its top level. The call must take neither gold nor material,
        // which the amounts after the restart confirm.
        Only<PanelUpgradeStande>().Upgrade();
        Restart();
        Assert.All(Profile.Data.EquipmentSlotSaveData.slots, saved => Assert.Equal(top, saved.level));
        Assert.Equal(
            (bases.TopLevel, gold, 1_000_000),
            (Profile.Data.StandeSaveData.level, Held("gold"), Held(bases.upgradeMaterial.ID))
        );
    }

    [Fact]
    public void The_base_rises_a_level_at_a_time_while_its_price_is_held()
    {
        var table = Assets.Get<StandeUpgradeConfigVariable>("tables/base_upgrades");
        // Enough for the first level with one stone over. The click after the tap must then find
        // the price missing and leave that stone.
        Hold("base_stone", table.GetListPrice(1)[0].amount + 1);
        Tap("BaseTab", "UpgradeBase");
        Pilot.Find("UpgradeBase").Require<Button>().Click();

        RestartAt("BaseTab");
        Assert.Equal(
            ("Lv.1", table.GetBaseHp(1).ToText(), 1),
            (TextOf("BaseLevel"), TextOf("BaseHp"), Held("base_stone"))
        );
    }

    [Fact]
    public void Plain_items_can_be_listed_sorted_and_looked_at()
    {
        var gold = Assets.Get<BaseItem>("items/gold");
        gold.GetMethods = [new() { Value = new SceneObject("Way") }];
        Tap("InventoryTab");
        // A tab made by hand for the category of gold, which brings plain items into the panel in
        // place of gear.
        new InventoryTabUI
        {
            inventoryPanel = Panel,
            categoryItem = gold.category,
            tabContainer = Panel.Object,
        }.OnSelect(true);
        List<SlotInventory> currencies = [.. Listed];
        Panel.SortMethodSelect = "level";
        // Plain items have no level to compare, so sorting by level must leave them in the order
        // they were in.
        Assert.Equal(currencies, Listed);

        // The detail is opened twice, first by item and then by slot. The second must clear what
        // the first built, which is why just one "Way" may be found.
        Bus.Raise(new ShowItemDetailEvent(null, gold));
        Bus.Raise(new ShowItemDetailEvent(currencies.Find(slot => slot.GetItem() == gold), null));
        Pilot.Wait(0.3);
        Assert.True(Pilot.IsVisible($"Qty: {Held("gold")}"));
        Assert.Single(Pilot.Find("ItemDetail").Tree(), static part => part.Name == "Way");

        Pilot.Find("ItemDetail").Require<BaseItemDetailPanel>().UseItem();
        Pilot.Wait(0.3);
        Assert.False(Pilot.IsVisible("ItemDetail"));
    }

    [Fact]
    public void A_quick_upgrade_of_a_piece_only_reports_and_the_spare_orders_put_the_rarer_first()
    {
        var (common, epic) = (GivePiece("gear/weapon_a_0"), GivePiece("gear/boots_a_3"));
        Tap("InventoryTab");
        Tap(CellOf(epic));
        Bus.Listen<BehaviorInventoryEvent>(this);
        Pilot.Find("GearDetail").Require<EquipmentItemDetailPanel>().QuickUpgrade();

        // A quick upgrade of a piece sends its message and a reload, but the level does not
        // change.
        Assert.Equal([(BehaviorType.QuickUpgrade, epic), (BehaviorType.Reload, epic)], messages);
        Assert.Equal(1, epic.dataExtend?.Level);
        // A negative result puts the first argument earlier in the list, so the epic piece comes
        // before the common one.
        Assert.True(new InventorySortBasic().Comparison(epic, common) < 0);
        Assert.True(new InventorySortMergeRarity().Comparison(epic, common) < 0);
    }

    [Fact]
    public void A_combine_request_names_its_piece_and_a_character_model_replaces_the_last()
    {
        var piece = GivePiece("gear/weapon_a_0");
        Tap("InventoryTab");
        Tap(CellOf(piece));
        var detail = Pilot.Find("GearDetail").Require<EquipmentItemDetailPanel>();
        (detail.slotSelect, detail.showCombine) = (new(), new());
        SlotInventory? asked = null;
        // Reads the selection at the moment the event fires, so Combine has to set the piece
        // before it raises showCombine.
        detail.showCombine.AddListener(() => asked = detail.slotSelect.Value);
        detail.Combine();
        Assert.Same(piece, asked);

        var stand = Panel.attachmentModel = SceneObject.Create("Stand");
        foreach (string name in (string[])["Knight", "Witch"])
            Panel.AddCharacterModel(new() { Models = [new() { Value = new SceneObject(name) }] });
        // Frames have to pass before the children are read, so that the Knight is gone. The Witch
        // alone must remain, moved to the UI layer.
        Pilot.RunFrames();
        Assert.Equal([("Witch", "UI")], stand.Children.Select(static model => (model.Name, model.Layer)));
    }

    [Fact]
    public void A_piece_whose_slot_is_not_on_screen_stays_off()
    {
        var piece = GivePiece("gear/weapon_a_0");
        // Raised while the inventory page has not been opened, so there is a detail popup but no
        // slot to take the piece.
        Bus.Raise(new ShowItemDetailEvent(piece, null));
        Tap("EquipGear");

        Assert.False(piece.dataExtend?.IsEquip);
    }

    [Fact]
    public void A_slot_finds_the_piece_that_its_own_was_combined_into()
    {
        var (worn, combined) = (GivePiece("gear/weapon_a_0"), GivePiece("gear/weapon_a_1"));
        Tap("InventoryTab");
        Tap(CellOf(worn), "EquipGear");
        // Does by hand what a combination leaves behind: the worn piece is gone and another is
        // marked as worn in its place. The event names the old item, and the slot has to find the
        // new piece from it.
        Profile.Inventory.RemoveItem(worn, 1);
        combined.dataExtend?.IsEquip = true;
        combined.dataExtend?.IndexSlot = 0;

        Bus.Raise(new CombineEquipEvent(1, worn.item));

        Assert.Same(combined, Vuvedi.UI.EquipmentSlot.Of(worn.SlotKind()).Single().SlotInventory);
    }

    /// <summary>
    /// Finds the cell that shows the slot now. Arguments are worked out before Tap begins, so the
    /// piece must already be listed, and First throws if it is not.
    /// </summary>
    static InventorySlotUI CellOf(SlotInventory slot) => Panel.Cells.First(cell => cell.Data == slot);
}
