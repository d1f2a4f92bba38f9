/*
 * Draws a mission's texts, progress and claim state, and remembers the mission so that a tap on
 * the claim button can collect it and refresh the row, the panel and the notification.
 */
namespace Wallwright.Rewards;

/// <summary>One mission's row.</summary>
public sealed class MissionItemUI : Component
{
    public Label txtPoint = null!;
    public Label txtDescription = null!;
    public Label txtCount = null!;
    public Image imgProgression = null!;
    public Button btnClaim = null!;
    public Button btnInComplete = null!;
    public SceneObject imageOverlay = null!;
    public DailyMissionPanel? _panel;

    MissionData? _missionData;

    public void UpdateUI(MissionData mission)
    {
        _missionData = mission;
        if (mission.rewards is ItemInventoryReward points)
            txtPoint.Text = $"{points.amount}";
        txtDescription.Text =
            mission.locCodeName == ""
                ? mission.mission_descripion
                : Texts.Get($"DailyMission/{mission.locCodeName}_DES");
        txtCount.Text = $"{mission.missionCount}/{mission.missionRequirement}";
        // The cast keeps the fraction: 3 of 4 fills 0.75, where whole numbers would give 0.
        imgProgression.FillAmount = (float)mission.missionCount / mission.missionRequirement;
        btnInComplete.Object.SetActive(!mission.canClaim && !mission.isClaimed);
        btnClaim.Object.SetActive(mission.canClaim && !mission.isClaimed);
        imageOverlay.SetActive(mission.isClaimed);
    }

    public void OnClaim()
    {
        if (_missionData is not { } mission)
            return;

        // Collect ignores a mission that is not claimable, so a second tap pays nothing.
        mission.Collect();
        UpdateUI(mission);
        _panel?.ShowClaim();
        // Collect does not recount, so this keeps the notification right even for a row without a
        // panel.
        MissionManager.Instance?.CountRewards();
    }
}
