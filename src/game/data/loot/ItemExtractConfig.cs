namespace Wallwright.Data;

/// <summary>An entry of a loot package.</summary>
public abstract class ItemExtractConfig : RandomConfig<BaseItem>
{
    /// <summary>Null when no item matches the entry.</summary>
    public abstract ItemTreasureInfo? ExtractData();

    protected static CharacterEquipmentItem? PickEquipment(
        CategoryItem? category,
        Func<CharacterEquipmentItem, bool> filter
    ) => RPGUltis.PickOrNull(GameDatabase.Instance.GetItems<CharacterEquipmentItem>(category?.ID).Where(filter));

    protected static ItemTreasureInfo? OnePiece(CharacterEquipmentItem? piece, ItemRarity? rarity) =>
        piece == null
            ? null
            : new()
            {
                item = piece,
                quantity = 1,
                rarityID = rarity?.ID,
            };
}

/// <summary>A random quantity of one item.</summary>
public sealed class ItemMinMaxExtractConfig : ItemExtractConfig
{
    [Within(0, 1_000_000)]
    public int min;

    /// <summary>Never drawn, unless it equals <see cref="min"/>.</summary>
    [Within(0, 1_000_000)]
    public int max;

    public override ItemTreasureInfo? ExtractData() =>
        value == null ? null : new() { item = value, quantity = Rng.Game.Range(min, max) };
}
