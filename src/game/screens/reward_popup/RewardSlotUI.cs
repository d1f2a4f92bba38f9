namespace Wallwright.Screens;

/// <summary>A reward cell that is told which kind of reward it shows.</summary>
public sealed class RewardSlotUI : UIElement
{
    public VisualItem? visualItem;
    public EquipmentUIShow? equipmentUIShow;

    public void ShowEquipment(SlotInventory? slot)
    {
        if (slot == null || equipmentUIShow == null)
            return;

        visualItem?.Object.SetActive(false);
        equipmentUIShow.Object.SetActive(true);
        var instance = slot.dataExtend as ItemInstance;
        equipmentUIShow.SetData(
            new EquipmentInfoUI
            {
                equipmentItem = slot.GetItem<CharacterEquipmentItem>(),
                level = instance?.levelItem ?? 0,
                isEquip = instance?.isEquip ?? false,
                rarity = instance?.ItemRarity,
            }
        );
    }

    public void ShowBaseItem(ItemInventoryReward? reward) => ShowPlain(reward?.item, reward?.amount ?? 0);

    public void ShowPackageItem(PackageReward? reward) => ShowPlain(reward?.item, reward?.amount ?? 0);

    void ShowPlain(BaseItem? item, int amount)
    {
        if (item == null || visualItem == null)
            return;

        visualItem.Object.SetActive(true);
        equipmentUIShow?.Object.SetActive(false);
        visualItem.ShowItem(item, amount);
    }
}
