namespace Wallwright.Engine;

/// <summary>One entry of a <see cref="FeedbackPlayer"/>: a sound, a jolt, a puff. Derive from it for a new kind.</summary>
public abstract class Feedback
{
    public bool Enabled { get; set; } = true;

    /// <summary>The player that lists it.</summary>
    [Transient]
    public FeedbackPlayer? Owner { get; set; }

    public void Play(Vector2 position, float intensity = 1)
    {
        if (Enabled)
            OnPlay(position, intensity);
    }

    public void Stop(Vector2 position, float intensity = 1)
    {
        if (Enabled)
            OnStop(position, intensity);
    }

    protected abstract void OnPlay(Vector2 position, float intensity);

    protected virtual void OnStop(Vector2 position, float intensity) { }
}
