namespace Vuvedi.Core;

/// <summary>The saved level of one <see cref="CharacterEquipmentSlot"/>.</summary>
public sealed class EquipmentSlot
{
    public int level;
    public string slotID = "";
}
