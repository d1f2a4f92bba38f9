namespace Wallwright.Screens;

/// <summary>What gems must share to merge: the rarity of their definition and their slot kind.</summary>
public readonly record struct GemGroup(ItemRarity? Rarity, int Level, string? SlotKind);

/// <summary>The player's loose gems, as they are now.</summary>
public static class GemGroups
{
    public const string Category = "cat_gem";

    public static List<SlotInventory> Loose() =>
        Profile.Inventory.slots.FindAll(static slot =>
            slot is { category: Category, dataExtend.IsEquip: false } && slot.GetItem() is CharacterEquipmentItem
        );

    /// <summary>The groups with enough gems for a merge, in the order in which they first occur.</summary>
    public static IEnumerable<IGrouping<GemGroup, SlotInventory>> WithAtLeast(int gems) =>
        Loose().GroupBy(Of).Where(group => Count(group) >= gems);

    public static GemGroup Of(SlotInventory gem)
    {
        var rarity = gem.GetItem<CharacterEquipmentItem>()?.itemRarity;
        return new(rarity, rarity?.level ?? 0, gem.SlotKind()?.ID);
    }

    public static int Count(IEnumerable<SlotInventory> gems) => gems.Sum(static slot => slot.quantity);

    /// <summary>The slots that hold the first so many gems, each with the number that it gives.</summary>
    public static IEnumerable<(SlotInventory Slot, int Amount)> First(IEnumerable<SlotInventory> gems, int wanted)
    {
        foreach (var slot in gems)
        {
            if (wanted <= 0)
                yield break;

            int amount = Math.Min(slot.quantity, wanted);
            wanted -= amount;
            yield return (slot, amount);
        }
    }
}
