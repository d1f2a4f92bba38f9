/*
 * Fills reward cards from the won slots, which must be set in rewardSlots before Open is called.
 */
namespace Wallwright.Progression;

/// <summary>The popup that lists what a spin has won.</summary>
public sealed class LWRewardUI : Component
{
    public List<RewardItemCard> listRewardItemCard = [];

    [Transient]
    public List<LuckyWheelSlot> rewardSlots = [];

    public void Open()
    {
        for (int i = 0; i < listRewardItemCard.Count; i++)
            listRewardItemCard[i].Object.SetActive(i < rewardSlots.Count);
        // Pairs stop at the shorter list: with 3 cards and 4 slots, the fourth prize is not shown.
        foreach (var (card, slot) in listRewardItemCard.Zip(rewardSlots))
            card.UpdateUI(slot.GetRewardItem(), slot.GetRewardItemAmount());
    }
}
