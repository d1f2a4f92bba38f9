/*
 * Shows a reward either as a plain item with its amount or as equipment, switching one view on and
 * the other off. ShowAll fills a fixed list of cells with items and packages; ShowEquipment is
 * called separately, with a slot.
 */
namespace Wallwright.Screens;

/// <summary>A reward cell that is told which kind of reward it shows.</summary>
public sealed class RewardSlotUI : UIElement
{
    public VisualItem? visualItem;
    public EquipmentUIShow? equipmentUIShow;

    /// <summary>Gives cell i reward i, and hides the cells left over.</summary>
    public static void ShowAll(List<RewardSlotUI> cells, List<IReward> rewards)
    {
        // With three cells and two rewards, the third cell gets null and hides. Rewards beyond the
        // last cell are not shown.
        foreach (var (index, cell) in cells.Index())
        {
            var reward = rewards.ElementAtOrDefault(index);
            cell.Object.SetActive(reward != null);
            // At most one of the two casts succeeds; the other passes null, which ShowPlain
            // ignores, so the calls do not overwrite each other.
            cell.ShowBaseItem(reward as ItemInventoryReward);
            cell.ShowPackageItem(reward as PackageReward);
        }
    }

    public void ShowEquipment(SlotInventory? slot)
    {
        if (slot == null || equipmentUIShow == null)
            return;

        visualItem?.Object.SetActive(false);
        equipmentUIShow.Object.SetActive(true);
        equipmentUIShow.SetData(EquipmentInfoUI.Of(slot));
    }

    public void ShowBaseItem(ItemInventoryReward? reward) => ShowPlain(reward?.item, reward?.amount ?? 0);

    public void ShowPackageItem(PackageReward? reward) => ShowPlain(reward?.item, reward?.amount ?? 0);

    void ShowPlain(BaseItem? item, int amount)
    {
        // Returns before either view is switched, so the amount 0 that stands for a missing reward
        // is not shown.
        if (item == null || visualItem == null)
            return;

        visualItem.Object.SetActive(true);
        equipmentUIShow?.Object.SetActive(false);
        visualItem.ShowItem(item, amount);
    }
}
