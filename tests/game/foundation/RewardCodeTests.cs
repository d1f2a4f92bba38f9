/*
 * Pins down how LogicUtils turns a text code such as "Gold;50" into a reward, and how it flattens
 * nested rewards. The part before the semicolon is looked up by name; the rest is an amount or,
 * for equipment, a number that picks rarity and piece. The code tests first write names and IDs
 * into the shared GameDatabase, which the lookup then reads.
 */
namespace Wallwright.Tests;

public sealed class RewardCodeTests : GameTest
{
    [Fact]
    public void A_code_names_an_item_a_package_or_a_random_piece()
    {
        var database = GameDatabase.Instance;
        var package = Assets.Get<ItemPackage>("packages/gear_random");
        var filter = new ItemRarityExtract
        {
            itemRarity = database.itemRarityConfig.dictionary[2],
            itemSlot = database.characterEquipmentSlotConfig.dictionary[1],
        };
        database.itemNameConfig.baseItemConfig = new() { ["Gold"] = database.goldItem, ["Gear"] = package };
        // The filter sits only in the second package, so the lookup for 2100 must search past the
        // first. Its 2 is the rarity key, its 1 the slot key, and 00 asks for no particular piece.
        database.equipmentRandomSO.list = [package, new() { items = [filter] }];

        var gold = Assert.IsType<ItemInventoryReward>(LogicUtils.GetRewardFromCode("Gold;50"));
        Assert.Equal((database.goldItem, 50), (gold.item, gold.amount));
        Assert.True(LogicUtils.GetRewardFromCode("Gear;2") is PackageReward { amount: 2, extractByAmount: true });
        Assert.Same(filter, Assert.IsType<PackageReward>(LogicUtils.GetRewardFromCode("equipment;2100")).item.items[0]);
        Assert.Null(LogicUtils.GetRewardFromCode("Nonsense;1"));
    }

    [Fact]
    public void An_equipment_number_names_one_piece_and_its_rarity()
    {
        var database = GameDatabase.Instance;
        var pieces = database.GetItems<CharacterEquipmentItem>();
        foreach (var piece in pieces)
            piece.databaseID = piece == pieces[1] ? "07" : "";

        var reward = Assert.IsType<ItemInventoryReward>(LogicUtils.GetRewardFromCode("Equipment;2107"));

        Assert.Same(pieces[1], reward.item);
        Assert.Equal(database.itemRarityConfig.dictionary[2].ID, Assert.IsType<ItemInstance>(reward.extendData).Rarity);
        Assert.Null(LogicUtils.GetRewardFromCode("Equipment;2108"));
    }

    [Fact]
    public void Extracting_clones_only_the_top_level_and_opens_every_level()
    {
        var gold = new ItemInventoryReward { item = GameDatabase.Instance.goldItem };
        var inner = new ListReward { rewards = [gold] };
        List<IReward> rewards = [gold, new ListReward { rewards = [inner] }];

        // The outer gold comes back as a clone and compares unequal; the gold two lists down is
        // returned as itself.
        Assert.Equal([false, true], LogicUtils.ExtractRewards([], rewards).Select(reward => reward == gold));
        Assert.Equal([gold, inner], LogicUtils.GetRewardExtracts(rewards));
    }
}
