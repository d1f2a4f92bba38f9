namespace Wallwright.Data;

/// <summary>What it costs to level the base, and the health and skills that its levels give.</summary>
public sealed class StandeUpgradeConfigVariable : Variable<StandeUpgradeConfig>
{
    public BaseItem upgradeMaterial = null!;
    public List<HeroUpgradeUnlock> listStandeSkills = [];

    List<StandeUpgradeOption> Rows => Value.StandeUpgradeOptions;

    public List<ItemAndQuantity> GetListPrice(int level) => [new(upgradeMaterial, Rows.RowAt(level).Material)];

    public float GetBaseHp(int level) =>
        GameDatabase.Instance.gameSettingSO.baseHp + Rows.Where(row => row.level <= level).Sum(row => row.hpBonus);

    /// <summary>Whether the level lies past the table.</summary>
    public bool CheckMaxLevel(int level) => level > Rows.Count;

    /// <summary>The highest level that the table sells.</summary>
    public int TopLevel => Rows.Count;
}

public sealed class StandeUpgradeConfig
{
    /// <summary>A price table prices a level below its rows by its first row.</summary>
    [Count(1)]
    public List<StandeUpgradeOption> StandeUpgradeOptions = [];
}

public sealed class StandeUpgradeOption : ICostRow
{
    [Within(1, 10_000)]
    public int level;

    [AtLeast(0)]
    public int itemCost;

    [Within(0, 1_000_000_000)]
    public float hpBonus;

    int ICostRow.Level => level;
    int ICostRow.Gold => 0;
    int ICostRow.Material => itemCost;
}
