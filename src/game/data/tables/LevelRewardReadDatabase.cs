/*
 * Turns an equipment code from a reward cell into a reward. RandomEquipmentFromCode splits the
 * digits into rarity, slot and item, then asks Piece for one exact item or RandomPiece for a
 * package to draw from. Both lookups must be filled first, as a rarity or slot they lack throws.
 */
using System.Globalization;

namespace Vuvedi.TableImport;

/// <summary>Ties the account level table to its asset, and reads the equipment codes in its reward cells.</summary>
public sealed class LevelRewardReadDatabase() : FeatureImporter("Level Reward")
{
    public string EquipmentCode = GameConst.EQUIPMENT_CODE;
    public BaseItemNameConfig itemNameConfig = null!;
    public Dictionary<int, ItemRarity> itemRarityConfig = [];
    public Dictionary<int, CharacterEquipmentSlot> characterEquipmentSlotConfig = [];
    public List<ItemPackage> equipmmentsRandom = [];
    public LevelRewardConfigVariable levelRewardData = null!;

    /// <summary>Reads "Equipment;RSII": rarity, slot, and the item's id or 00 for a random one. A bad code throws.</summary>
    public IReward? RandomEquipmentFromCode(string code)
    {
        // Text without the marker gives null, not an error, so other reward kinds can be tried.
        if (!code.Contains(EquipmentCode, StringComparison.Ordinal))
            return null;
        if (code.Split(';') is not [_, { Length: >= 2 } digits, ..])
            throw new FormatException($"'{code}' holds no equipment code.");

        // "4213" gives rarity key 4 and item "13"; "4200" gives rarity key 4 and slot key 2.
        int number = int.Parse(digits, CultureInfo.InvariantCulture);
        var rarity = itemRarityConfig[number / 1000];
        return number % 100 == 0
            ? RandomPiece(rarity, characterEquipmentSlotConfig[number / 100 % 10])
            : Piece(digits[^2..], rarity);
    }

    /// <summary>
    /// Compares ids as text, so "07" keeps its zero; no match gives null.
    /// </summary>
    static ItemInventoryReward? Piece(string id, ItemRarity rarity) =>
        Array.Find(GameDatabase.Instance.GetItems<CharacterEquipmentItem>(), piece => piece.databaseID == id)
            is { } found
            ? new()
            {
                item = found,
                extendData = new ItemInstance { Rarity = rarity.ID },
            }
            : null;

    PackageReward? RandomPiece(ItemRarity rarity, CharacterEquipmentSlot slot)
    {
        var matching = equipmmentsRandom.FindAll(package =>
            package.items[0] is ItemRarityExtract entry && entry.itemRarity == rarity && entry.itemSlot == slot
        );
        // Of several matching packages the last one wins.
        return matching is [.., var last] ? new() { item = last } : null;
    }
}
