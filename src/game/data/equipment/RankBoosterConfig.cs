namespace Wallwright.Data;

/// <summary>What it takes to raise a piece to a rank.</summary>
public sealed class RankBoosterConfig
{
    [Within(0, 100)]
    public int rank;
    public BoosterConfig mainBooster;
    public PriceConfig[] priceUpLevelProgress = [];
    public BoosterConfig[] boosters = [];
}

public readonly record struct BoosterConfig(ItemRarity? itemRarity);
