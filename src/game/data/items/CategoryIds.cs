namespace Wallwright.Data;

/// <summary>The categories that code asks the catalogue for.</summary>
public static class CategoryIds
{
    public const string Ability = "cat_ability";
    public const string BlockMaterial = "cat_block_material";
    public const string EquipmentSlot = "cat_char_equip_slot";
    public const string Gem = "cat_gem";
    public const string Hero = "cat_hero";
}
