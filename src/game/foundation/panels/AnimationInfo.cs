namespace DozezirEngine.Tween;

public enum TimeMode
{
    Normal,
    Unscaled,
}

public enum WrapMode
{
    Clamp,
    Loop,
    PingPong,
}

public enum PlayDirection
{
    Forward,
    Back,
}

/// <summary>The ends at which an animation stops.</summary>
[Flags]
public enum ArrivedAction
{
    KeepPlaying = 0,
    StopOnForwardArrived = 1,
    StopOnBackArrived = 2,
    AlwaysStop = 3,
}

/// <summary>An animation of some tracks and how far it has come. <see cref="TweenBehavior"/> advances it.</summary>
public sealed class AnimationInfo
{
    public string _id = "";
    public TimeMode timeMode = TimeMode.Unscaled;
    public WrapMode wrapMode;
    public ArrivedAction arrivedAction = ArrivedAction.AlwaysStop;
    public PlayDirection direction;
    public Signal _onForwardArrived = new();
    public Signal _onBackArrived = new();
    public List<TweenTrack> _animations = [];
    public bool enabled = true;

    float _normalizedTime;

    /// <summary>1 at the forward end, -1 at the back end and 0 on the way.</summary>
    int _state;

    /// <summary>The seconds of one pass.</summary>
    [Within(0, 60)]
    public float duration { get; set; } = 1;

    public int animationCount => _animations.Count;

    /// <summary>The current point, 0 to 1. Setting it shows that point.</summary>
    public float normalizedTime
    {
        get => _normalizedTime;
        set => Sample(_normalizedTime = Maths.Clamp01(value));
    }

    /// <summary>Whether it stands at the end it is heading for.</summary>
    public bool HasArrived => _state == (IsForward ? 1 : -1);

    bool IsForward => direction == PlayDirection.Forward;

    public void Sample(float normalizedTime)
    {
        foreach (var track in _animations)
            track.Sample(normalizedTime);
    }

    public void OnStart(SceneObject rootObject)
    {
        _state = 0;
        enabled = true;
        foreach (var track in _animations)
            track.Bind(rootObject);
    }

    /// <summary>Jumps to the back end and stays there, whatever it was doing.</summary>
    public void Rewind(SceneObject rootObject)
    {
        OnStart(rootObject);
        direction = PlayDirection.Back;
        Arrive();
    }

    public void OnUpdate()
    {
        float seconds = timeMode == TimeMode.Normal ? Clock.Delta : Clock.RealDelta;
        while (enabled && seconds > float.Epsilon)
            seconds = Advance(seconds);
    }

    /// <summary>Moves on as far as the next end, and returns the seconds that are left for another pass.</summary>
    float Advance(float seconds)
    {
        float covered = IsForward ? _normalizedTime : 1 - _normalizedTime;
        if (covered >= 1 && wrapMode == WrapMode.Loop)
            covered = 0;
        if (covered < 1)
            _state = 0;

        float time = covered * duration + seconds;
        if (time < duration)
        {
            normalizedTime = IsForward ? time / duration : 1 - time / duration;
            return 0;
        }

        Arrive();
        if (wrapMode == WrapMode.PingPong)
            direction = IsForward ? PlayDirection.Back : PlayDirection.Forward;

        // Passes that take no time would never use the frame up.
        return wrapMode == WrapMode.Clamp || duration <= 0 ? 0 : time - duration;
    }

    void Arrive()
    {
        normalizedTime = IsForward ? 1 : 0;
        if (HasArrived)
            return;

        _state = IsForward ? 1 : -1;
        if ((arrivedAction & (IsForward ? ArrivedAction.StopOnForwardArrived : ArrivedAction.StopOnBackArrived)) != 0)
            enabled = false;
        (IsForward ? _onForwardArrived : _onBackArrived).Raise();
    }
}
