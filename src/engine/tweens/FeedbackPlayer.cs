namespace Wallwright.Engine;

/// <summary>Plays a list of feedbacks at once, in order, to mark that something happened.</summary>
public sealed class FeedbackPlayer : Component
{
    public List<Feedback> Feedbacks { get; set; } = [];

    /// <summary>Raised after the feedbacks, for whatever else a template wants done.</summary>
    public Signal Played { get; set; } = new();

    public void Add(Feedback feedback)
    {
        feedback.Owner = this;
        Feedbacks.Add(feedback);
    }

    public void Play() => Play(Object.Position);

    public void Play(Vector2 position, float intensity = 1)
    {
        Adopt();
        for (int i = 0; i < Feedbacks.Count; i++)
            Feedbacks[i].Play(position, intensity);
        for (int i = 0; i < Object.Components.Length; i++)
            (Object.Components[i] as FeedbackComponent)?.Play(position, intensity);
        Played.Raise();
    }

    public void Stop()
    {
        Adopt();
        for (int i = 0; i < Feedbacks.Count; i++)
            Feedbacks[i].Stop(Object.Position);
        for (int i = 0; i < Object.Components.Length; i++)
            (Object.Components[i] as FeedbackComponent)?.Stop(Object.Position);
    }

    protected override void OnLoaded() => Adopt();

    void Adopt()
    {
        foreach (var feedback in Feedbacks)
            feedback.Owner = this;
    }
}
