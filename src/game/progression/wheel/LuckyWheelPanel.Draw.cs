namespace Wallwright.Progression;

/// <summary>What one slot of the wheel shows.</summary>
public sealed record UsedSlot(int slotIndex, LWRewardItem rewardItem);

// The prizes are drawn and laid out before the lights start.
public sealed partial class LuckyWheelPanel
{
    const int MaxDrawAttempts = 100;

    double maxRewardRate;

    /// <summary>The prizes of this spin, in the order they were drawn.</summary>
    public List<LWRewardItem> rewardItems { get; } = [];

    /// <summary>The slot of each prize.</summary>
    public List<int> rewardSlots { get; } = [];

    List<LWRewardItem> Prizes => luckyWheelItem_SO.listRewardItems;

    /// <summary>Brings the range of the prize draw up to date.</summary>
    public void SetRewardNumbRate() => maxRewardRate = Prizes.Sum(prize => (double)prize.rewardChance);

    public void PreSpin()
    {
        GetRewardList(rateSO.RewardsFor(Rng.Game.Value));
        SetItems();
    }

    /// <summary>Draws the prizes; fewer than asked when the abilities left cannot be taken that often.</summary>
    public void GetRewardList(int numberOfReward)
    {
        rewardItems.Clear();
        for (int i = 0; i < numberOfReward; i++)
        {
            if (GetRewardSlotIndex() is { IsEmpty: false } prize)
                rewardItems.Add(prize);
        }
    }

    /// <summary>Draws one prize, with replacement, but never one more time than its ability may still be taken.</summary>
    public LWRewardItem GetRewardSlotIndex()
    {
        for (int attempt = 0; attempt < MaxDrawAttempts; attempt++)
        {
            if (
                GetRewardSlotByRate(maxRewardRate * Rng.Game.Value) is { IsEmpty: false } prize
                && IsStillToBeHad(prize)
            )
                return prize;
        }
        return LWRewardItem.Empty();
    }

    bool IsStillToBeHad(LWRewardItem prize)
    {
        int drawn = 0;
        foreach (var earlier in rewardItems)
        {
            if (earlier.skillId == prize.skillId)
                drawn++;
        }
        return drawn < LevelUpManager.Instance.TimesLeft(prize.skillId);
    }

    public LWRewardItem GetRewardSlotByRate(double randomRate)
    {
        float sum = 0;
        return Prizes.Find(prize => randomRate < (sum += prize.rewardChance)) ?? LWRewardItem.Empty();
    }

    /// <summary>Puts the prizes side by side from a random slot, and scatters blanks or other abilities over the rest.</summary>
    public void SetItems()
    {
        List<LWRewardItem> fillers = [.. Prizes.SelectMany(prize => Enumerable.Repeat(prize, prize.slotLimit))];
        List<UsedSlot> listUsedSlot = [];
        int first = Rng.Game.Range(0, listSlots.Count);
        rewardSlots.Clear();
        foreach (var prize in rewardItems)
        {
            rewardSlots.Add((first + rewardSlots.Count) % listSlots.Count);
            listUsedSlot.Add(new(rewardSlots[^1], prize));
            if (fillers.Find(filler => filler.id == prize.id) is { } shown)
                fillers.Remove(shown);
        }

        List<int> free = [.. Enumerable.Range(0, listSlots.Count).Except(rewardSlots)];
        for (int i = 0; free.Count > 0; i++)
        {
            int slot = Rng.Game.Pick(free);
            free.Remove(slot);
            listUsedSlot.Add(new(slot, fillers.ElementAtOrDefault(i) ?? LWRewardItem.Empty()));
        }
        UpdateUI(listUsedSlot);
    }

    public void UpdateUI(List<UsedSlot> listUsedSlot)
    {
        foreach (var (slotIndex, rewardItem) in listUsedSlot)
            listSlots[slotIndex].UpdateUI(rewardItem);
    }
}
