namespace Wallwright.Data;

/// <summary>One random piece of a rarity tier drawn by weight, which pity counters may then improve.</summary>
public sealed class CategoryExtractConfig : ItemExtractConfig
{
    public CategoryItem categoryItem = null!;

    /// <summary>When empty, or when the tier drawn has no piece of the rarity, any tier will do.</summary>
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
        var quality = RPGUltis.RandomWithWeight(itemTier)?.value;
        var piece =
            PickEquipment(categoryItem, piece => IsOfTier(piece) && piece.equipmentSet.itemTier == quality)
            ?? PickEquipment(categoryItem, IsOfTier);
        return OnePiece(piece, lowest);

        bool IsOfTier(CharacterEquipmentItem piece) => tier == null || piece.itemRarity.level == tier.level;
    }

    public CharacterEquipmentItem? ExtractCharacterEquipItem(string rarityID) =>
        PickEquipment(categoryItem, piece => piece.itemRarity.ID == rarityID);
}
