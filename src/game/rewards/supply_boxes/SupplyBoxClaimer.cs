namespace Wallwright.Rewards;

/// <summary>A button of a supply box. The one that costs an ad gives way to the card's countdown while it must wait.</summary>
public sealed class SupplyBoxClaimer : RewardClaimer
{
    public bool isEpicBox;
    public BaseItem? gem;

    /// <summary>When unset, the nearest one above.</summary>
    public SupplyBox? supplyBox;

    public override void ShowVisualRequirement()
    {
        base.ShowVisualRequirement();
        actionText?.Object.SetActive(false);
        supplyBox ??= Object.GetInParents<SupplyBox>();
        if (supplyBox == null || ActiveRequirement is not RewardAdsRequirement ad)
            return;

        supplyBox.cooldown = ad.GetTimeRemainAvailable();
        supplyBox.ShowAdsIcon(ad.IsMeetRequirement(null));
    }

    public override void SetTextIcon() => ShowItemCost(gem?.ID);
}
