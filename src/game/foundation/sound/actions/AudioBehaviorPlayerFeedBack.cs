namespace AudioManager;

/// <summary>An entry of a feedback player that runs a sound action, or one drawn from a list.</summary>
public sealed class AudioBehaviorPlayerFeedBack : Feedback
{
    public List<AudioAction> listAction = [];

    /// <summary>With a list, the action drawn last.</summary>
    public AudioAction audioAction = new();

    /// <summary>Runs <see cref="stopAudioAction"/> when the feedback stops.</summary>
    public bool stopAction;
    public AudioAction stopAudioAction = new();

    protected override void OnPlay(Vector2 position, float intensity)
    {
        if (SoundManager.Instance is not { } manager)
            return;

        if (listAction.Count > 0)
            audioAction = Rng.Effects.Pick(listAction);
        else
            audioAction.owner = audioAction.owner.OrNull() ?? manager.Object;
        audioAction.Run(manager, new(Owner?.Object));
    }

    protected override void OnStop(Vector2 position, float intensity)
    {
        if (SoundManager.Instance is { } manager)
            audioAction.Stop(manager, new(Owner?.Object), stopAction ? stopAudioAction : null);
    }
}
