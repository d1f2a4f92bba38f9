namespace Wallwright.Engine;

/// <summary>Makes an object swell and spring back, in real time.</summary>
public sealed class PunchFeedback : Feedback
{
    Tween? punch;

    /// <summary>When unset, the player's own object.</summary>
    public SceneObject? Target { get; set; }

    [Within(-1000, 1000)]
    public float Amount { get; set; } = 0.2f;

    [Within(0, 60)]
    public float Duration { get; set; } = 0.3f;

    protected override void OnPlay(Vector2 position, float intensity)
    {
        punch?.Complete();
        punch = (Target ?? Owner?.Object)?.PunchScale(Amount * intensity, Duration).InRealTime();
    }

    protected override void OnStop(Vector2 position, float intensity) => punch?.Complete();
}
