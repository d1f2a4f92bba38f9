/*
 * Shows one day's gifts in one of three looks and grants them on a claim. The calendar calls
 * ShowRewardIcon first, which also stores the gifts that ClaimReward later pays out. Whether the
 * day is due is decided by the calendar, not here.
 */
namespace Vuvedi.UI;

/// <summary>One day of the gift calendar.</summary>
public sealed class DailyGiftSlot : Component
{
    public SceneObject unlocked = null!;
    public SceneObject received = null!;
    public SceneObject? receivedBg;
    public List<RewardItemUI> rewardSlotUIs = [];
    public Label dayText = null!;
    public int indexDay;

    List<IReward> rewards = [];

    public void ShowRewardIcon(List<IReward> gifts)
    {
        rewards = [.. gifts];
        foreach (var (index, cell) in rewardSlotUIs.Index())
        {
            // With two gifts and three cells, the third cell is hidden and given null. Gifts
            // beyond the last cell are not shown but stay in the list to be claimed.
            cell.Object.SetActive(index < rewards.Count);
            cell.ShowReward(rewards.ElementAtOrDefault(index));
        }
    }

    public void UpdateDayText(int day) => dayText.Text = $"Day {day}";

    public void ShowReceived() => Show(isToday: false, isReceived: true);

    public void ShowUnlocked() => Show(isToday: true, isReceived: false);

    public void ShowLocked() => Show(isToday: false, isReceived: false);

    public void ClaimReward()
    {
        // The day advances first, so that the popup's save holds the gift and the claim together.
        Profile.Data.DataSaveDailyGift.SetFirstTimeLogin();
        PopupInfoRewards.Grant(Core.LogicUtils.GetRewardExtracts(rewards));
        ShowReceived();
    }

    void Show(bool isToday, bool isReceived)
    {
        unlocked.SetActive(isToday);
        received.SetActive(isReceived);
        receivedBg?.SetActive(isReceived);
    }
}
