namespace Wallwright.Engine;

/// <summary>
/// A change over time. It starts by itself at the next update, runs on game time and is dropped, with no callback, when
/// its target is destroyed: <c>card.ScaleTo(1, 0.2f).Eased(Ease.OutBack).Delayed(0.1f).OnComplete(Reveal)</c>.
/// </summary>
[Transient]
public abstract partial class Tween : IWaitable
{
    public const int Endless = -1;

    Action? started;
    Action? looped;
    Action? completed;
    float delay;
    int loops = 1;
    int passesDone;
    double elapsed;
    bool hasBegun;
    bool isSeeking;
    bool isKilled;
    bool isComplete;

    private protected Tween(EngineObject? target, float seconds)
    {
        Target = target;
        Duration = Math.Max(0, seconds);
        Runtime.Service<TweenRunner>().Add(this);
    }

    public EngineObject? Target { get; private set; }

    /// <summary>The seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True once it has completed, was killed or has lost its target.</summary>
    public bool IsDone => isComplete || isKilled || Target is { IsDestroyed: true };

    internal bool IsRealTime { get; private set; }
    internal bool IsInSequence { get; set; }
    internal bool IsEndless => loops < 0;
    internal float TotalSeconds => delay + Duration * loops;
    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>The default is <see cref="Ease.OutQuad"/>. In a sequence each part keeps its own.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits before the first pass. The starting value is read after the wait.</summary>
    public Tween Delayed(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Ignores the time scale, so that it also runs while the game is paused.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        IsRealTime = realTime;
        return this;
    }

    /// <summary>Plays that many passes in all, each from the start.</summary>
    public Tween Looping(int passes = Endless)
    {
        loops = passes == 0 ? 1 : passes;
        return this;
    }

    /// <summary>Names the target: what <see cref="KillAll"/> finds it by, and whose destruction drops it.</summary>
    public Tween For(EngineObject target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        started += callback;
        return this;
    }

    /// <summary>Called at the end of every pass, the last one too.</summary>
    public Tween OnLoop(Action callback)
    {
        looped += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it stands, with no further callback.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to the end and makes the callbacks that are due. An endless one ends with its current pass.</summary>
    public void Complete()
    {
        if (IsEndless)
            loops = passesDone + 1;
        elapsed = double.MaxValue;
        Seek(elapsed);
    }

    internal void Advance(float seconds) => Seek(elapsed += seconds);

    /// <summary>Plays forward up to a time, counted from before the delay.</summary>
    internal void Seek(double time)
    {
        if (IsDone || isSeeking || time < delay - Clock.Tolerance)
            return;

        isSeeking = true;
        try
        {
            BeginIfDue();
            PlayPasses(time - delay);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception, Target);
        }

        isSeeking = false;
    }

    /// <summary>Readies it for another pass of its sequence; it keeps the starting value that it read.</summary>
    internal void Restart()
    {
        isComplete = false;
        passesDone = 0;
        Rewind();
    }

    /// <summary>Adds this, or else those of its parts, that animate the target or one of its components.</summary>
    internal virtual void CollectFor(EngineObject target, List<Tween> found)
    {
        if (Animates(target))
            found.Add(this);
    }

    private protected bool Animates(EngineObject target) =>
        Target == target || Target is Component part && part.Object == target;

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    /// <summary>Shows the state at some seconds into a pass; its end is given as infinity.</summary>
    private protected abstract void Show(double seconds);

    void BeginIfDue()
    {
        if (hasBegun)
            return;

        hasBegun = true;
        started?.Invoke();
        Begin();
    }

    void PlayPasses(double time)
    {
        while (!IsDone)
        {
            double intoPass = time - (double)passesDone * Duration;
            bool passIsOver = intoPass >= Duration - Clock.Tolerance;
            Show(passIsOver ? double.PositiveInfinity : intoPass);
            if (!passIsOver)
                return;

            EndPass();
            if (IsEndless && Duration == 0)
                return;
        }
    }

    void EndPass()
    {
        if (!IsDone)
            looped?.Invoke();
        passesDone++;
        if (IsDone)
            return;

        isComplete = !IsEndless && passesDone >= loops;
        if (isComplete)
            completed?.Invoke();
        else
            Rewind();
    }
}
