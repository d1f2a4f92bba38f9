namespace Vexa.DataModels;

/// <summary>Makes item models: "view" ones to show a kind, "create" ones to stand for a real item.</summary>
public static class ItemFactory
{
    /// <summary>Null if gold is not configured.</summary>
    public static ItemGold? CreateGold() => ListItemConfig.Find(Constants.ItemGold) is { } config ? new(config) : null;

    /// <summary>Null if experience is not configured.</summary>
    public static ItemExp? CreateExp() => ListItemConfig.Find(Constants.ItemExp) is { } config ? new(config) : null;

    public static ItemGem ViewGem() => new();

    public static ItemBlueprint ViewBlueprint() => new();

    public static ItemSkillRune ViewSkillRune() => new();

    public static RewardItem ViewRewardItem(string type, int amount) => new(type, amount);

    public static ItemGem CreateGem(
        int id,
        string name,
        EEquipmentType compatibleEquipment,
        ERarity rarity,
        List<StatData> stats
    ) => new(id, name, compatibleEquipment, rarity, stats);

    public static ItemGem CreateGem(ItemGem gem) => new(gem);

    public static ItemBlueprint CreateBlueprint(int id, string name, EEquipmentType compatibleEquipment) =>
        new(id, name, compatibleEquipment);

    public static ItemSkillRune CreateSkillRune(int id, string name, string skillId) => new(id, name, skillId);

    public static RewardItem CreateRewardItem(int id, string type, int amount) => new(id, type, amount);
}
