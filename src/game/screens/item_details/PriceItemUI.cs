/*
 * Draws one cost line from a PriceInfo, colouring the amount by whether the player holds enough.
 */
namespace Vuvedi.UI;

/// <summary>One line of a price: the item's icon and "held/required".</summary>
public sealed class PriceItemUI : BaseItem<PriceInfo>
{
    public Image icon = null!;
    public Label price = null!;
    public Color normalColor = Color.White;
    public Color notEnoughMoney = Color.White;

    public override void setData(PriceInfo info)
    {
        base.setData(info);
        icon.Sprite = info.item?.Icon;
        price.Text = Prices.HeldOfRequired((int)info.existItem, (int)info.quantity);
        // Holding exactly the price is enough: 5 of 5 is normal, 4 of 5 takes the warning colour.
        price.Color = info.quantity <= info.existItem ? normalColor : notEnoughMoney;
    }
}
