namespace Wallwright.Screens;

/// <summary>An item's icon on its background, with an amount and a badge for the kind of equipment.</summary>
public sealed class VisualItem : UIElement
{
    public Image? iconItem;
    public Image? bgItem;
    public Image? equipmentTypeBg;
    public Image? equipmentTypeIcon;
    public Label amountText = null!;
    public SceneObject? tier;
    public UiRect? bgRect;

    public void ShowItem(BaseItem item, int amount)
    {
        ShowAmountText(true, amount);
        if (item.GetIcon("Default") is { } icon)
            SetIconItem(icon);
        if (item.GetIcon("BG_1") is { } background)
            SetBgItem(background);
    }

    public void ShowAmountText(bool show, int value)
    {
        amountText.Object.SetActive(show);
        if (show)
            amountText.Text = $"x{value}";
    }

    public void SetIconItem(Sprite? sprite) => iconItem?.Sprite = sprite;

    public void SetBgItem(Sprite? sprite) => bgItem?.Sprite = sprite;

    public void ShowEquipmentType(bool show, Sprite? background = null, Sprite? icon = null)
    {
        equipmentTypeBg?.Object.SetActive(show);
        if (show && background != null)
            equipmentTypeBg?.Sprite = background;
        if (show && icon != null)
            equipmentTypeIcon?.Sprite = icon;
    }

    // A cell is no popup: it makes no sound and needs no set-up of its own.
    protected override void OnEnabled() { }

    protected override void OnStart() { }
}
