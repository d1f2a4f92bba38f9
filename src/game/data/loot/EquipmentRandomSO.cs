namespace Vuvedi.Core;

/// <summary>The packages that equipment reward codes draw from.</summary>
public sealed class EquipmentRandomSO : ConfigAsset
{
    public List<ItemPackage> list = [];
}
