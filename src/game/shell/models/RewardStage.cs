/*
 * Turns a stage's reward numbers into a list of RewardItem, either as a fixed preview or as a
 * random roll. Both start from the currencies; the preview then adds totals by kind with id 0,
 * while the roll picks concrete runes, blueprints and gems and gives their configured ids. The
 * helpers append to the one list they are handed, and the roll looks up its choices through
 * LocalDataManager.
 */
using Vexa.DataModels;

namespace Vexa.Game.ConfigData;

/// <summary>A stage's reward rule. The gem rates are percentages: 250 is two gems, and half the time a third.</summary>
public sealed class RewardStage
{
    const int RatePerGem = 100;

    [Within(0, 1_000_000_000)]
    public int Exp;

    [Within(0, 1_000_000_000)]
    public int SkillRune;

    [Within(0, 1_000_000_000)]
    public int BluePrint;

    [Within(0, 1_000_000_000)]
    public int Gold;

    [Within(0, 1_000_000_000)]
    public float CommonGem;

    [Within(0, 1_000_000_000)]
    public float RefinedGem;

    [Within(0, 1_000_000_000)]
    public float RareGem;

    [Within(0, 1_000_000_000)]
    public float EpicGem;

    /// <summary>The runes of a second skill.</summary>
    [Within(0, 1_000_000_000)]
    public int skillRuneSubStack;

    static LocalDataManager Configs => LocalDataManager.GetInstance();

    /// <summary>What the rule promises, by kind.</summary>
    public List<RewardItem> ViewRewardStage()
    {
        var rewards = Currencies();
        AddIfAny(rewards, Constants.ItemSkillRune, SkillRune);
        AddIfAny(rewards, Constants.ItemBlueprint, BluePrint);
        // The cast applies to the sum, then whole-number division drops the rest: rates of 150,
        // 100, 30 and 15 make 295, shown as 2 gems.
        AddIfAny(rewards, Constants.ItemGem, (int)(CommonGem + RefinedGem + RareGem + EpicGem) / RatePerGem);
        return rewards;
    }

    /// <summary>Rolls the rewards, leaving out whatever is not configured.</summary>
    public List<RewardItem> GetRewardStage()
    {
        var rewards = Currencies();
        RollRunes(rewards);
        RollBlueprints(rewards);
        RollGems(rewards, CommonGem, ERarity.Common);
        RollGems(rewards, RefinedGem, ERarity.Refine);
        RollGems(rewards, RareGem, ERarity.Rare);
        RollGems(rewards, EpicGem, ERarity.Epic);
        return rewards;
    }

    List<RewardItem> Currencies()
    {
        List<RewardItem> rewards = [];
        AddIfAny(rewards, Constants.ItemGold, Gold);
        AddIfAny(rewards, Constants.ItemExp, Exp);
        return rewards;
    }

    void RollRunes(List<RewardItem> rewards)
    {
        // A copy, since DrawRune removes what it picks and must not shorten the configured list.
        // The removal makes the second draw pick another entry.
        List<SkillConfigData> skills = [.. Configs.GetData<ListSkillConfig>()?.SkillConfigs ?? []];
        DrawRune(SkillRune);
        if (skillRuneSubStack > 0)
            DrawRune(skillRuneSubStack);

        void DrawRune(int amount)
        {
            if (skills.Count == 0)
                return;

            var skill = Rng.Game.Pick(skills);
            skills.Remove(skill);
            if (Configs.GetData<ListSkillRuneConfig>()?.Get(skill.Id) is { } rune)
                rewards.Add(ItemFactory.CreateRewardItem(rune.id, rune.itemType, amount));
        }
    }

    void RollBlueprints(List<RewardItem> rewards)
    {
        for (int i = 0; i < BluePrint; i++)
        {
            var kind = (EEquipmentType)Rng.Game.Range(0, (int)EEquipmentType.All);
            // A kind with no blueprint uses up its turn, so the total can be below BluePrint.
            if (Configs.GetData<ListBlueprintConfig>()?.Get(kind) is not { } blueprint)
                continue;

            // Merges repeats by id: three turns that give blueprints 4, 7 and 4 leave two entries,
            // with amounts 2 and 1. The match works because blueprint.itemType, stored as the
            // reward's type, is Constants.ItemBlueprint.
            if (rewards.Find(reward => reward.type == Constants.ItemBlueprint && reward.id == blueprint.id) is { } same)
                same.amount++;
            else
                rewards.Add(ItemFactory.CreateRewardItem(blueprint.id, blueprint.itemType, 1));
        }
    }

    static void RollGems(List<RewardItem> rewards, float rate, ERarity rarity)
    {
        if (Configs.GetData<ListGemConfig>()?.GetByRarity(rarity) is not { Count: > 0 } gems)
            return;

        int count = GameUtilities.Randomizer.Random<int>(rate, RatePerGem);
        if (count <= 0)
            return;

        // One pick serves the whole count: a count of 3 is three of the same gem, not three picks.
        var gem = Rng.Game.Pick(gems);
        rewards.Add(ItemFactory.CreateRewardItem(gem.id, gem.itemType, count));
    }

    static void AddIfAny(List<RewardItem> rewards, string type, int amount)
    {
        if (amount > 0)
            rewards.Add(ItemFactory.ViewRewardItem(type, amount));
    }
}
