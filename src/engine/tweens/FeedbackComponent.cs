namespace Wallwright.Engine;

/// <summary>A feedback that is a component: the <see cref="FeedbackPlayer"/> on its object plays it after its own list.</summary>
public abstract class FeedbackComponent : Component
{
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
