namespace Vuvedi.UI;

/// <summary>The chests of all chapters.</summary>
public sealed class ChapterRewardConfig
{
    public List<ChapterRewardSlot> chapterRewardSlots = [];
}

/// <summary>One chest. Chapters count from 1; the two flags are set by the bar that shows it.</summary>
public sealed class ChapterRewardSlot
{
    public int chapter;
    public int wave;
    public int milestone;
    public List<IReward> rewards = [];
    public bool isClaimed;
    public bool canClaim;
}
