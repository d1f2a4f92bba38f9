namespace Wallwright.Screens;

/// <summary>Lights the <see cref="NotificationButton"/> beside it while one pack of the shop can be had for free.</summary>
public sealed class DotNotifyShop : DotNotify
{
    public ShopDataVariable shopDataVariable = null!;
    public string groupDataID = "";
    public int packIndex;

    public override void CheckNotify()
    {
        var pack = shopDataVariable.Value.shopDatas.First(group => group.idShopGroupData == groupDataID).packs[
            packIndex
        ];
        canEnable = pack.requirement is RequirementOptions options && options.GetActiveRequirement() is FreeRequirement;
        if (Get<NotificationButton>() is not { } button)
            return;

        button.showNotification.Value = canEnable;
        button.imgNotification.SetActive(canEnable);
    }
}
