/*
 * Checks that the configured game data agrees with itself: ids, pictures, stages, loot, price and
 * level tables, chests and saved counters. The tests fetch records through the GameDatabase
 * instance or by asset path, then assert over whole collections, so a broken row fails even if no
 * battle has reached it. The run of forty-five battles goes further, spending energy and claiming
 * rewards against the player's inventory. Reachable walks object graphs to collect rules nested
 * inside other records, and the last test uses it for counters and draws.
 */
using System.Collections;

namespace Wallwright.Tests;

/// <summary>Rules that the shipped configuration must keep and that the loader cannot know.</summary>
public sealed class DataContentTests : GameTest
{
    static GameDatabase Database => GameDatabase.Instance;
    static List<Stage> Stages => Assets.Get<ListStageConfigVariable>("stages/list").Value.stages;
    static CharacterEquipmentItem[] Pieces => Database.GetItems<CharacterEquipmentItem>();

    [Fact]
    public void Ids_are_unique_and_only_equipment_takes_a_slot_a_unit()
    {
        // CountBy pairs each id with its number of uses, and the filter keeps the repeated, the
        // empty and those containing '+'. Asserting on the list of offenders puts their ids in the
        // failure message.
        Assert.Empty(
            Database
                .items.CountBy(item => item.ID)
                .Where(id => id.Value > 1 || id.Key == "" || id.Key.Contains('+'))
                .Select(id => id.Key)
                .ToList()
        );
        Assert.All(Database.items, item => Assert.Contains(item.category, Database.categories));
        Assert.All(
            Database.GetItems<BaseItem>(),
            item => Assert.Equal(item is CharacterEquipmentItem ? 1 : 0, item.weightInventory)
        );
        Assert.All(
            Database.GetItems<BaseItem>(),
            item => Assert.NotNull(Database.itemRarityConfig.GetItemRarity(item.rank))
        );
        // An empty slot yields null on the right, so it passes only when the slot names no
        // category.
        Assert.All(Database.Inventory.slots, slot => Assert.Equal(slot.category, slot.GetItem()?.category.ID));
        Assert.All(
            [
                CategoryIds.Ability,
                CategoryIds.BlockMaterial,
                CategoryIds.EquipmentSlot,
                CategoryIds.Gem,
                CategoryIds.Hero,
            ],
            id => Assert.Contains(Database.categories, category => category.ID == id)
        );
    }

    [Fact]
    public void Items_have_the_pictures_that_the_screens_ask_for()
    {
        AllHave(
            Assets.All<BaseItem>("items").Where(item => item.category.ID != CategoryIds.BlockMaterial).Concat(Pieces),
            "BG_1"
        );
        AllHave(Database.GetItems<ItemRarity>(), "Frame", "BG2", "Equiped");
        AllHave(Database.GetItems<CharacterEquipmentSlot>(), "BlackWhite");
        AllHave(Database.equipmentRandomSO.list, "slotType", "rewardBg", "bgSlotType");

        static void AllHave(IEnumerable<BaseAbstractItem> items, params string[] states) =>
            Assert.All(
                items,
                item =>
                {
                    // The first icon must be the default one, so order within Icons matters. An
                    // item without icons fails here too, by throwing on the index.
                    Assert.Equal("Default", item.Icons[0].state);
                    Assert.All(states, state => Assert.NotNull(item.GetIconDict(state)?.Value));
                }
            );
    }

    [Fact]
    public void Every_stage_can_be_played_and_is_harder_than_the_last()
    {
        var settings = Database.gameSettingSO;
        Assert.True(
            settings.gameSpeed >= 1 && settings.initialTowerStack >= 1 && Database.energySO.recoverTimeEnergy > 0
        );
        // Ids count from 0 without a gap, and the tables made for the stages end where the list does: a stage lost from
        // the list, or one added without its chests and health, shows.
        Assert.Equal(Enumerable.Range(0, Stages.Count), Stages.Select(stage => stage.stage_id));
        // Stage ids start at 0 but chapters and health bands start at 1, so the highest chapter
        // and band end equal the stage count. With ten stages, ids run 0 to 9 and both tables must
        // end at 10.
        Assert.Equal(
            (Stages.Count, Stages.Count),
            (
                Assets
                    .Get<ChapterRewardConfigVariable>("tables/chapter_rewards")
                    .Value.chapterRewardSlots.Max(chest => chest.chapter),
                settings.stageScaleHp.Max(band => band.toStage)
            )
        );
        Assert.All(
            Stages,
            stage =>
            {
                Assert.InRange(stage.monsterInStages.Count, 2, 3);
                Assert.InRange(stage.stageRows, 5, 6);
                Assert.Equal(2, stage.bossInStages.Count);
                Assert.NotEmpty(stage.waves);
                // Monster names are matched as text against the PrefabTag members, so a difference
                // in case alone fails.
                Assert.All(
                    stage.monsterInStages,
                    monster => Assert.Contains(monster.Value.name, Enum.GetNames<PrefabTag>())
                );
                Assert.All(stage.bossInStages, boss => Assert.Contains(boss.AssetName, Enum.GetNames<PrefabTag>()));
                // Health is looked up by id plus one: stage 4 compares level 5 with level 4. Stage
                // 0 has no predecessor and is exempt. Equal health fails, as the rise must be
                // strict.
                Assert.True(
                    stage.stage_id == 0
                        || settings.CalculateHpAtLevel(stage.stage_id + 1) > settings.CalculateHpAtLevel(stage.stage_id)
                );
            }
        );
    }

    [Fact]
    public void Every_piece_has_an_ability_and_a_level_cap_and_every_gem_can_merge_upwards()
    {
        var rarities = Database.GetItems<ItemRarity>();
        // A tier is itself a rarity, the lowest of its group. If rarities of level 4, 5 and 6
        // share a tier, that tier's own level must be 4.
        Assert.All(
            rarities.GroupBy(rarity => rarity.itemRarityTier),
            tier => Assert.Equal(tier.Min(rarity => rarity.level), tier.Key.level)
        );
        Assert.All(
            Pieces,
            piece =>
            {
                // A null anywhere along the chain reaches IsType as null and fails. The match is
                // on the exact type, so a subclass would fail as well.
                Assert.IsType<AbilityUpgradeAbilityStats>(
                    piece.ExtractCharacterEquipAbility()?.abilityShooterController?.defaultUpgrades[0]
                );
                Assert.NotNull(Database.upgradeByRarityInfo.Value.FindStatsData(piece, piece.itemRarity));
            }
        );
        Assert.All(
            Pieces.GroupBy(piece => piece.characterEquipmentSlot),
            slot =>
            {
                Assert.Single(slot.DistinctBy(piece => piece.category));
                // This compares sequences, so each slot needs a piece of every rarity, and the
                // rarities must first appear in the same order as in the database.
                Assert.Equal(rarities, slot.Select(piece => piece.itemRarity).Distinct());
            }
        );
    }

    [Fact]
    public void Every_loot_entry_gives_something_and_equipment_comes_with_its_rarity()
    {
        Assert.Distinct(Assets.All<ModifyRankExtractSO>().Select(pity => pity.saveKey));
        // The merge aims its own package at a rarity before each draw.
        var entries = Database
            .GetItems<ItemPackage>()
            .Where(package => package.ID != "gem_merge")
            .SelectMany(package => package.items);
        // Each entry is drawn twenty times, which gives an entry whose result varies more chances
        // to show a bad one.
        Assert.All(
            entries.SelectMany(entry => Enumerable.Repeat(entry, 20)),
            entry =>
            {
                var result = entry.ExtractData();
                // A null result compares as false and fails here, before the next line reads its
                // item.
                Assert.True(result?.quantity > 0);
                // For anything but equipment the cast gives null, so the result must then carry no
                // rarity id.
                Assert.Equal((result.item as CharacterEquipmentItem)?.itemRarity.ID, result.rarityID);
            }
        );
    }

    [Fact]
    public void Tables_have_a_row_for_each_level_from_one()
    {
        IReadOnlyList<ICostRow>[] prices =
        [
            Database.upgradeByRarityInfo.Value.equipmentUpgradeOptions,
            Assets.Get<CharacterEquipmentUpgradeCostConfigVariable>("tables/piece_upgrades").Value.lstCost,
            Assets.Get<HeroUpgradeConfigVariable>("tables/hero_upgrades").Value.HeroUpgradeOptions,
            Assets.Get<StandeUpgradeConfigVariable>("tables/base_upgrades").Value.StandeUpgradeOptions,
        ];
        // Rows are tied to their position: the row at index 2 must be level 3. A gap, a repeat or
        // a swapped pair therefore fails.
        Assert.All(
            prices,
            rows => Assert.All(rows, (row, index) => Assert.True(row.Level == index + 1 && row.Material > 0))
        );

        var levels = Database.levelRewardConfigVariable.Value.levelRewardSlots;
        // expTotal is the running sum including the row's own exp. Rows of 10, 20 and 30 must
        // carry totals of 10, 30 and 60.
        Assert.All(
            levels,
            (row, index) =>
                Assert.Equal((index + 1, levels.Take(index + 1).Sum(level => level.exp)), (row.level, row.expTotal))
        );
    }

    [Fact]
    public void Every_stage_has_three_chests_and_idle_producers_keep_their_order()
    {
        var chests = Assets.Get<ChapterRewardConfigVariable>("tables/chapter_rewards").Value.chapterRewardSlots;
        // The milestones are compared unsorted, so a chapter's chests must also stand in the table
        // as 1, 2, 3.
        Assert.All(
            Stages,
            stage =>
                Assert.Equal(
                    [1, 2, 3],
                    chests.Where(chest => chest.chapter == stage.stage_id + 1).Select(chest => chest.milestone)
                )
        );

        var bands = Database.idleRewardsDataVariable.Value.idleRewardsConfigs;
        Assert.True(bands[0].chapter <= 1);
        // Each band becomes one string of its reward names in order. A single distinct string
        // means that all bands list the same producers in the same positions.
        Assert.Single(
            bands.DistinctBy(band =>
                string.Join(',', band.idleProduceRewards.Select(producer => producer.reward.GetName()))
            )
        );
    }

    [Fact]
    public void Forty_five_battles_in_a_row_never_wait_for_energy_and_unlock_every_hero()
    {
        var owned = Database.Inventory;
        var levels = Database.levelRewardConfigVariable.Value.levelRewardSlots;
        var chests = Assets.Get<ChapterRewardConfigVariable>("tables/chapter_rewards").Value.chapterRewardSlots;
        ItemInventoryRequirement play = new() { item = Database.energyItem, amount = Database.energySO.energyPerPlay };
        int level = 0;
        // Every fourth battle is lost, giving 34 victories and 11 defeats. Battles 0, 4, up to 44
        // also claim the first chest listed for chapters 1 to 12, so the table must reach chapter
        // 12.
        for (int battle = 0; battle < 45; battle++)
        {
            // Energy is paid before the battle's loot is claimed, so each battle must be covered
            // by the starting stock and earlier rewards.
            Assert.True(play.FillRequirement(null), $"No energy for battle {battle + 1}.");
            Assets.Get<BattleLoot>(battle % 4 == 3 ? "loot/defeat" : "loot/victory").rewards.Claim();
            if (battle % 4 == 0)
                chests.First(chest => chest.chapter == battle / 4 + 1).rewards.ForEach(reward => reward.Claim());
            // One battle may pass several levels, and the quantity is read again each time round.
            // Reaching the total of row 0 moves to row 1 and claims row 1's rewards; row 0's own
            // are not claimed. The table must have more rows than this run can climb, or the index
            // throws.
            while (owned.GetQuantity(Database.expItem) >= levels[level].expTotal)
                levels[++level].rewards.ForEach(reward => reward.Claim());
        }

        // Here level is a row index, one less than the level number written in that row.
        Assert.All(
            Database.GetItems<TowerAbilitySO>(CategoryIds.Hero),
            hero => Assert.InRange(hero.unlockLevel, 0, level)
        );
    }

    [Fact]
    public void Counters_bands_pity_colours_and_slot_digits_keep_the_rules_the_code_relies_on()
    {
        var controls = Reachable<IAvailableControl>(Assets.All<ConfigAsset>());
        var keys = controls.Select(control => (control.GetType().Name, Key: KeyOf(control))).ToList();
        Assert.DoesNotContain(keys, key => key.Key == "");
        // The type name is part of the key, so two controls of different types may share an id,
        // but two of the same type may not.
        Assert.Empty(keys.CountBy(key => key).Where(key => key.Value > 1).Select(key => key.Key).ToList());

        var bands = Database.gameSettingSO.stageScaleHp;
        // The first stage in the list is skipped. Both band ends are inclusive, so bands 2 to 5
        // and 6 to 9 leave no gap, while 2 to 5 and 7 to 9 would miss the stage with id 5.
        Assert.All(
            Stages.Skip(1),
            stage =>
                Assert.Contains(
                    bands,
                    band => band.fromStage <= stage.stage_id + 1 && stage.stage_id + 1 <= band.toStage
                )
        );
        // Comparing the levels with their sorted copy requires each draw to list its
        // ModifyRankExtractSO controls from lowest rarity level to highest.
        Assert.All(
            Reachable<CategoryExtractConfig>(Database.GetItems<ItemPackage>()),
            draw =>
                Assert.Equal(
                    draw.iControlExtract.OfType<ModifyRankExtractSO>().Select(pity => pity.rarityAlter.level).Order(),
                    draw.iControlExtract.OfType<ModifyRankExtractSO>().Select(pity => pity.rarityAlter.level)
                )
        );
        Assert.All(Database.GetItems<ItemRarity>(), rarity => Assert.Equal(2, rarity.Colors.Length));
        // An equipment code gives the slot one digit.
        var digits = Assets.Get<CharacterEquipmentSlotConfig>("tables/slots").dictionary;
        Assert.All(digits.Keys, digit => Assert.InRange(digit, 1, 9));
        // Sorting without removing repeats means each slot must have exactly one digit.
        Assert.Equal(
            Database.GetItems<CharacterEquipmentSlot>().Select(slot => slot.ID).Order(),
            digits.Values.Select(slot => slot.ID).Order()
        );
        Assert.Equal(28_800, Database.idleRewardsDataVariable.Value.idleSecondsMax);

        // A missing, non-public or null idSave becomes an empty key, which the test rejects.
        static string KeyOf(IAvailableControl control) =>
            control.GetType().GetField("idSave")?.GetValue(control) as string ?? "";
    }

    /// <summary>Every distinct object of type <typeparamref name="T"/> that the given records hold, however deep.</summary>
    static List<T> Reachable<T>(IEnumerable<object> roots)
        where T : class
    {
        // Identity, not equality, decides what was seen, so two equal but separate objects both
        // count.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        List<T> found = [];
        foreach (object root in roots)
            Visit(root);
        return found;

        void Visit(object? value)
        {
            // Add returns false on a second visit, which ends cycles. Strings and value types are
            // not entered, so nothing held inside a struct is found.
            if (value is null or string or ValueType || !seen.Add(value))
                return;

            // A match is still walked further, as it may hold others.
            if (value is T wanted)
                found.Add(wanted);
            if (value is IEnumerable items)
            {
                // Enumerating a dictionary directly would yield key-value structs, which Visit
                // drops, so its values are taken instead. Keys are not visited.
                foreach (object? item in (value as IDictionary)?.Values ?? items)
                    Visit(item);
                return;
            }

            // Another asset is visited as a root of its own.
            foreach (var (_, field) in AuthoredFields.Of(value.GetType()))
            {
                // The exclusion applies to fields only: an asset held in a list is still entered,
                // and the seen set keeps it from being counted twice.
                if (field.GetValue(value) is { } held && held is not ConfigAsset)
                    Visit(held);
            }
        }
    }
}
