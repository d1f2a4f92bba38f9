namespace Wallwright.Data;

/// <summary>Shifts the odds between equipment slots.</summary>
public interface IModifyGachaRate
{
    List<ItemWidthWeight> ModifyRate(List<ItemWidthWeight> originRate);
}

public sealed class ItemWidthWeight
{
    public CharacterEquipmentSlot? categorySlot;
    public float weight;
}
