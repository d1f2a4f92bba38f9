namespace Wallwright.Screens;

/// <summary>The levels of the slot kinds, which live in the save and are mirrored on their assets.</summary>
public static class SlotLevels
{
    public static void LoadSavedLevel(this CharacterEquipmentSlot kind) =>
        kind.level = Profile.Data.EquipmentSlotSaveData.slots.Find(saved => saved.slotID == kind.ID)?.level ?? 0;

    public static bool CanAffordNextLevel(this EquipmentUpgradeConfigVariable table, CharacterEquipmentSlot kind) =>
        kind.level < table.TopLevel && table.GetMaxLevelCanUpgrade(kind, kind.level, kind.level + 1) > kind.level;
}
