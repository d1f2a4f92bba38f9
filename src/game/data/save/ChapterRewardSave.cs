namespace Wallwright.Data;

/// <summary>The chapter rewards claimed. A chapter is a stage id plus one, and gets its record when first won.</summary>
public sealed class ChapterRewardSave
{
    public List<ChapterRewardSlotSave> listClaimSlots = [];

    public ChapterRewardSlotSave? GetSaveSlot(int chapterID) => listClaimSlots.Find(slot => slot.chapter == chapterID);

    public bool GetIsClaimed(int chapter, int milestone) =>
        GetSaveSlot(chapter)?.milestones.Contains(milestone) == true;

    public void UpdateClaimSlots(int chapter, int milestone)
    {
        if (GetSaveSlot(chapter) is not { } slot)
            listClaimSlots.Add(slot = new() { chapter = chapter });
        if (!slot.milestones.Contains(milestone))
            slot.milestones.Add(milestone);
    }

    /// <summary>Whether a stage before this one has a reward that was earned and not claimed.</summary>
    public bool CheckRewardRemain(int stageId)
    {
        var results = GameDatabase.Instance.PlayerData.DataStages;
        return listClaimSlots.Exists(slot =>
            slot.chapter <= stageId && slot.milestones.Count < results.GetStageSave(slot.chapter - 1)?.NumberCanClaim()
        );
    }
}

public sealed class ChapterRewardSlotSave
{
    [Within(0, 10_000)]
    public int chapter;

    [Within(0, 10_000)]
    public List<int> milestones = [];
}
