namespace Wallwright.Engine;

/// <summary>What a <see cref="TweenPlayer"/> does on reaching an end.</summary>
public enum TweenWrap
{
    Once,
    Loop,
    PingPong,
}

/// <summary>An authored animation that plays either way, such as a panel's show and hide. It rests while disabled.</summary>
public sealed class TweenPlayer : Component
{
    float progress;
    bool isGoingBack;

    public List<TweenTrack> Tracks { get; set; } = [];
    public float Duration { get; set; } = 0.25f;
    public TweenWrap Wrap { get; set; }

    /// <summary>On by default, because panels open while the game is paused.</summary>
    public bool RealTime { get; set; } = true;
    public bool PlayOnEnable { get; set; }
    public Signal ForwardArrived { get; set; } = new();
    public Signal BackArrived { get; set; } = new();
    public bool IsPlaying { get; private set; }

    /// <summary>The current point, 0 to 1. Setting it shows that point and raises nothing.</summary>
    public float Progress
    {
        get => progress;
        set => Sample(progress = Maths.Clamp01(value));
    }

    /// <summary>Plays from the start, unless it is already playing.</summary>
    public void Play()
    {
        if (!IsPlaying)
            PlayForward();
    }

    /// <summary>Plays from the start; if it is playing, turns forward where it is.</summary>
    public void PlayForward() => Head(back: false);

    /// <summary>Plays back from the end; if it is playing, turns back where it is.</summary>
    public void PlayBack() => Head(back: true);

    public void Stop() => IsPlaying = false;

    /// <summary>Shows a point without moving <see cref="Progress"/>.</summary>
    public void Sample(float point)
    {
        foreach (var track in Tracks)
        {
            track.Bind(Object);
            track.Sample(point);
        }
    }

    protected override void OnEnabled()
    {
        // A hide left over from before must not close what has just been shown.
        if (isGoingBack && Wrap == TweenWrap.Once)
            Stop();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || !RealTime && Clock.IsStopped)
            return;

        float step = Duration > 0 ? (RealTime ? Clock.RealDelta : Clock.Delta) / Duration : 1;
        float beyondEnd = step - (isGoingBack ? progress : 1 - progress);
        if (beyondEnd < -Clock.Tolerance)
            Progress += isGoingBack ? -step : step;
        else
            Arrive(Math.Max(0, beyondEnd) % 1);
    }

    void Head(bool back)
    {
        isGoingBack = back;
        if (!IsPlaying)
            Progress = back ? 1 : 0;
        IsPlaying = true;
    }

    void Arrive(float beyondEnd)
    {
        var arrived = isGoingBack ? BackArrived : ForwardArrived;
        if (Wrap == TweenWrap.Once)
        {
            IsPlaying = false;
            Progress = isGoingBack ? 0 : 1;
        }
        else
        {
            isGoingBack ^= Wrap == TweenWrap.PingPong;
            Progress = isGoingBack ? 1 - beyondEnd : beyondEnd;
        }

        arrived.Raise();
    }
}
