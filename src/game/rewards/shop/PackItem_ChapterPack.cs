/*
 * Adds to the ordinary card three replaceable pictures and a discount label, while the pack itself
 * is still loaded and shown by the base class.
 */
namespace Wallwright.Rewards;

/// <summary>The wide card of a chapter pack, whose pictures can be changed.</summary>
public sealed class PackItem_ChapterPack : PackItem
{
    public Label? priceRealText;
    public Label? discountText;
    public Image? bgImage;
    public Image? rewardHolderImage;
    public Image? borderImage;

    public void SetBgImage(Sprite? sprite) => Repaint(bgImage, sprite);

    public void SetRewardHolderImage(Sprite? sprite) => Repaint(rewardHolderImage, sprite);

    public void SetBorderImage(Sprite? sprite) => Repaint(borderImage, sprite);

    /// <summary>
    /// The discount is a fraction: 0.2 is multiplied to 20 before the percent sign.
    /// </summary>
    public void SetDiscountText(float discount) => discountText?.Text = $"{(discount * 100).ToText()}%";

    static void Repaint(Image? image, Sprite? sprite)
    {
        // A null sprite keeps the picture already there.
        if (sprite != null)
            image?.Sprite = sprite;
    }
}
