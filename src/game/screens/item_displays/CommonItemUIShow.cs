/*
 * Draws an item of whatever kind, as it accepts all of them. The slot overload of setData decides
 * between the empty picture and the content, then passes the item to the other overload, which
 * draws icon, background and frame. UpdateTextRequired works on the item stored there, so it has
 * to be called after setData.
 */
namespace Vuvedi.UI;

/// <summary>Draws any item: its icon on the tile of its rank, with a quantity.</summary>
public sealed class CommonItemUIShow : Component, IShowItemInfoUI
{
    const float FrameMargin = 20;

    public SceneObject content = null!;
    public Label? quantity;
    public List<Image> icons = [];
    public List<Image> backgrounds = [];
    public Image? imgFrame;
    public Image? imgEmpty;
    public SlotInventoryVariable? slotSelectVariable;
    public Color normalColor = Color.White;
    public Color notEnoughMoney = Color.White;
    public Button? btnViewDetails;
    public float maxWidth = 100;
    public float maxHeight = 100;

    BaseItem? _data;

    public SlotInventory? SlotInventoryData { get; private set; }
    public float MaxImageWidth => InsideFrame(imgFrame?.Rect.Width, maxWidth);
    public float MaxImageHeight => InsideFrame(imgFrame?.Rect.Height, maxHeight);

    public bool IsCanShowItem(BaseItem? item) => true;

    public bool IsCanShowItem(SlotInventory slot) => true;

    public void setData(SlotInventory slot)
    {
        SlotInventoryData = slot;
        // A preview slot is drawn although it holds nothing, so blank means empty and not a
        // preview.
        bool blank = slot.Empty && !slot.Preview;
        content.SetActive(!blank);
        imgEmpty?.Enabled = blank;
        if (blank)
            return;

        setData(slot.GetItem());
        // Written after the item is drawn, and only here, since a bare item has no quantity.
        quantity?.Text = StringUtils.convertMoneyAndAddText(slot.quantity);
    }

    public void setData(BaseItem? item)
    {
        _data = item;
        if (item != null)
            Draw(item);
        Show();
    }

    /// <summary>Turns the quantity into "held/required", in the warning colour when the player is short.</summary>
    public void UpdateTextRequired(int requiredQty)
    {
        if (_data == null || quantity == null)
            return;

        // Counts what the whole inventory holds of the item, not the quantity of the displayed
        // slot.
        int held = Profile.Inventory.GetQuantity(_data);
        quantity.Text = Prices.HeldOfRequired(held, requiredQty);
        quantity.Color = held < requiredQty ? notEnoughMoney : normalColor;
    }

    public void SelectItem()
    {
        // An empty slot, a preview included, is not selected, so the earlier selection stays.
        if (SlotInventoryData is { Empty: false } slot)
            slotSelectVariable?.Value = slot;
    }

    public void Hide() => content.SetActive(false);

    public void Show() => content.SetActive(true);

    protected override void OnStart() => btnViewDetails?.Clicked.Add(SelectItem);

    /// <summary>
    /// Leaves a margin only in a frame smaller than the limit. With a limit of 100, a frame of 80
    /// gives 60, while a frame of 100 or more, of zero size or missing gives 100.
    /// </summary>
    static float InsideFrame(float? frame, float most) =>
        frame is { } side && side > 0 && side < most ? side - FrameMargin : most;

    void Draw(BaseItem item)
    {
        var rarities = GameDatabase.Instance.itemRarityConfig;
        foreach (var icon in icons)
            icon.SetSpriteFitSize(item.Icon, MaxImageWidth, MaxImageHeight);
        foreach (var background in backgrounds)
            background.Sprite = rarities.GetRankBg(item.rank);
        imgFrame?.Sprite = rarities.GetRankFrame(item.rank);
    }
}
