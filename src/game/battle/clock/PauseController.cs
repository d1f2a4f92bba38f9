namespace Wallwright.Battle;

/// <summary>Stops and resumes the battle through the time scale.</summary>
public sealed class PauseController : Component
{
    static readonly RunLocal<PauseController?> shared = new();
    static readonly RunLocal<bool> paused = new();

    public static PauseController? SharedInstance
    {
        get => shared.Value;
        set => shared.Value = value;
    }

    public static bool isPaused
    {
        get => paused.Value;
        set => paused.Value = value;
    }

    /// <summary>The speed to resume at. Whoever changes the battle's speed keeps this in step.</summary>
    public float timeScale = 1;

    DelayedCall? endOfTimedPause;

    public void Pause()
    {
        Clock.Scale = 0;
        isPaused = true;
    }

    /// <summary>Pauses for that many real seconds, in place of a timed pause that is still running.</summary>
    public void Pause(float duration)
    {
        endOfTimedPause?.Cancel();
        Pause();
        endOfTimedPause = CallLater(duration, UnPause, realTime: true);
    }

    public void UnPause()
    {
        Clock.Scale = timeScale;
        isPaused = false;
    }

    protected override void OnWake()
    {
        SharedInstance = this;
        isPaused = false;
    }
}
