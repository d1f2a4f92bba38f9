using System.Globalization;

namespace Wallwright.Rewards;

/// <summary>
/// The home's idle timer. It counts the time since the last claim; each time the idle window fills it lights its dot and
/// opens the idle panel once, and a claim puts the dot out and starts the count again.
/// </summary>
public sealed class EightHourResetManager : Component
{
    const string ResetTimeKey = "LastResetTime";

    public IdleRewardsDataVariable idleRewardsDataVariable = null!;
    public Label timerText = null!;
    public SceneObject imgNoti = null!;
    public EventAsset eventOpenIdleRewards = null!;

    bool isLoaded;
    bool isFull;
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
        isLoaded = true;
    }

    // Not a routine, which would end for good when another tab hides the page.
    protected override void OnFrame()
    {
        if (!isLoaded)
            return;

        // The full time is on show for a frame before the dot and the panel come, as it has always been.
        bool full = shownSeconds >= idleRewardsDataVariable.Value.idleSecondsMax;
        if (full != isFull)
        {
            isFull = full;
            imgNoti.SetActive(full);
            if (full)
                eventOpenIdleRewards.Raise();
        }

        // Read from the chest every frame, so that a claim made anywhere, through the panel or from another screen,
        // shows here the next time the home is on show.
        idleRewardsDataVariable.AdvanceClock();
        int seconds = idleRewardsDataVariable.IdleSeconds();
        if (seconds != shownSeconds)
            timerText.Text = IdleRewardPanel.FormatSecondsToHHMMSS(shownSeconds = seconds);
    }

    void StoreResetTime()
    {
        lastResetTime = GameClock.Now;
        Preferences.SetString(ResetTimeKey, lastResetTime.ToString(CultureInfo.InvariantCulture));
        Preferences.Flush();
    }
}
