/*
 * Turns named battle events into one-shot clips on soundSource, and pauses or starts the battle
 * track on musicSource. Enabling makes the component the current instance and registers each pair
 * of Handlers with EventManager; disabling removes the same pairs, while the instance stays set
 * until destruction. Attack and death sounds do not pass through these events: they come from
 * calls to PlayAttack and PlayDie, each limited by an end time of its own.
 */
namespace Wallwright.Foundation;

/// <summary>The battle's own sound player: a clip for each battle event, and throttled attack and death sounds.</summary>
public sealed class AudioManagerTD : Component
{
    /// <summary>
    /// Must be set before a sound is played, unlike musicSource, which is checked for null at each
    /// use.
    /// </summary>
    public SoundSource soundSource = null!;
    public SoundSource? musicSource;
    public SoundClip? track;
    public SoundClip? waveStart;
    public SoundClip? captured;
    public SoundClip? towerClick;
    public SoundClip? unitClick;
    public SoundClip? uiClick;
    public SoundClip? towerBuild;
    public SoundClip? towerSell;
    public SoundClip? defeat;
    public SoundClip? victory;

    /// <summary>The game times until which a further attack sound and a further death sound are dropped.</summary>
    double attackEnds;
    double dieEnds;

    static readonly RunLocal<AudioManagerTD?> current = new();

    /// <summary>The player enabled last, until it is destroyed.</summary>
    public static AudioManagerTD? instance
    {
        get => current.Value;
        private set => current.Value = value;
    }

    (string Name, Action<SceneObject?, string?> Handler)[] Handlers =>
        [
            ("GamePaused", GamePaused),
            ("WaveStart", WaveStart),
            ("Captured", Captured),
            ("UserClick", UserClick),
            ("UserUiClick", UserUiClick),
            ("TowerBuild", TowerBuild),
            ("TowerSell", TowerSell),
            ("Defeat", Defeat),
            ("Victory", Victory),
        ];

    /// <summary>The source's volume counts twice, which keeps the battle's many sounds under the interface's.</summary>
    public void PlaySound(SoundClip? clip) => soundSource.PlayOnce(clip, soundSource.Volume);

    public void PlayAttack(SoundClip? clip) => PlayThrottled(clip, ref attackEnds);

    public void PlayDie(SoundClip? clip) => PlayThrottled(clip, ref dieEnds);

    protected override void OnEnabled()
    {
        instance = this;
        foreach (var (name, handler) in Handlers)
            EventManager.StartListening(name, handler);
    }

    /// <summary>The listener's music volume scales its track, and its effect volume the rest.</summary>
    protected override void OnWake() => musicSource?.IsMusic = true;

    protected override void OnDisabled()
    {
        // Ends both throttles, so that the first attack or death sound after enabling again is not
        // dropped.
        attackEnds = dieEnds = 0;
        // Handlers builds new delegates at each read, but they equal the registered ones because
        // target and method are the same.
        foreach (var (name, handler) in Handlers)
            EventManager.StopListening(name, handler);
    }

    protected override void OnDestroyed()
    {
        // Only the current holder clears the field, so destroying an older copy leaves a newer one
        // in place.
        if (instance == this)
            instance = null;
    }

    void PlayThrottled(SoundClip? clip, ref double busyUntil)
    {
        if (clip == null || Clock.PreciseTime < busyUntil)
            return;

        // The end time is shared by all clips of the kind. A 0.5 s clip started at 10.0 blocks
        // until 10.5: a call at 10.2 is dropped without extending the time, and one at 10.5 plays.
        busyUntil = Clock.PreciseTime + clip.Length;
        PlaySound(clip);
    }

    void GamePaused(SceneObject? obj, string? param)
    {
        // Only the exact text "True" pauses. Anything else, null included, assigns the track again
        // and plays it, provided that both track and source are set.
        if (param == bool.TrueString)
        {
            musicSource?.Pause();
        }
        else if (track != null && musicSource != null)
        {
            musicSource.Clip = track;
            musicSource.Play();
        }
    }

    void UserClick(SceneObject? obj, string? param)
    {
        // The tower is tested first, so an object with both components gives the tower's sound; a
        // null object gives none.
        if (obj?.Get<Tower>() != null)
            PlaySound(towerClick);
        else if (obj?.Get<UnitInfo>() != null)
            PlaySound(unitClick);
    }

    void UserUiClick(SceneObject? obj, string? param)
    {
        if (obj != null)
            PlaySound(uiClick);
    }

    void WaveStart(SceneObject? obj, string? param) => PlaySound(waveStart);

    void Captured(SceneObject? obj, string? param) => PlaySound(captured);

    void TowerBuild(SceneObject? obj, string? param) => PlaySound(towerBuild);

    void TowerSell(SceneObject? obj, string? param) => PlaySound(towerSell);

    void Defeat(SceneObject? obj, string? param) => PlaySound(defeat);

    void Victory(SceneObject? obj, string? param) => PlaySound(victory);
}
