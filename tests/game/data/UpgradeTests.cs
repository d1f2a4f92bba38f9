/*
 * Checks prices, stats and level tables against small tables with known numbers. The constructor
 * replaces the upgrade rows of the shared config before each test, so the prices and slot powers
 * here follow from those three rows and not from the game's content. The other tests build their
 * own rules or put pieces into the inventory and ask the settings for the resulting stats.
 */
namespace Wallwright.Tests;

public sealed class UpgradeTests : DataTest
{
    public UpgradeTests() =>
        Slots.Value.equipmentUpgradeOptions = [
            new()
            {
                level = 1,
                goldCost = 10,
                bluePrintCost = 1,
                StatPerLevel = 5,
            },
            new()
            {
                level = 5,
                goldCost = 100,
                bluePrintCost = 2,
                StatPerLevel = 7,
            },
            new()
            {
                level = 10,
                goldCost = 1000,
                bluePrintCost = 3,
                StatPerLevel = 9,
            },
        ];

    static EquipmentUpgradeConfigVariable Slots => Database.upgradeByRarityInfo;

    [Fact]
    public void A_row_prices_every_level_up_to_the_next_row()
    {
        Assert.Equal(
            [10, 10, 100, 1000],
            ((int[])[0, 4, 5, 12]).Select(level => Slots.GetListPrice(WeaponSlot, level)[0].amount)
        );
        // The sum covers levels 6 to 11, without the target: four levels at 100 gold and two at
        // 1000 make 2400, and four times 2 plus two times 3 scrolls make 14.
        Assert.Equal([2400, 14], Slots.GetListPriceFromAndToLevel(WeaponSlot, 6, 12)?.Select(line => line.amount));
        Assert.Null(Slots.GetListPriceFromAndToLevel(WeaponSlot, 6, 8));
        Assert.Equal([false, true], [Slots.CheckMaxLevel(3), Slots.CheckMaxLevel(4)]);
    }

    /// <summary>
    /// From level 3, reaching 4 costs 10 gold and 1 scroll, and reaching 5 costs 100 and 2 more. So
    /// 109 gold stops at 4 and 110 reaches 5. Four scrolls cover the 3 needed for level 5 but not
    /// the 5 for level 6. The last row stops at the target of 7.
    /// </summary>
    [Theory]
    [InlineData(9, 99, 3)]
    [InlineData(109, 99, 4)]
    [InlineData(110, 99, 5)]
    [InlineData(9999, 4, 5)]
    [InlineData(9999, 99, 7)]
    public void The_quick_upgrade_reaches_only_levels_that_can_be_paid(int gold, int scrolls, int reached)
    {
        Owned.AddItem(Gold, gold);
        Owned.AddItem(WeaponSlot.upgradeMaterial, scrolls);

        Assert.Equal(reached, Slots.GetMaxLevelCanUpgrade(WeaponSlot, 3, 7));
    }

    [Fact]
    public void Slot_levels_add_up_to_the_base_power()
    {
        Player.EquipmentSlotSaveData.UpdateSlotLevel(WeaponSlot.ID);
        Player.EquipmentSlotSaveData.UpdateSlotLevel(WeaponSlot.ID);

        Assert.Equal(112, Database.gameSettingSO.CalculateBasePower());
        Assert.Equal(12, WeaponSlot.GetPower(0));
    }

    [Fact]
    public void A_worn_piece_changes_only_its_own_stat_and_only_for_its_hero()
    {
        var heroes = Database.GetItems<TowerAbilitySO>(CategoryIds.Hero);
        AbilityUpgradeAbilityStats upgrade = new()
        {
            statType = StatType.damage,
            valueModified = new() { value = 20 },
            conditionUpgrade = new TowerSORequire { towerSO = heroes[0] },
        };
        AbilityShooterItem ability = new() { abilityShooterController = new() { defaultUpgrades = [upgrade] } };
        // Of the three swords just the first counts: the second is not worn, and the third names
        // an ability that does not exist, which must be passed over without an error. The damage
        // is therefore 20, not 40.
        Owned.AddItem(Sword, 1, new ItemInstance { IsEquip = true, ItemAbility = ability });
        Owned.AddItem(Sword, 1, new ItemInstance { ItemAbility = ability });
        Owned.AddItem(Sword, 1, new ItemInstance { IsEquip = true, Ability = "gone" });
        var settings = Database.gameSettingSO;

        Assert.Equal(20, settings.GetEquipmentStats(StatType.damage, heroes[0]));
        Assert.Empty(settings.GetEquipmentStatsModifier(StatType.damage, heroes[1]));
        Assert.Empty(settings.GetEquipmentStatsModifier(StatType.radius, heroes[0]));
        Assert.Equal(0, settings.BaseCritRate);
        // The ability holds this same upgrade object, so changing it here changes the worn piece.
        // The new critical rate shows that the stats are worked out anew at each request.
        upgrade.statType = StatType.criticalRate;
        Assert.Equal(20, settings.BaseCritRate);
    }

    [Fact]
    public void A_piece_has_the_stat_rows_of_the_tiers_it_has_reached()
    {
        EquipmentStatsDataConfig config = new()
        {
            equipmentStatsData =
            [
                .. Database
                    .GetItems<ItemRarityTier>()
                    .Select(tier => new EquipmentStatsData { characterEquipmentItem = Sword, rarityTier = tier }),
            ],
        };

        Assert.Equal([1, 2], config.FindStatsData(Sword, Rarity("rare")).Select(row => row.rarityTier.tierLevel));
        Assert.Null(config.FindStatData(Sword, 99));
    }

    /// <summary>
    /// A band applies from its first level until the next one starts. Levels 1 to 3 add 2 each,
    /// which makes 6, and each level from 4 adds 5, so level 6 adds 6 + 15 = 21. The text shows the
    /// step at that level, not the sum.
    /// </summary>
    [Theory]
    [InlineData(3, 6, "+2")]
    [InlineData(4, 11, "+5")]
    [InlineData(6, 21, "+5")]
    public void An_additive_rule_sums_its_bands(int level, double added, string text)
    {
        AddictiveLevel rule = new() { extraEachLevel = [new(1, 2), new(4, 5)] };
        PriceConfig price = new()
        {
            value = new() { baseUnit = 100, progressLevel = rule },
        };

        Assert.Equal(100 + added, price.GetDisplayItemInfoAtLevel(level).quantity);
        Assert.Equal(text, rule.GetStringExtraAtLevel(0, level));
    }

    /// <summary>
    /// With ten rows, level 3 sums three rows of 100. With three rows, level 3 is past the end and
    /// both results switch to 5000 a level, including the previous one, although level 2 still has
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(10, 300, 200)]
    [InlineData(3, 15_000, 10_000)]
    public void The_experience_table_turns_flat_past_its_end(int rows, int next, int previous)
    {
        LevelUpgradeSO table = new()
        {
            listLevelUpgrade = [.. Enumerable.Repeat(new LevelUpgradeConfig { expNeed = 100 }, rows)],
        };

        Assert.Equal((next, previous), (table.GetRequireExpNextLevel(3), table.GetRequireExpPreLevel(3)));
    }
}
