namespace Wallwright.Rewards;

/// <summary>The home's idle timer. When the idle window is full it lights its dot, opens the idle panel and stops.</summary>
public sealed class EightHourResetManager : Component
{
    const string ResetTimeKey = "LastResetTime";

    public IdleRewardsDataVariable idleRewardsDataVariable = null!;
    public Label timerText = null!;
    public SceneObject imgNoti = null!;
    public EventAsset eventOpenIdleRewards = null!;

    public TimeSpan resetInterval { get; } = TimeSpan.FromHours(8);
    public DateTime lastResetTime { get; private set; }

    public void ResetData()
    {
        Log.Info($"Đã reset lúc: {DeviceClock.Now}");
        StoreResetTime();
    }

    protected override void OnStart()
    {
        if (DateTime.TryParse(Preferences.GetString(ResetTimeKey), out var stored))
            lastResetTime = stored;
        else
            StoreResetTime();

        idleRewardsDataVariable.LoadData();
        StartRoutine(RunClock());
    }

    void StoreResetTime()
    {
        lastResetTime = DeviceClock.Now;
        Preferences.SetString(ResetTimeKey, lastResetTime.ToString());
        Preferences.Flush();
    }

    IEnumerator<Wait> RunClock()
    {
        int shown = -1;
        while (shown < idleRewardsDataVariable.Value.idleSecondsMax)
        {
            int seconds = idleRewardsDataVariable.IdleSeconds();
            if (seconds != shown)
                timerText.Text = IdleRewardPanel.FormatSecondsToHHMMSS(shown = seconds);
            yield return Wait.Frame;
        }

        imgNoti.SetActive(true);
        eventOpenIdleRewards.Raise();
    }
}
