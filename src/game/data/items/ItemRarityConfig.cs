namespace Vuvedi.Core;

/// <summary>Rarities by rank. A rank without an entry has no rarity and no pictures.</summary>
public sealed class ItemRarityConfig : ConfigAsset
{
    public Dictionary<int, ItemRarity> dictionary = [];

    public Sprite? GetRankFrame(int rank) => GetItemRarity(rank)?.GetIcon("Frame");

    public Sprite? GetRankBg(int rank) => GetItemRarity(rank)?.GetIcon("BG2");

    public ItemRarity? GetItemRarity(int itemRarityId) => dictionary.GetValueOrDefault(itemRarityId);
}
