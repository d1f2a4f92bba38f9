namespace Wallwright.Rewards;

/// <summary>A plain list of shop groups.</summary>
public class ShopPanel : BaseBox<ShopGroup, ShopGroupData>
{
    public void SetData(List<ShopGroupData> list) => DataSource = list;

    /// <summary>Does nothing: each card's own button claims.</summary>
    public void ClaimReward(object? item) { }
}
