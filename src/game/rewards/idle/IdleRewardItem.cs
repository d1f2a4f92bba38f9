/*
 * Draws a producer's reward as icon, text and background, with the background taken from the item
 * inside it.
 */
namespace Vuvedi.UI;

/// <summary>A plain cell for one producer's reward.</summary>
public sealed class IdleRewardItem : BaseItem<IdleRewardData>
{
    public Image icon = null!;
    public Image background = null!;
    public Label quantity = null!;

    public override void setData(IdleRewardData data)
    {
        base.setData(data);
        icon.Sprite = data.reward.GetIcon();
        quantity.Text = data.reward.GetText();
        // A reward that carries no item, single or packaged, leaves the background as it was.
        if (((data.reward as ItemInventoryReward)?.item ?? (data.reward as PackageReward)?.item) is { } item)
            background.Sprite = item.GetIcon("BG_1");
    }
}

public sealed class IdleRewardData
{
    public required IRewardCanModify reward;
}
