/*
 * Feeds items to the game's item widgets and reads back what a player would see or what the widget
 * publishes. Most of the tests build a cell or row with the ItemCards or Ui helpers, place it,
 * hand it an item through its show or set method, and then inspect labels, images, icons or
 * entered states. The first test needs no UI and checks the arithmetic of a rarity's rank alone.
 */
namespace Wallwright.Tests;

public sealed class ItemCardTests : GameTest
{
    /// <summary>
    /// The rows fit a remainder: 7 over a base of 3 leaves rank 1, and 6 leaves 0. A base of 0 has
    /// no remainder, so the level itself, 4, is expected.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 1)]
    [InlineData(3, 6, 0)]
    [InlineData(0, 4, 4)]
    [InlineData(-1, 4, 0)]
    public void The_rank_counts_within_the_base_level(int baseLevel, int rarityLevel, int rank) =>
        Assert.Equal(
            rank,
            new ItemRarityLevelConfig { baseLevel = baseLevel }.GetActualLevel(new() { level = rarityLevel })
        );

    [Fact]
    public void A_piece_without_instance_data_is_drawn_in_its_own_rarity_at_level_one()
    {
        var cell = ItemCards.RewardCell().Place();
        cell.Require<RewardItemUI>()
            .ShowReward(new ItemInventoryReward { item = Assets.Get<BaseItem>("gear/boots_s_3") });

        // Sorting makes the check independent of the order of the labels in the cell; descending
        // order puts "S" before "Lv.1".
        Assert.Equal(
            ["S", "Lv.1"],
            cell.GetAllInChildren<Label>().Select(static label => label.Text).OrderDescending()
        );
        Assert.Contains(cell.GetAllInChildren<Image>(), static image => image.Sprite?.Path == "rarity/epic_frame");
    }

    [Fact]
    public void A_cell_publishes_equipment_and_plain_items_apart_and_clears_the_new_mark()
    {
        var cell = ItemCards.InventoryCell().Place().Require<InventorySlotUI>();
        cell.baseItemSelectVariable = new();
        var instance = new ItemInstance();
        SlotInventory piece = new(Assets.Get<BaseItem>("gear/boots_a_0"), 1, instance);
        SlotInventory gold = new(Assets.Get<BaseItem>("items/gold"), 5);

        // The order matters. Gold after the piece must leave the equipment selection alone, and
        // the empty slot at the end must overwrite neither published value.
        foreach (var slot in (SlotInventory[])[piece, gold, new() { Empty = true }])
        {
            cell.SetData(slot);
            cell.SelectItem();
        }

        Assert.Equal(
            (piece, gold, false),
            (ItemCards.SelectedSlot.Value, cell.baseItemSelectVariable.Value, instance.isNew)
        );
    }

    [Fact]
    public void A_cell_without_a_validator_has_all_its_states_off()
    {
        var states = new VisualStates().Add("off_lit").Add("off_grey").Add("off_picked");
        List<string> entered = [];
        states.Entered.Add(entered.Add);
        // The cell gets trigger names but no validator, so it is expected to enter each state
        // under its "off_" prefix, for example "lit" as "off_lit".
        var cell = ItemCards.MaterialCell().Place().Require<InventorySlotUI>();
        (cell.stateMachine, cell.highlightTrigger, cell.disableTrigger, cell.selectedTrigger) = (
            states,
            "lit",
            "grey",
            "picked"
        );

        cell.SetData(new(Assets.Get<BaseItem>("items/gold"), 12_345));

        Assert.Equal(["off_lit", "off_grey", "off_picked"], entered);
        // 12,345 is 12.345 thousand, shown with one decimal.
        Assert.Equal("12.3K", cell.Object.GetInChildren<Label>()?.Text);
    }

    [Fact]
    public void Boosters_above_the_rarity_of_the_piece_are_locked()
    {
        var row = new ItemDisplayBoosterUI();
        Ui.Box(
                "Row",
                Ui.Body().Grab(out row.descriptionText),
                Ui.Icon().As(out row.lockIcon),
                Ui.Icon().As(out row.rankIcon)
            )
            .With(row);
        var box = new DisplayBoosterBox { prefabItem = row, attachMent = Ui.Column().Place() };
        var piece = Assets.Get<CharacterEquipmentItem>("gear/weapon_a_2");
        // The {0} takes the stat's value, so 12 gives "Attack +12" in both rows.
        Texts.Define("Inventory/stat_damage", "Attack +{0}");
        EquipmentStatsData Stat(string tier) =>
            new()
            {
                rarityTier = Assets.Get<ItemRarityTier>($"rarity_tiers/{tier}"),
                valueModified = new() { value = 12 },
            };

        // The boosters are measured against the rarity passed last. The rare one is within it and
        // stays open; the epic one lies above it and shows the lock, though its text is still
        // filled in.
        box.ShowData([Stat("rare"), Stat("epic")], StatType.damage, piece, piece.itemRarity);

        Assert.Equal(
            [("Attack +12", false), ("Attack +12", true)],
            box.Items.Select(static item => (item.descriptionText.Text, item.lockIcon.ActiveSelf))
        );
    }
}
