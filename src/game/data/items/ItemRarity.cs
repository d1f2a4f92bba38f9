namespace Wallwright.Data;

/// <summary>How rare a piece is; a higher level is rarer.</summary>
public sealed class ItemRarity : BaseAbstractItem
{
    public ItemRarityTier itemRarityTier = null!;

    [Within(0, 100)]
    public int level;

    public bool CheckIsAboveRarity(ItemRarity itemRarity) => itemRarity.level < level;
}

/// <summary>A band of rarities that loot is drawn by. Its level is that of its lowest rarity.</summary>
public sealed class ItemRarityTier : BaseAbstractItem
{
    [Within(0, 100)]
    public int level;

    [Within(0, 100)]
    public int tierLevel;
}

/// <summary>The quality of an equipment set, whatever the rarity of the piece.</summary>
public sealed class ItemTier : BaseAbstractItem
{
    [Within(0, 100)]
    public int level;
}
