/*
 * Adds up frame time while IsPlaying is set and hands the formatted time to timerAction. The timer
 * that woke last is the shared Instance, unless other code sets it. Stop holds the count where it
 * is, and ReStart sets it to 0 without changing whether it runs.
 */
namespace Wallwright.Battle;

/// <summary>The battle's clock, in game time.</summary>
public sealed class GameTimer : Component
{
    public const string TimeLimitNotification = "GameTimer.TimeLimitNotification";

    static readonly RunLocal<GameTimer?> instance = new();

    public static GameTimer? Instance
    {
        get => instance.Value;
        set => instance.Value = value;
    }

    /// <summary>In seconds; -1 for no limit.</summary>
    public float timeLimit = -1;

    /// <summary>Gets the time as text in every frame in which the clock runs.</summary>
    public Action<string>? timerAction;

    (int Second, string Text) shown = (0, "00:00");

    public bool IsPlaying { get; set; } = true;
    public float timer { get; private set; }
    public float dailyChallengeTimer { get; set; }

    /// <summary>
    /// Minutes do not roll over into hours: 3725 seconds give "62:05".
    /// </summary>
    public static string TimeToString(float time) =>
        $"{Maths.FloorToInt(time / 60):00}:{Maths.FloorToInt(time % 60):00}";

    public string TimeToString()
    {
        // The text is built again only when the whole second changes, so most frames reuse the
        // same string.
        if (shown.Second != (int)timer)
            shown = ((int)timer, TimeToString(timer));
        return shown.Text;
    }

    public string TimeRemainingToString() => TimeToString(timeLimit - timer);

    public float GetBattleTime() => timer;

    public void ReStart() => timer = 0;

    public void Stop() => IsPlaying = false;

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => IsPlaying = true;

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        timer += Clock.Delta;
        timerAction?.Invoke(TimeToString());
    }
}
