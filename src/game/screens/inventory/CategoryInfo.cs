namespace Vuvedi.UI;

/// <summary>One filter of an inventory list.</summary>
public sealed class CategoryInfo
{
    public CharacterEquipmentSlot? categoryItem;

    /// <summary>A catalogue category's id, for the lists that filter by it.</summary>
    public string categoryName = "";
    public Sprite? icon;
    public bool IsAll;
    public List<string> categories = [];
}
