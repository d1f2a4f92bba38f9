namespace Wallwright.Screens;

/// <summary>Lights the <see cref="NotificationButton"/> beside it while one pack of the shop can be had for free.</summary>
public sealed class DotNotifyShop : DotNotify
{
    public ShopDataVariable shopDataVariable = null!;
    public string groupDataID = "";
    public int packIndex;

    public override void CheckNotify()
    {
        canEnable = shopDataVariable.Value.FindPack(groupDataID, packIndex) is { IsFreeNow: true };
        Get<NotificationButton>()?.Show(canEnable);
    }
}
