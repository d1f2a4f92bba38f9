namespace Vuvedi.TableImport;

/// <summary>The cycle of daily gifts, in order.</summary>
public sealed class DailyGiftData
{
    public List<DailyGiftSlot> dailyGiftSlots = [];
}

public sealed class DailyGiftSlot
{
    /// <summary>The number shown on the gift.</summary>
    [Within(1, 366)]
    public int day;
    public List<IReward> rewards = [];
}
