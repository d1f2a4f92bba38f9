namespace AudioManager;

/// <summary>Plays the groups of the <see cref="AudioDatabase"/> by name. This file holds its life and its switches.</summary>
public partial class SoundManager : PersistentSingleton<SoundManager>, IListener<LoadNewSceneEvent>
{
    public bool musicOn = true;
    public float MusicVolume = 0.3f;
    public bool sfxOn = true;
    public float SfxVolume = 1;
    public bool vibaration;

    /// <summary>The shared copies of the three switches, which toggles set and storage keeps.</summary>
    public BoolVariable sfx = null!;
    public BoolVariable music = null!;
    public BoolVariable vibrate = null!;
    public AudioDatabase? database;

    /// <summary>The conditions that hold. A play that names another is dropped.</summary>
    public List<string> states = [];
    public SoundSource[] preloadSource = [];

    /// <summary>The loops that the effect switch muted, with the volume each had.</summary>
    readonly Dictionary<SoundSource, float> silencedLoops = [];

    /// <summary>Null when no scene has a manager: one is never made on demand.</summary>
    public static new SoundManager? Instance => Stored = Stored.OrNull() ?? World.Find<SoundManager>();

    /// <summary>While off, new effects are refused and looping ones are silent.</summary>
    public bool SfxOn
    {
        get => sfxOn;
        set
        {
            if (!Store(ref sfxOn, value, "Sound"))
                return;

            if (value)
                BringBackLoops();
            else
                SilenceLoops();
            Bus.Raise(new SfxNotifi(TypeNotifySfx.TurnSound, value));
        }
    }

    /// <summary>While off, music stands paused.</summary>
    public bool MusicOn
    {
        get => musicOn;
        set
        {
            if (Store(ref musicOn, value, "Music"))
                Bus.Raise(new SfxNotifi(TypeNotifySfx.TurnMusic, value));

            foreach (var source in ActiveSources(musicCallers))
                FollowMusicSwitch(source);
        }
    }

    public bool Vibration
    {
        get => vibaration;
        set
        {
            if (Store(ref vibaration, value, "Vibration"))
                Bus.Raise(new SfxNotifi(TypeNotifySfx.TurnVibration, value));
        }
    }

    public void OnChangeSoundSetting() => SfxOn = sfx.Value;

    public void OnChangeMusicSetting() => MusicOn = music.Value;

    public void OnChangeVibrationSetting() => Vibration = vibrate.Value;

    public void MuteAll() => SoundListener.Volume = 0;

    public void UnMuteAll()
    {
        SoundListener.Volume = 1;
        StartRoutine(ResumeVolume());
    }

    public bool checkStateCondition(string state) => states.Contains(state);

    /// <summary>Whether a play under this condition goes ahead; an empty one always does.</summary>
    public bool Allows(string conditionstate) =>
        string.IsNullOrEmpty(conditionstate) || checkStateCondition(conditionstate);

    public IEnumerator<Wait> delayAction(float delay, Action action)
    {
        yield return Wait.RealSeconds(delay);
        action();
    }

    protected override void OnWake()
    {
        base.OnWake();
        World.SceneLoaded.Add(OnSceneLoaded);
    }

    protected override void OnEnabled()
    {
        (sfx.Value, music.Value, vibrate.Value) = (sfxOn, musicOn, vibaration);
        sfx.AddListener(OnChangeSoundSetting);
        music.AddListener(OnChangeMusicSetting);
        vibrate.AddListener(OnChangeVibrationSetting);
        Bus.Listen<LoadNewSceneEvent>(this);
        _dictLastTimePlay.Clear();
    }

    protected override void OnStart()
    {
        foreach (var source in preloadSource)
            source.Object.SetActive(false);
    }

    protected override void OnDisabled()
    {
        sfx.RemoveListener(OnChangeSoundSetting);
        music.RemoveListener(OnChangeMusicSetting);
        vibrate.RemoveListener(OnChangeVibrationSetting);
        Bus.StopListening<LoadNewSceneEvent>(this);
    }

    protected override void OnDestroyed() => World.SceneLoaded.Remove(OnSceneLoaded);

    /// <summary>Mutes the looping effects, with an owner or without, remembering each one's volume for when effects come back.</summary>
    void SilenceLoops()
    {
        foreach (
            var source in PoolInGameAudios.Where(static source =>
                source.Exists() && source.Object.ActiveSelf && source.Loop
            )
        )
        {
            silencedLoops.TryAdd(source, source.Volume);
            source.Volume = 0;
        }
    }

    /// <summary>Gives the loops that are still on the volume they had before they were muted.</summary>
    void BringBackLoops()
    {
        foreach (var (source, volume) in silencedLoops)
        {
            if (source.Exists() && source.Object.ActiveSelf && source.Loop)
                source.Volume = volume;
        }

        silencedLoops.Clear();
    }

    /// <summary>Sets a switch and its preference. True if that changed it.</summary>
    static bool Store(ref bool setting, bool value, string key)
    {
        bool changed = setting != value;
        setting = value;
        Preferences.SetInt(key, value ? 1 : 0);
        return changed;
    }

    static IEnumerable<SoundSource> ActiveSources(List<SoundCallerInfo> entries) =>
        entries
            .SelectMany(static entry => entry.dictAudios)
            .SelectMany(static record => record.LiveSources)
            .Where(static source => source.Object.ActiveSelf);

    static IEnumerator<Wait> ResumeVolume()
    {
        yield return Wait.EndOfFrame;
        SoundListener.Volume = 1;
    }

    static Tween Fade(SoundSource source, float volume, float seconds) =>
        Tween.To(source, () => source.Volume, value => source.Volume = value, volume, seconds);

    /// <summary>Takes a source to a volume and, given a duration, back to the present one after it.</summary>
    static void ChangeVolume(SoundSource source, float volume, float smoothTime, float duration, float delay)
    {
        float saved = source.Volume;
        var change = new Sequence(source).AppendInterval(delay);
        if (smoothTime != 0)
            change.Append(Fade(source, volume, smoothTime));
        change.AppendCallback(() => source.Volume = volume);
        if (duration > 0)
            change.AppendInterval(duration).AppendCallback(() => source.Volume = saved);
        change.InRealTime();
    }

    /// <summary>
    /// Forgets the pooled sources that went with the scenes unloaded. Those of scenes that stay, as under an additive
    /// load, are kept, or their idle objects would be neither reused nor paused until their scene goes.
    /// </summary>
    void OnSceneLoaded(Scene scene) => ForgetGoneSources();
}
