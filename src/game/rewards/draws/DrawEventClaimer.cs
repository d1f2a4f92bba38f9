namespace Wallwright.Rewards;

/// <summary>A draw's button. The gear goes straight into the inventory, and the opening view shows it.</summary>
public sealed class DrawEventClaimer : RewardClaimer
{
    readonly List<SlotInventory> _slots = [];

    public override void PerformRewardAction()
    {
        rewardsExtract = (reward as PackageReward)?.ExtractRewards() ?? [];
        reward?.Claim();
        _slots.Clear();
        foreach (var drawn in rewardsExtract)
        {
            if (drawn is ItemInventoryReward { item: { } item } piece)
                _slots.Add(new(item, 1, piece.extendData));
        }

        Profile.Save();
        GameDatabase.Instance.OpenSupplyBox(true, _slots);
    }

    public override void SetTextIcon() => ShowItemCost("gem");
}
