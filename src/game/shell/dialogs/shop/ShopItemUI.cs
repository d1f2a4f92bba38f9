/*
 * Shows one offer and passes a click on its button to the shop dialog, using the data stored last.
 */
namespace Wallwright.Shell;

/// <summary>One offer of the <see cref="ShopDialog"/>.</summary>
public sealed class ShopItemUI : Component
{
    public Label titleTxt = null!;
    public Label priceTxt = null!;
    public Button buyBtn = null!;

    IShopDialogCallback? shopDialog;
    Vexa.DataModels.ShopItem? itemData;

    /// <summary>
    /// Added once on waking; Buy reads the fields at the click, so ShowData can run again without
    /// adding handlers.
    /// </summary>
    protected override void OnWake() => buyBtn.Clicked.Add(Buy);

    public void ShowData(Vexa.DataModels.ShopItem data, IShopDialogCallback shopDialog)
    {
        (itemData, this.shopDialog) = (data, shopDialog);
        titleTxt.Text = data.title;
        priceTxt.Text = data.price?.amount.ToText() ?? "";
    }

    void Buy()
    {
        if (itemData != null)
            shopDialog?.BuyItem(itemData);
    }
}
