namespace Vuvedi.UI;

/// <summary>One filter tab: the word "All", or the icon of a slot kind.</summary>
public sealed class InventoryCategoryUI : BaseItem<CategoryInfo>
{
    public Image icon = null!;
    public Label nameTab = null!;

    public override void setData(CategoryInfo info)
    {
        base.setData(info);
        nameTab.Text = info.IsAll ? (Texts.Language == "vi" ? "Tất cả" : "All") : info.categoryItem?.Name ?? "";
        nameTab.Object.SetActive(info.IsAll);
        icon.Object.SetActive(!info.IsAll);
        icon.Sprite = info.icon ?? info.categoryItem?.Icon;
        Object.Name = $"Filter{nameTab.Text}";
    }
}
