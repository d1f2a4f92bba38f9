namespace Wallwright.Screens;

/// <summary>A row of cells for the items among some rewards.</summary>
public sealed class ScrollViewRewards : Component
{
    public RewardItemUI visualItemPrefab = null!;
    public SceneObject content = null!;

    readonly List<RewardItemUI> visualItems = [];

    public void UpdateUI(List<IReward> rewards) =>
        visualItems.ShowEach(
            rewards.OfType<ItemInventoryReward>(),
            visualItemPrefab,
            content,
            static (cell, reward) => cell.ShowReward(reward)
        );

    /// <summary>Does nothing: whoever shows the rewards claims them.</summary>
    public void Claim() { }
}
