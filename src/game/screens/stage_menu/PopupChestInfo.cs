/*
 * Places and opens the bubble at a pressed chest, then hands the chest's rewards to ShowEach with
 * the first view found as its sample, so at least one view must exist among the children.
 */
using Vexa.DataModels;

namespace Wallwright.Screens;

/// <summary>A bubble that lists the rewards of a chest.</summary>
public sealed class PopupChestInfo : InfoBubble
{
    List<RewardObject> RewardViews => field ??= Object.GetAllInChildren<RewardObject>(includeInactive: true);

    public void ShowPopup(ListRewardItem chest, Vector2 position)
    {
        Initialize();
        SetPosition(position);
        Object.SetActive(true);
        var first = RewardViews[0];
        RewardViews.ShowEach(
            chest.rewards,
            first,
            first.Object.Parent ?? Object,
            static (view, reward) => view.ItemData = reward
        );
    }
}
