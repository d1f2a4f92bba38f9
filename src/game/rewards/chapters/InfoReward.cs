/*
 * Keeps its own list of rewards and fills the cells from it each time the object is enabled.
 * SetReward therefore has to come before enabling, or be followed by ShowReward; disabling empties
 * the list.
 */
namespace Wallwright.Rewards;

/// <summary>Shows some rewards in a fixed set of cells while it is enabled, and forgets them afterwards.</summary>
public sealed class InfoReward : Component
{
    public List<VisualItem> visualItems = [];

    List<IReward> rewards = [];

    /// <summary>
    /// Copied, because OnDisabled clears this list and must not empty the caller's.
    /// </summary>
    public void SetReward(List<IReward> shown) => rewards = [.. shown];

    public void ShowReward()
    {
        foreach (var (index, cell) in visualItems.Index())
        {
            // A missing reward or one of another kind gives null, which hides its cell without
            // moving later ones up.
            var (item, amount) = rewards.ElementAtOrDefault(index) switch
            {
                ItemInventoryReward single => (single.item, single.amount),
                PackageReward package => (package.item, package.amount),
                _ => (null, 0),
            };
            cell.Object.SetActive(item != null);
            if (item != null)
                cell.ShowItem(item, amount);
        }
    }

    public void HideAllVisualReward() => visualItems.ForEach(static cell => cell.Object.SetActive(false));

    protected override void OnEnabled() => ShowReward();

    protected override void OnDisabled()
    {
        rewards.Clear();
        HideAllVisualReward();
    }
}
