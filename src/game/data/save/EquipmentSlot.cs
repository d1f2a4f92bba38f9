namespace Vuvedi.Core;

/// <summary>The saved level of one <see cref="CharacterEquipmentSlot"/>.</summary>
public sealed class EquipmentSlot
{
    [Within(0, 10_000)]
    public int level;
    public string slotID = "";
}
