using System.Globalization;

namespace Wallwright.Rewards;

/// <summary>The home's idle timer. When the idle window is full it lights its dot, opens the idle panel and stops.</summary>
public sealed class EightHourResetManager : Component
{
    const string ResetTimeKey = "LastResetTime";

    public IdleRewardsDataVariable idleRewardsDataVariable = null!;
    public Label timerText = null!;
    public SceneObject imgNoti = null!;
    public EventAsset eventOpenIdleRewards = null!;

    bool isRunning;
    int shownSeconds = -1;

    public TimeSpan resetInterval { get; } = TimeSpan.FromHours(8);
    public DateTime lastResetTime { get; private set; }

    public void ResetData()
    {
        Log.Info($"Đã reset lúc: {GameClock.Now}");
        StoreResetTime();
    }

    protected override void OnStart()
    {
        if (
            DateTime.TryParse(
                Preferences.GetString(ResetTimeKey),
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var stored
            )
        )
            lastResetTime = stored;
        else
            StoreResetTime();

        idleRewardsDataVariable.LoadData();
        isRunning = true;
    }

    // Not a routine, which would end for good when another tab hides the page.
    protected override void OnFrame()
    {
        if (!isRunning)
            return;

        idleRewardsDataVariable.AdvanceClock();
        if (shownSeconds >= idleRewardsDataVariable.Value.idleSecondsMax)
        {
            isRunning = false;
            imgNoti.SetActive(true);
            eventOpenIdleRewards.Raise();
        }
        else if (idleRewardsDataVariable.IdleSeconds() is var seconds && seconds != shownSeconds)
        {
            timerText.Text = IdleRewardPanel.FormatSecondsToHHMMSS(shownSeconds = seconds);
        }
    }

    void StoreResetTime()
    {
        lastResetTime = GameClock.Now;
        Preferences.SetString(ResetTimeKey, lastResetTime.ToString(CultureInfo.InvariantCulture));
        Preferences.Flush();
    }
}
