namespace Wallwright.Progression;

/// <summary>The base of assets that hold a list of records.</summary>
public abstract class BaseListGameData<T> : ConfigAsset
    where T : BaseGameData;

/// <summary>One prize of the wheel.</summary>
public sealed class LWRewardItem : BaseGameData
{
    const int EmptyId = -1;

    public string skillId = "";
    public string description = "";

    /// <summary>How many of the wheel's slots may show it.</summary>
    [Within(0, 1000)]
    public int slotLimit;

    [Within(0, 1_000_000)]
    public float rewardChance;
    public Sprite? icon;

    [Within(0, 1_000_000_000)]
    public int amountMin;

    [Within(0, 1_000_000_000)]
    public int amountMax;

    public bool IsEmpty => id == EmptyId;

    public static LWRewardItem Empty() => new() { id = EmptyId };
}

/// <summary>The prizes of the current spin, picked anew from the battle's abilities at every opening.</summary>
public sealed class LuckyWheelRewards : BaseListGameData<LWRewardItem>
{
    const int Prizes = 12;
    const int MaxAttempts = 1000;

    public List<LWRewardItem> listRewardItems = [];

    public void SetListRewards() =>
        listRewardItems = GetRandomElements(LevelUpManager.Instance.listAbilities, Prizes, card => card.CanUnlock())
            .ConvertAll(card => AsPrize(card.upgradeAbility));

    /// <summary>Picks with replacement, and gives up after a thousand attempts.</summary>
    public static List<T> GetRandomElements<T>(List<T> sourceList, int count, Predicate<T> condition)
    {
        List<T> picked = [];
        for (int attempt = 0; sourceList.Count > 0 && attempt < MaxAttempts && picked.Count < count; attempt++)
        {
            var candidate = Rng.Game.Pick(sourceList);
            if (condition(candidate))
                picked.Add(candidate);
        }
        return picked;
    }

    public void LoadFromTables()
    {
        foreach (var row in LuckyWheelReward.FindEntities(row => !string.IsNullOrEmpty(row.name)))
        {
            if (listRewardItems.Find(item => item.id == row.reward_id) is { } item)
                (item.rewardChance, item.amountMin, item.amountMax) = (
                    row.reward_chance,
                    row.amount_min,
                    row.amount_max
                );
        }
    }

    static LWRewardItem AsPrize(AbilityItem ability) =>
        new()
        {
            name = ability.name,
            skillId = ability.SkillId,
            description = ability.description,
            icon = ability.icon,
            slotLimit = 3,
            rewardChance = 0.08f,
            amountMin = 1,
            amountMax = 1,
        };
}
