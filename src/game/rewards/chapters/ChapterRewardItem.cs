/*
 * Ties one chest button to the config row of its chapter and milestone. UpdateUI must come first,
 * because it picks the row that SetCanClaim and SetClaimed then write their flags to. A tap reads
 * those flags back to choose between claiming and previewing.
 */
namespace Wallwright.Rewards;

/// <summary>One chest of the chapter bar: a tap claims it or, if it cannot be claimed, previews its rewards.</summary>
public sealed class ChapterRewardItem : Component
{
    public ChapterRewardConfigVariable chapterRewardConfig = null!;

    /// <summary>The milestone number that this chest stands for.</summary>
    public int hpConfig;
    public Button btnClaim = null!;
    public SceneObject glow = null!;
    public SceneObject imageOverlay = null!;
    public SceneObject rewardPreview = null!;
    public SceneObject rewardContainer = null!;
    public RewardItemUI rewardItemPrefab = null!;
    public EventAsset? eventCloseReview;

    readonly List<RewardItemUI> rewardItemUIList = [];
    ChapterRewardSlot? _chapterRewardSlot;

    /// <summary>Shows the stage's chest as locked.</summary>
    public void UpdateUI(int stageId)
    {
        // Stages count from 0 here and chapters from 1, so stage 0 looks up chapter 1. The result
        // is null if the config has no such row.
        _chapterRewardSlot = chapterRewardConfig.Value.Find(stageId + 1, hpConfig);
        SetState(canClaim: false, isClaimed: false);
        UpdateReward(_chapterRewardSlot?.rewards ?? []);
    }

    public void UpdateReward(List<IReward> rewards) =>
        rewardItemUIList.ShowEach(
            rewards,
            rewardItemPrefab,
            rewardContainer,
            static (cell, reward) => cell.ShowReward(reward)
        );

    public void SetCanClaim() => SetState(canClaim: true, isClaimed: false);

    public void SetClaimed() => SetState(canClaim: false, isClaimed: true);

    public void OnClaim()
    {
        if (_chapterRewardSlot is { canClaim: true, isClaimed: false })
            ClaimReward();
        else
            RewardPreview.Toggle(rewardPreview, eventCloseReview);
    }

    public void ClaimReward()
    {
        // Stops a second grant of the same chest, and covers a missing row. It does not test
        // canClaim, which OnClaim has checked before calling.
        if (_chapterRewardSlot is not { isClaimed: false } row)
            return;

        // Chapter 2, milestone 3 gives "chapter_reward23"; set before the grant so that it is in
        // place when the rewards are paid.
        GameGlobalManager.actionLocation = $"chapter_reward{row.chapter}{row.milestone}";
        SetClaimed();
        Profile.Data.ChapterRewardSave.UpdateClaimSlots(row.chapter, hpConfig);
        PopupInfoRewards.Grant(row.rewards);
    }

    protected override void OnStart() => btnClaim.Clicked.Add(OnClaim);

    /// <summary>
    /// The flags live in the config's own row, not in this component. Without a row both marks stay
    /// off.
    /// </summary>
    void SetState(bool canClaim, bool isClaimed)
    {
        var row = _chapterRewardSlot;
        row?.canClaim = canClaim;
        row?.isClaimed = isClaimed;
        glow.SetActive(row != null && canClaim);
        imageOverlay.SetActive(row != null && isClaimed);
    }
}
