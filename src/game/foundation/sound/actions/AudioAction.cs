namespace AudioManager;

public enum AudioActionType
{
    PlaySoundGroup,
    Playlist,
    StopSoundGroup,
    StopPlaylist,
    ChangeVolumeSoundGroup,
    ChangeVolumePLaylist,
    StopAllPlaylist,
    PreloadMusicGroup,
}

/// <summary>One command to the <see cref="SoundManager"/>, written into a template.</summary>
public sealed class AudioAction
{
    /// <summary>The condition that must hold, if any.</summary>
    public string conditionState = "";
    public AudioActionType actionType;

    [Within(-1, 1)]
    public float volumeChange;

    /// <summary>How long a changed volume holds; with none it stays.</summary>
    [Within(0, 60)]
    public float duration;
    public AudioGroupSelector groupName = new();
    public bool singleton;

    /// <summary>Whose sounds these are. Unset, music is the manager's and effects are whose the runner says.</summary>
    public SceneObject? owner;

    [Within(0, 60)]
    public float smoothTime;

    [Within(0, 60)]
    public float delay;

    /// <summary>Carries the command out. An effect that a feedback plays as it stops is never delayed.</summary>
    internal void Run(SoundManager manager, Runner runner, bool stopping = false)
    {
        var forEffects = owner.OrNull() ?? runner.EffectOwner;
        var forVolume = owner.OrNull() ?? runner.VolumeOwner;
        var forMusic = owner.OrNull() ?? manager.Object;
        float musicDelay = runner.DelaysMusic ? delay : 0;
        switch (actionType)
        {
            case AudioActionType.PlaySoundGroup:
                manager.PlaySound(groupName, singleton, forEffects, conditionState, stopping ? 0 : delay);
                break;
            case AudioActionType.Playlist:
                manager.PlayMusic(groupName, singleton, forMusic, conditionState, smoothTime, musicDelay);
                break;
            case AudioActionType.StopSoundGroup:
                manager.StopSoundGroupName(groupName, forEffects);
                break;
            case AudioActionType.StopPlaylist:
                manager.StopMusicGroupName(groupName, forMusic, smoothTime, musicDelay);
                break;
            case AudioActionType.ChangeVolumeSoundGroup:
                manager.ChangeVolumeSoundGroupName(groupName, volumeChange, smoothTime, duration, delay, forVolume);
                break;
            case AudioActionType.ChangeVolumePLaylist:
                manager.ChangeVolumePlayList(groupName, volumeChange, duration, forMusic, smoothTime, delay);
                break;
            case AudioActionType.StopAllPlaylist:
                manager.StopAllMusic(smoothTime);
                break;
            case AudioActionType.PreloadMusicGroup:
                manager.Preload(groupName);
                break;
        }
    }

    /// <summary>What a feedback does when it stops: ends this action's effects and runs the one that follows, if any.</summary>
    internal void Stop(SoundManager manager, Runner runner, AudioAction? following)
    {
        manager.StopSoundGroupName(groupName, owner.OrNull() ?? runner.EffectOwner);
        following?.Run(manager, runner, stopping: true);
    }

    /// <summary>How a runner fills in for an action with no owner, and whether it honours the delay of music.</summary>
    internal readonly record struct Runner(
        SceneObject? EffectOwner,
        SceneObject? VolumeOwner = null,
        bool DelaysMusic = false
    );
}
