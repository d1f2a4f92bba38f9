/*
 * Flattens rewards that hold other rewards and builds rewards from short text codes.
 * ExtractRewards fills the caller's list by recursion, while GetRewardExtracts makes a new list in
 * two passes, so a package inside a list is opened too. GetRewardFromCode splits the code and
 * passes it to ItemReward or EquipmentReward, and the latter turns to RandomPieceReward when no
 * particular piece is named. Names, rarities, slots and pieces are looked up in
 * GameDatabase.Instance, which must be ready before a code is read.
 */
namespace Vuvedi.Core;

public static partial class LogicUtils
{
    /// <summary>Appends a clone of each reward, opened up if it holds others. What it holds is not cloned.</summary>
    public static List<IReward> ExtractRewards(List<IReward> rewardReceive, IEnumerable<IReward> rewardExtract)
    {
        foreach (var reward in rewardExtract)
            ExtractRewards(rewardReceive, reward.Clone());
        return rewardReceive;
    }

    /// <summary>Appends the reward itself, or all that it opens into, however deep.</summary>
    public static List<IReward> ExtractRewards(List<IReward> rewardReceive, IReward reward)
    {
        // A holder is replaced by its parts and is not added itself; each part goes through the
        // same test again.
        if (reward is MultiReward holder)
            holder.ExtractRewards().ForEach(part => ExtractRewards(rewardReceive, part));
        else
            rewardReceive.Add(reward);
        return rewardReceive;
    }

    /// <summary>Opens lists and then packages, one level each, and clones nothing.</summary>
    public static List<IReward> GetRewardExtracts(IEnumerable<IReward> iRewards) =>
        [
            .. iRewards
                .SelectMany(static reward => reward is ListReward list ? list.rewards : [reward])
                .SelectMany(static reward => reward is PackageReward package ? package.ExtractRewards() : [reward]),
        ];

    /// <summary>Reads "item name;amount;ability" or "Equipment;number". Null for anything else.</summary>
    public static IReward? GetRewardFromCode(string code)
    {
        string[] fields = code.Split(';');
        // Item names are tried before the word "Equipment". Once either is recognised, a second
        // field must exist, or the index throws; the ability may be left out.
        if (GameDatabase.Instance.itemNameConfig.GetItemFromName(fields[0]) is { } item)
            return ItemReward(item, ParseInt(fields[1]), fields.ElementAtOrDefault(2));
        return fields[0].Equals("Equipment", StringComparison.OrdinalIgnoreCase) ? EquipmentReward(fields[1]) : null;
    }

    static IReward ItemReward(BaseItem item, int amount, string? ability)
    {
        if (item is ItemPackage package)
            return new PackageReward
            {
                item = package,
                amount = amount,
                extractByAmount = true,
            };

        var reward = new ItemInventoryReward { item = item, amount = amount };
        // The ability matters for character equipment only and is ignored for other items. An
        // ability or rarity that is not found leaves its ID null, and the reward is still given.
        if (item is CharacterEquipmentItem && !string.IsNullOrEmpty(ability))
        {
            reward.extendData = new ItemInstance
            {
                Ability = GameDatabase.Instance.GetItem<AbilityShooterItem>(ability, CategoryIds.Ability)?.ID,
                Rarity = GameDatabase.Instance.itemRarityConfig.GetItemRarity(item.rank)?.ID,
            };
        }

        return reward;
    }

    /// <summary>The number is rarity x 1000 + slot x 100 + the piece's id, where id 00 is a random piece.</summary>
    static IReward? EquipmentReward(string numberText)
    {
        var database = GameDatabase.Instance;
        int number = ParseInt(numberText);
        // For 3215 the rarity is 3 and the piece is "15"; for 3200 the rarity is 3, the slot is 2
        // and the piece is random. The slot digit is read only in the random case.
        var rarity = database.itemRarityConfig.dictionary[number / 1000];
        if (number % 100 == 0)
            return RandomPieceReward(rarity, database.characterEquipmentSlotConfig.dictionary[number / 100 % 10]);

        // Padded to two digits to match the stored text: 3205 looks for "05", not "5".
        var piece = database.GetItems<CharacterEquipmentItem>().Find(each => each.databaseID == $"{number % 100:D2}");
        return piece == null
            ? null
            : new ItemInventoryReward
            {
                item = piece,
                extendData = new ItemInstance { Rarity = rarity.ID },
            };
    }

    static PackageReward? RandomPieceReward(ItemRarity rarity, CharacterEquipmentSlot slot)
    {
        // A package is recognised by its first entry alone, which must be an ItemRarityExtract
        // with this rarity and slot. Empty packages do not match, and the first fitting one is
        // taken.
        var package = GameDatabase.Instance.equipmentRandomSO.list.Find(each =>
            each.items is [ItemRarityExtract first, ..] && first.itemRarity == rarity && first.itemSlot == slot
        );
        return package == null ? null : new() { item = package };
    }
}
