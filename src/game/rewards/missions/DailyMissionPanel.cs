namespace Wallwright.Rewards;

/// <summary>The screen of the daily missions: their rows, the bar of points with its milestones, and a countdown.</summary>
public sealed class DailyMissionPanel : Component
{
    public const float FullPoints = 100;

    /// <summary>The hour of the day that the countdown aims at. The missions start over at midnight.</summary>
    public int targetHour;
    public Label countdownText = null!;
    public Label txtPoint = null!;
    public ScrollView missionListScrollView = null!;
    public SceneObject? imgOverlay;
    public MissionItemUI itemPrefab = null!;
    public SceneObject parentTransform = null!;
    public List<MissionRewardItem> listMissionRewards = [];
    public Image imgProgression = null!;
    public SceneObject? imgNoti;

    readonly List<MissionItemUI> listMissionItem = [];
    double timeRemaining;
    bool timerIsRunning;
    DateTime target;
    int renewalsShown;
    bool sortsWhenRewarded;
    ClaimRewardPanel? rewardPopup;

    public void UpdateUI()
    {
        if (MissionManager.Instance is not { } manager)
            return;

        renewalsShown = manager.Renewals;
        sortsWhenRewarded = false;
        manager.CheckMissionReach();
        EnableOverlay(false);
        missionListScrollView.ScrollToStart();
        listMissionItem.ShowEach(manager.GetListMission(), itemPrefab, parentTransform, ShowMission);
        ShowPoints();
    }

    /// <summary>
    /// A row was claimed and has shown it. The rows keep their places while the reward is on screen, so that a tap
    /// meant for the row below still finds it there; they take their order again once the reward has gone.
    /// </summary>
    public void ShowClaim()
    {
        ShowPoints();
        sortsWhenRewarded = true;
    }

    public void SetCountdownToSpecificTime()
    {
        var now = Now;
        target = now.Date.AddHours(targetHour);
        if (now >= target)
            target = target.AddDays(1);
        timeRemaining = (target - now).TotalSeconds;
        timerIsRunning = true;
        UpdateCountdownText();
    }

    public void UpdateCountdownText()
    {
        int seconds = (int)timeRemaining;
        countdownText.Text =
            $"{Texts.Get("DailyMission/mission_refresh")} {seconds / 3600:D2}h {seconds / 60 % 60:D2}m {seconds % 60:D2}s";
    }

    public void EnableOverlay(bool enable) => imgOverlay?.SetActive(enable);

    protected override void OnEnabled()
    {
        UpdateUI();
        SetCountdownToSpecificTime();
    }

    // The countdown asks the clock rather than counting frames, so that it stays right while the game sleeps.
    protected override void OnFrame()
    {
        var manager = MissionManager.Instance;
        imgNoti?.SetActive(manager?.hasReward.Value == true);
        if (manager != null && manager.Renewals != renewalsShown)
        {
            UpdateUI();
            SetCountdownToSpecificTime();
            return;
        }

        if (sortsWhenRewarded && !IsRewardShown)
            UpdateUI();

        if (!timerIsRunning)
            return;

        int shownSeconds = (int)timeRemaining;
        timeRemaining = Math.Max(0, (target - Now).TotalSeconds);
        timerIsRunning = timeRemaining > 0;
        if ((int)timeRemaining != shownSeconds)
            UpdateCountdownText();
    }

    /// <summary>The clock of the missions' reset, so that a clock wound back moves neither the countdown nor the reset.</summary>
    static DateTime Now => MissionManager.Instance?.listMission.TimeNow ?? GameClock.CalendarNow;

    bool IsRewardShown =>
        (rewardPopup = rewardPopup.OrNull() ?? World.Find<ClaimRewardPanel>()) is { } popup
        && popup.content.Object.IsActive;

    void ShowPoints()
    {
        txtPoint.Text = $"{MissionManager.Points}";
        imgProgression.FillAmount = MissionManager.Points / FullPoints;
        listMissionRewards.ForEach(static milestone => milestone.UpdateUI());
    }

    void ShowMission(MissionItemUI row, MissionData mission)
    {
        row._panel = this;
        row.UpdateUI(mission);
    }
}
