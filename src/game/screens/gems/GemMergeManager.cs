/*
 * Merges gems in bulk. For each group of the same rarity, level and slot kind with at least
 * mergeRequire gems, MergeAll rolls one gem of the next rarity and then removes the gems spent.
 * The roll comes first, so a group that yields nothing keeps its gems. The rolled rewards are
 * gathered and granted together, after the inventory event.
 */
namespace Wallwright.Screens;

/// <summary>Turns gems of one kind and rarity into one of the next rarity.</summary>
public sealed class GemMergeManager : Component
{
    public int mergeRequire = 5;
    public List<ItemRarity> rarityList = [];

    /// <summary>Rolls the new gem. Its package's first <see cref="ItemRarityExtract"/> is aimed anew for every merge.</summary>
    public PackageReward gemPackageReward = null!;

    public List<(GemGroup Group, int Count)> GetMergeableCounts() =>
        [.. GemGroups.WithAtLeast(mergeRequire).Select(static group => (group.Key, GemGroups.Count(group)))];

    /// <summary>Makes one merge in every group that has enough gems.</summary>
    public void MergeAll()
    {
        List<IReward> gained = [];
        // The groups are listed in full before the loop, so removing gems does not disturb it.
        // Each group merges once a call: 12 gems at 5 a merge leave 7.
        foreach (var (group, _) in GetMergeableCounts())
        {
            var rolled = RollBetterGem(group);
            if (rolled.Count == 0)
                continue;

            gained.AddRange(rolled);
            RemoveMergedGemSlots(group.Rarity, group.Level, group.SlotKind);
        }

        Bus.Raise(new BehaviorInventoryEvent { behaviorType = BehaviorType.Merge });
        PopupInfoRewards.Grant(gained);
    }

    public void RemoveMergedGemSlots(ItemRarity? rarity, int level, string? equipmentType)
    {
        GemGroup group = new(rarity, level, equipmentType);
        var gems = GemGroups.Loose().FindAll(gem => GemGroups.Of(gem) == group);
        foreach (var (slot, amount) in GemGroups.First(gems, mergeRequire))
            Profile.Inventory.RemoveItem(slot, amount);
    }

    List<IReward> RollBetterGem(GemGroup group)
    {
        // Sorted by level and cut to start at the group's rarity, the second entry is the next one
        // up: from levels 1, 2, 3 a group at 2 gets 3. The top rarity, or one missing from the
        // list, gives null and so no merge.
        var next = rarityList
            .OrderBy(static rarity => rarity.level)
            .SkipWhile(rarity => rarity != group.Rarity)
            .ElementAtOrDefault(1);
        var kind = GameDatabase.Instance.GetItem<CharacterEquipmentSlot>(group.SlotKind ?? "", "");
        var entry = gemPackageReward.item?.items.OfType<ItemRarityExtract>().FirstOrDefault();
        if (next == null || kind == null || entry == null)
            return [];

        (entry.itemRarity, entry.itemSlot) = (next, kind);
        return Vuvedi.Core.LogicUtils.ExtractRewards([], gemPackageReward.ExtractRewards());
    }
}
