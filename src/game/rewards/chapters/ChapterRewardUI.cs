namespace Wallwright.Rewards;

/// <summary>The three chests of a stage, earned by the health that the base had left at the last win.</summary>
public sealed class ChapterRewardUI : Component
{
    public List<ChapterRewardItem> listChapterRewardItems = [];
    public Image imgFill = null!;

    /// <summary>Shown while an earlier chapter has a chest waiting.</summary>
    public SceneObject notifiReward = null!;

    public void LoadUI(int stageId)
    {
        var claims = Profile.Data.ChapterRewardSave;
        var result = Profile.Data.DataStages.GetStageSave(stageId);
        notifiReward.SetActive(claims.CheckRewardRemain(stageId));
        imgFill.FillAmount = result?.hpPercent ?? 0;

        int earned = result?.NumberCanClaim() ?? 0;
        foreach (var (index, chest) in listChapterRewardItems.Index())
        {
            chest.UpdateUI(stageId);
            if (claims.GetIsClaimed(stageId + 1, chest.hpConfig))
                chest.SetClaimed();
            else if (index < earned)
                chest.SetCanClaim();
        }
    }
}
