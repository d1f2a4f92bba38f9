namespace Wallwright.Data;

/// <summary>One random piece of a rarity tier drawn by weight, which pity counters may then improve.</summary>
public sealed class CategoryExtractConfig : ItemExtractConfig
{
    public CategoryItem categoryItem = null!;

    /// <summary>Does not narrow the draw.</summary>
    public ItemTierRandomConfig[] itemTier = [];

    /// <summary>When empty, all tiers are equally likely.</summary>
    public RarityTierRandomConfig[] rarityTier = [];
    public IControlExtract[] iControlExtract = [];

    public override ItemTreasureInfo? ExtractData() =>
        ExtractCharacterEquip() is { } drawn
            ? iControlExtract.Aggregate(drawn, (result, control) => control.ExtractData(this, result))
            : null;

    public ItemTreasureInfo? ExtractCharacterEquip()
    {
        var database = GameDatabase.Instance;
        var tier =
            rarityTier.Length > 0
                ? RPGUltis.RandomWithWeight(rarityTier)?.value
                : RPGUltis.PickOrNull(database.GetItems<ItemRarityTier>());
        var lowest = database
            .GetItems<ItemRarity>()
            .Where(rarity => rarity.itemRarityTier == tier)
            .MinBy(rarity => rarity.level);
        return OnePiece(
            PickEquipment(categoryItem, piece => tier == null || piece.itemRarity.level == tier.level),
            lowest
        );
    }

    public CharacterEquipmentItem? ExtractCharacterEquipItem(string rarityID) =>
        PickEquipment(categoryItem, piece => piece.itemRarity.ID == rarityID);
}
