/*
 * Draws one random piece of equipment from a category, keeping only those that pass each filter
 * that is set, and wraps it as a single-piece result, or null when none passes.
 */
namespace Wallwright.Data;

/// <summary>One random piece that passes the filters that are set.</summary>
public sealed class ItemRarityExtract : ItemExtractConfig
{
    public ItemRarity? itemRarity;
    public CharacterEquipmentSlot? itemSlot;
    public CategoryItem? itemCategory;
    public ItemTier? itemTier;

    public override ItemTreasureInfo? ExtractData() => ExtractCharacterEquip();

    /// <summary>
    /// The result's rarityID comes from the itemRarity filter, not from the piece, so it is null
    /// while that filter is unset.
    /// </summary>
    public ItemTreasureInfo? ExtractCharacterEquip() => OnePiece(PickEquipment(itemCategory, Passes), itemRarity);

    bool Passes(CharacterEquipmentItem piece) =>
        (itemTier == null || piece.equipmentSet.itemTier == itemTier)
        && (itemSlot == null || piece.characterEquipmentSlot == itemSlot)
        && (itemRarity == null || piece.itemRarity == itemRarity);
}
