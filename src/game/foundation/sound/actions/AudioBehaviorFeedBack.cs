namespace AudioManager;

/// <summary>A feedback component that runs a sound action. Sounds with no owner are the manager's.</summary>
public sealed class AudioBehaviorFeedBack : FeedbackComponent
{
    public AudioAction audioAction = new();

    /// <summary>Runs <see cref="stopAudioAction"/> when the feedback stops.</summary>
    public bool stopAction;
    public AudioAction stopAudioAction = new();

    protected override void OnPlay(Vector2 position, float intensity)
    {
        if (SoundManager.Instance is { } manager)
            audioAction.Run(manager, new(manager.Object, manager.Object));
    }

    protected override void OnStop(Vector2 position, float intensity)
    {
        if (SoundManager.Instance is { } manager)
            audioAction.Stop(manager, new(manager.Object, manager.Object), stopAction ? stopAudioAction : null);
    }
}
