/*
 * Measures a milestone against the current mission points whenever it is drawn, and on a tap
 * either collects its reward or toggles the preview.
 */
namespace Wallwright.Rewards;

/// <summary>A milestone on the bar of mission points: a tap claims it or, until then, previews its reward.</summary>
public sealed class MissionRewardItem : Component
{
    public Button btnClaim = null!;
    public SceneObject glow = null!;
    public SceneObject imageOverlay = null!;
    public SceneObject rewardPreview = null!;
    public Label txtPoint = null!;
    public RewardItemUI rewardItem = null!;
    public MissionData _missionData = null!;
    public EventAsset? eventCloseReview;
    public SceneObject? openBoxTimeline;

    DailyMissionPanel? _panel => field ??= Object.GetInParents<DailyMissionPanel>();

    public void UpdateUI()
    {
        // The points must be in place before CheckCondition compares them: with a requirement of
        // 40, 39 points leave it closed and 40 make it claimable.
        _missionData.missionCount = MissionManager.Points;
        _missionData.CheckCondition();
        imageOverlay.SetActive(_missionData.isClaimed);
        glow.SetActive(_missionData.canClaim);
        txtPoint.Text = $"{_missionData.missionRequirement}";
    }

    public void OnClaim()
    {
        // A milestone already claimed is no longer claimable either, so tapping it also toggles
        // the preview.
        if (!_missionData.canClaim)
        {
            RewardPreview.Toggle(rewardPreview, eventCloseReview);
            return;
        }

        _panel?.EnableOverlay(true);
        ClaimReward();
    }

    public void ClaimReward()
    {
        _panel?.EnableOverlay(false);
        _missionData.Collect();
        // Collect has changed the flags, so drawing again puts out the glow and shows the claimed
        // overlay.
        UpdateUI();
    }

    protected override void OnStart()
    {
        rewardItem.ShowReward(_missionData.rewards);
        btnClaim.Clicked.Add(OnClaim);
    }
}
