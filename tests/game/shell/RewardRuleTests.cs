/*
 * Checks how a RewardStage rule turns into rewards: the preview shown beforehand, the actual roll,
 * and the running reward that grows with the level. The roll and ItemFactory draw on lists held by
 * LocalDataManager, so tests store the configs they need first and compare results before and
 * after. Item reading depends on the same store, which supplies the description that the JSON
 * leaves blank.
 */
using Vexa.DataModels;
using Vexa.Game.ConfigData;

namespace Wallwright.Tests;

public sealed class RewardRuleTests : GameTest
{
    static LocalDataManager Configs => LocalDataManager.GetInstance();

    static string Listed(IEnumerable<Vexa.DataModels.RewardItem> rewards) =>
        string.Join(", ", rewards.Select(reward => $"{reward.type} {reward.amount}"));

    /// <summary>
    /// Gem rates are added up and divided by 100, and the fraction is dropped: 60 + 30 + 9.5 = 99.5
    /// gives no gem and no entry, while 60 + 30 + 110 = 200 gives two.
    /// </summary>
    [Theory]
    [InlineData(9.5f, "Gold 40, SkillRune 2")]
    [InlineData(110, "Gold 40, SkillRune 2, Gem 2")]
    public void The_preview_counts_only_whole_gems(float rareRate, string expected)
    {
        var rule = new RewardStage
        {
            Gold = 40,
            SkillRune = 2,
            CommonGem = 60,
            RefinedGem = 30,
            RareGem = rareRate,
        };

        Assert.Equal(expected, Listed(rule.ViewRewardStage()));
    }

    [Fact]
    public void The_roll_skips_what_is_not_configured_and_merges_blueprints()
    {
        var rule = new RewardStage
        {
            Exp = 5,
            SkillRune = 2,
            skillRuneSubStack = 1,
            BluePrint = 40,
            CommonGem = 200,
            EpicGem = 300,
        };
        // No config is stored yet, so runes, blueprints and gems have nothing to draw from and
        // only the experience remains.
        Assert.Equal("Exp 5", Listed(rule.GetRewardStage()));
        Assert.Null(ItemFactory.CreateGold());

        var skills = new ListSkillConfig { SkillConfigs = [new() { Id = "a" }] };
        Configs.Store(skills);
        // Rune 2 belongs to skill "b", which is not configured yet, so only rune 1 can be given.
        // The gem list has a common gem only: 200 gives two, and the epic rate of 300 gives
        // nothing.
        Configs.Store(new ListSkillRuneConfig { skillRuneConfigs = [new(1, "A", "a"), new(2, "B", "b")] });
        Configs.Store(new ListGemConfig { gemConfigs = [new(9, "Pearl", EEquipmentType.Ring, ERarity.Common, [])] });
        Assert.Equal("Exp 5, SkillRune 2, Gem 2", Listed(rule.GetRewardStage()));

        // Adding skill "b" to the stored list makes rune 2 available, and the roll must now
        // contain both runes.
        skills.SkillConfigs.Add(new() { Id = "b" });
        Configs.Store(
            new ListBlueprintConfig
            {
                blueprintConfigs =
                [
                    .. Enum.GetValues<EEquipmentType>()
                        .Select(kind => ItemFactory.CreateBlueprint((int)kind, "", kind)),
                ],
            }
        );
        var rolled = rule.GetRewardStage().ToLookup(reward => reward.type);
        Assert.Equal([1, 2], rolled["SkillRune"].Select(rune => rune.id).Order());
        Assert.Equal([0, 1, 2, 3, 4, 5], rolled["Blueprint"].Select(blueprint => blueprint.id).Order());
        // The 40 blueprints arrive as one entry for each id, so it is the amounts that must add up
        // to 40, not the number of entries.
        Assert.Equal(40, rolled["Blueprint"].Sum(blueprint => blueprint.amount));
    }

    [Fact]
    public void Items_take_their_kind_and_its_description_after_being_read()
    {
        Configs.Store(
            new ListItemConfig
            {
                itemConfigs =
                [
                    new() { itemType = "Gem", description = "Shiny" },
                    new() { itemID = 3, itemType = "Gold" },
                ],
            }
        );

        // The config must be stored before this read: the blank type becomes "Gem", and that type
        // finds the description "Shiny".
        var gem = Json.Read<ItemGem>("""{"itemType": "", "description": "", "stats": [{"type": "CritRate"}]}""")!;

        Assert.Equal(("Gem", "Shiny", EStatType.CritRate), (gem.itemType, gem.description, gem.stats[0].statType));
        Assert.Equal(3, ItemFactory.CreateGold()?.itemID);
    }

    [Fact]
    public void The_running_reward_climbs_to_the_stage_rule_level_by_level()
    {
        var full = new RewardStage
        {
            Exp = 120,
            SkillRune = 9,
            BluePrint = 2,
            Gold = 500,
            RareGem = 30,
        };
        var earned = new RewardStage();
        List<(int Gold, int Runes, int SecondRunes)> steps = [];

        for (int level = 1; level <= 7; level++)
        {
            // The same reward object is passed on from level to level, so the calls must run in
            // rising order.
            RewardController.Grow(earned, full, level);
            steps.Add((earned.Gold, earned.SkillRune, earned.skillRuneSubStack));
        }

        // Gold rises by 5 a level from 35 to 60, then jumps to 435 at level 7, still below the
        // rule's 500. Runes count 1, 2, 3 and then hold the full 9, while the second rune count is
        // 0 up to level 3 and equals the level from 4 on.
        Assert.Equal([(35, 1, 0), (40, 2, 0), (45, 3, 0), (50, 9, 4), (55, 9, 5), (60, 9, 6), (435, 9, 7)], steps);
        Assert.Equal((120, 2, 30), (earned.Exp, earned.BluePrint, earned.RareGem));
    }
}
