namespace Wallwright.Rewards;

/// <summary>The daily shop's section. Its packs renew through their own costs, so it has no rules to add.</summary>
public sealed class DailyShop : ShopGroup
{
    public Label? coolDownTime;

    public void ResetDailyShop() { }
}
