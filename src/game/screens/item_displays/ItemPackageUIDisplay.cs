/*
 * Draws a loot package, but only one that is listed in allowItemPackages. The slot overload of
 * setData handles blank slots and the quantity, and leaves the pictures to the item overload.
 */
namespace Vuvedi.UI;

/// <summary>Draws an unopened loot package.</summary>
public sealed class ItemPackageUIDisplay : Component, IShowItemInfoUI
{
    public List<ItemPackage> allowItemPackages = [];
    public SceneObject content = null!;
    public Label? quantity;
    public List<Image> icons = [];
    public Image? iconSlotType;
    public Image? bgSlot;
    public Image? mainBg;
    public Image? imgEmpty;

    ItemPackage? _data;

    /// <summary>
    /// Being a package is not enough: one missing from the list is refused, which leaves it to
    /// another display.
    /// </summary>
    public bool IsCanShowItem(BaseItem? item) => item is ItemPackage package && allowItemPackages.Contains(package);

    public bool IsCanShowItem(SlotInventory slot) => IsCanShowItem(slot.GetItem());

    public void setData(BaseItem? item)
    {
        // Anything but a package becomes null here and leaves the pictures untouched.
        _data = item as ItemPackage;
        if (_data == null)
            return;

        iconSlotType?.Sprite = _data.GetIcon("slotType");
        mainBg?.Sprite = _data.GetIcon("rewardBg");
        bgSlot?.Sprite = _data.GetIcon("bgSlotType");
        // Hides the background when the package has no picture for it. The argument is not
        // evaluated when bgSlot is null.
        bgSlot?.Object.SetActive(bgSlot.Sprite != null);
        foreach (var icon in icons)
            icon.Sprite = _data.Icon;
    }

    public void setData(SlotInventory slot)
    {
        // An empty slot still draws its package when it is a preview.
        bool blank = slot.Empty && !slot.Preview;
        content.SetActive(!blank);
        imgEmpty?.Enabled = blank;
        if (blank)
            return;

        setData(slot.GetItem());
        quantity?.Text = $"x{slot.quantity}";
    }

    public void Hide() => content.SetActive(false);

    public void Show() => content.SetActive(true);
}
