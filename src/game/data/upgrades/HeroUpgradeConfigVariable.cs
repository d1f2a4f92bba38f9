namespace Wallwright.Data;

/// <summary>What it costs to level a hero, in gold and the hero's shards.</summary>
public sealed class HeroUpgradeConfigVariable : Variable<HeroUpgradeConfig>
{
    public List<ItemAndQuantity> GetListPrice(TowerAbilitySO hero, int level) =>
        Value.HeroUpgradeOptions.PriceAt(level, hero.upgradeMaterial);

    public List<ItemAndQuantity>? GetListPriceFromAndToLevel(TowerAbilitySO hero, int from, int to) =>
        Value.HeroUpgradeOptions.PriceBetween(from, to, hero.upgradeMaterial);

    /// <summary>The level that the last row leads to, as row n takes a hero from level n to the next.</summary>
    public int TopLevel => Value.HeroUpgradeOptions is [.., var last] ? last.level + 1 : 1;
}

public sealed class HeroUpgradeConfig
{
    /// <summary>A price table prices a level below its rows by its first row.</summary>
    [Count(1)]
    public List<HeroUpgradeOption> HeroUpgradeOptions = [];
}

public sealed class HeroUpgradeOption : ICostRow
{
    [Within(1, 10_000)]
    public int level;

    [AtLeast(0)]
    public int goldCost;

    [AtLeast(0)]
    public int shardCost;

    int ICostRow.Level => level;
    int ICostRow.Gold => goldCost;
    int ICostRow.Material => shardCost;
}
