/*
 * Checks the data behind heroes rather than their fights: the order of their shards, the bonuses
 * and abilities of each level, and the roster a player brings into a stage. The tests read the
 * game's real assets, except for one hero built by hand to keep its sums simple.
 */
namespace Wallwright.Tests;

public sealed class HeroTests : GameTest
{
    /// <summary>
    /// Asks Assets on each use. The ability test sets the level through one read and checks it
    /// through the next, so both must give the same object.
    /// </summary>
    static TowerAbilitySO Archer => Assets.Get<TowerAbilitySO>("heroes/archer");

    [Fact]
    public void Each_hero_row_gives_a_shard_that_loot_and_rewards_draw_in_the_heroes_order()
    {
        var heroes = Assets.All<TowerAbilitySO>("heroes");
        var shards = heroes.ConvertAll(hero => hero.upgradeMaterial);

        Assert.Equal(heroes.Select(hero => $"shard_{hero.AssetName}"), shards.Select(shard => shard.ID));
        Assert.Equal(
            shards,
            Assets.All<BaseItem>("items").Where(item => item.ID.StartsWith("shard_", StringComparison.Ordinal))
        );
        // Seeded draws pick by position, so the order is part of what a replay depends on.
        Assert.Equal(shards, Assets.Get<ItemPackage>("packages/shard_random").items.Select(entry => entry.value));
        Assert.Equal(shards, Assets.Get<DataRewardConfigMap>("tables/map_rewards").listHeroShard);
    }

    [Fact]
    public void Level_bonuses_count_the_first_modifier_of_each_level_reached()
    {
        static StatModifier Damage(float value) => new(value, StatModType.Flat, StatType.damage, null);

        var hero = new TowerAbilitySO
        {
            levelHero = 3,
            ListHeroLevelUpInfo =
            [
                .. Enumerable
                    .Range(1, 4)
                    .Select(level => new HeroLevelUpInfo { level = level, listStats = [Damage(level), Damage(100)] }),
            ],
        };

        // At level 3 the first modifiers give 1 + 2 + 3 = 6, and level 4 would add 4. Any of the
        // 100s in second place would show at once.
        Assert.Equal((6, 4), (hero.GetAllStatBonus(StatType.damage), hero.GetNextLevelStatBonus(StatType.damage)));
    }

    [Fact]
    public void The_offered_abilities_follow_the_heros_level_both_ways()
    {
        var unlocks = Archer.listHeroUpgradeUnlocks;
        // Level 40 comes twice to show that a second check adds no ability again, and the return
        // to 0 that they are taken away.
        int[] levels = [0, 40, 40, 0];
        var offered = levels.Select(level =>
        {
            Archer.levelHero = level;
            Archer.CheckUnlockedAbilities();
            return Archer.listAbilityUpgrades.Count(ability => unlocks.Exists(unlock => unlock.upgrade == ability));
        });

        Assert.Equal([0, unlocks.Count, unlocks.Count, 0], offered);
    }

    [Fact]
    public void The_roster_skips_unknown_heroes_and_abilities_and_keeps_spent_copies()
    {
        var roster = Assets.Get<StageTowerVariable>("variables/stage_towers");
        GameDatabase.Instance.PlayerData.heroesData.SetSelectedHeroes(["hero_nobody", Archer.ID]);
        GameDatabase.Instance.Inventory.AddItem(
            Assets.Get<BaseItem>("gear/weapon_a_0"),
            1,
            new ItemInstance { IsEquip = true, Ability = "forgotten" }
        );

        // Building spends the only copy; the hero must still be listed, with a stack of 0.
        roster.TowerBuilt(Assert.Single(roster.LoadTowerData()));

        Assert.Equal(0, Assert.Single(roster.LoadTowerData()).stack);
    }
}
