/*
 * A slot kind's button, which fills its icons and level from the slot asset and asks over the bus
 * for details when selected.
 */
namespace Vuvedi.Equipment;

/// <summary>Asks for the details of a slot kind.</summary>
public readonly record struct ShowEquipedSlots(CharacterEquipmentSlot? categoryItem);

/// <summary>A button that shows a slot kind with its level.</summary>
public sealed class EquipmentSlotUI : Component
{
    public CharacterEquipmentSlot? categoryItem;
    public List<Image> icons = [];
    public List<Image> backgrounds = [];
    public Image? imgFrame;
    public Image? iconSlotType;
    public Label? txtLevel;

    public void SetData(CharacterEquipmentSlot? item)
    {
        categoryItem = item;
        // Null is stored but the old pictures stay; Select then raises nothing.
        if (item == null)
            return;

        foreach (var icon in icons)
            icon.Sprite = item.Icon;
        iconSlotType?.Sprite = item.GetIcon("BlackWhite");
        txtLevel?.Text = $"{item.level}";
    }

    public void Select()
    {
        if (categoryItem != null)
            Bus.Raise(new ShowEquipedSlots(categoryItem));
    }

    protected override void OnStart()
    {
        // The level text is read from the asset, so the saved level must be loaded first.
        categoryItem?.LoadSavedLevel();
        SetData(categoryItem);
    }
}
