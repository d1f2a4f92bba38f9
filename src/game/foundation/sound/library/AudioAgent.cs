/*
 * Draws a weighted random sound when a trigger event is raised or Play is called, and passes its
 * name to the AudioController as music or effect. Triggers are heard only while the component is
 * enabled.
 */
namespace ParroLib.Utils;

/// <summary>One of the sounds that an <see cref="AudioAgent"/> chooses from.</summary>
public sealed class SoundPlayConfig
{
    public enum SoundType
    {
        Music,
        Sfx,
    }

    public string soundName = "";
    public SoundType soundType;

    /// <summary>A weight among the others'.</summary>
    public float probability;
}

/// <summary>Plays one of its sounds on the <see cref="AudioController"/> whenever one of its events is raised.</summary>
public sealed class AudioAgent : Component
{
    public EventAsset?[] triggerEvents = [];
    public SoundPlayConfig[] soundPlayConfigs = [];
    public float cooldown;

    float _lastTimeActive = -1;

    public void Play()
    {
        if (cooldown > 0 && Clock.Time - _lastTimeActive < cooldown)
            return;

        // The cooldown starts before the draw, so a call that finds nothing to play uses it up
        // too.
        _lastTimeActive = Clock.Time;
        var chosen = Draw();
        if (chosen?.soundType == SoundPlayConfig.SoundType.Sfx)
            PlaySfx(chosen.soundName);
        else if (chosen?.soundType == SoundPlayConfig.SoundType.Music)
            PlayMusic(chosen.soundName);
    }

    public void PlayMusic(string name) => AudioController.PlayMusicProxy(name);

    public void PlaySfx(string name) => AudioController.PlaySfxProxy(name);

    public void OnEventTrigger() => Play();

    protected override void OnEnabled()
    {
        foreach (var trigger in triggerEvents)
            trigger?.AddListener(OnEventTrigger);
    }

    protected override void OnDisabled()
    {
        foreach (var trigger in triggerEvents)
            trigger?.RemoveListener(OnEventTrigger);
    }

    SoundPlayConfig? Draw()
    {
        float left = Rng.Effects.Range(0, soundPlayConfigs.Sum(static config => config.probability));
        // Each weight is taken off the drawn number until it falls below zero. With weights 1 and
        // 3, a draw of 2.5 leaves 1.5, then -1.5, so the second is chosen. No sounds gives null.
        return Array.Find(soundPlayConfigs, config => (left -= config.probability) < 0);
    }
}
