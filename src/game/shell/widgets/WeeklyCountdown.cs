namespace Wallwright.Shell;

/// <summary>Counts down to the last second of the next Sunday. On a Sunday that is a week away.</summary>
public sealed class WeeklyCountdown : Component
{
    public Label countdownText = null!;

    long shownSeconds = -1;

    protected override void OnFrame()
    {
        var now = GameClock.CalendarNow;
        var left = now.Date.AddDays(7 - (int)now.DayOfWeek) + new TimeSpan(23, 59, 59) - now;
        if ((long)left.TotalSeconds == shownSeconds)
            return;

        shownSeconds = (long)left.TotalSeconds;
        countdownText.Text = $"This season's summary: {left.Days}d {left.Hours}h {left.Minutes}m {left.Seconds}s";
    }
}
