/*
 * Shows a cell for each inventory slot whose gems merging could use. GetPosibleMerges picks the
 * slots through GemGroups, and UpdateVisualItems draws them when called, so it has to be called
 * again after the inventory changes.
 */
namespace Wallwright.Screens;

/// <summary>Lists the gems that merging would use up.</summary>
public sealed class GemMergeUI : Component
{
    public int mergeRequire = 5;
    public UIElement container = null!;
    public InventorySlotUI visualEquipmentPrefab = null!;
    public SceneObject content = null!;

    readonly List<InventorySlotUI> equipmentItems = [];

    public static void UpdateData(SceneObject obj, CharacterEquipmentItem? slotItem, SlotInventory gemSlot)
    {
        obj.Get<EquipmentUIShow>()?.SetData(new() { equipmentItem = slotItem });
        obj.Get<InventorySlotUI>()?.SetData(gemSlot);
    }

    public List<SlotInventory> GetGemInventory() => GemGroups.Loose();

    /// <summary>
    /// Integer division drops the remainder: a group of 12 at 5 a merge gives 12 / 5 * 5 = 10, so 2
    /// gems are left out.
    /// </summary>
    public List<SlotInventory> GetPosibleMerges() =>
        [
            .. GemGroups
                .WithAtLeast(mergeRequire)
                .SelectMany(group => GemGroups.First(group, GemGroups.Count(group) / mergeRequire * mergeRequire))
                .Select(static share => share.Slot),
        ];

    public void UpdateVisualItems() =>
        equipmentItems.ShowEach(
            GetPosibleMerges(),
            visualEquipmentPrefab,
            content,
            static (cell, gem) => UpdateData(cell.Object, gem.GetItem<CharacterEquipmentItem>(), gem)
        );
}
