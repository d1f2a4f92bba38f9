namespace Vuvedi.UI;

/// <summary>The chests of all chapters.</summary>
public sealed class ChapterRewardConfig
{
    public List<ChapterRewardSlot> chapterRewardSlots = [];

    /// <summary>The chest of a chapter, which counts from 1, for a milestone.</summary>
    public ChapterRewardSlot? Find(int chapter, int milestone) =>
        chapterRewardSlots.Find(row => row.chapter == chapter && row.milestone == milestone);
}

/// <summary>One chest. Chapters count from 1; the two flags are set by the bar that shows it.</summary>
public sealed class ChapterRewardSlot
{
    [Within(1, 10_000)]
    public int chapter;

    [Within(0, 10_000)]
    public int wave;

    [Within(1, 3)]
    public int milestone;
    public List<IReward> rewards = [];
    public bool isClaimed;
    public bool canClaim;
}
