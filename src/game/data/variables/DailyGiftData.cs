namespace Vuvedi.TableImport;

/// <summary>The cycle of daily gifts, in order.</summary>
public sealed class DailyGiftData
{
    /// <summary>A claim takes the gift of the day reached.</summary>
    [Count(1)]
    [Unique(nameof(DailyGiftSlot.day))]
    public List<DailyGiftSlot> dailyGiftSlots = [];
}

public sealed class DailyGiftSlot
{
    /// <summary>The number shown on the gift.</summary>
    [Within(1, 366)]
    public int day;
    public List<IReward> rewards = [];
}
