namespace AudioManager;

public partial class SoundManager
{
    readonly List<SoundCallerInfo> musicCallers = [];
    readonly Dictionary<string, int> preloadCache = [];

    /// <summary>Tracks that were told to stop and have not started again since.</summary>
    readonly HashSet<SoundSource> stoppedTracks = [];
    SoundSource? _backgroundMusic;

    public static void FastPlayMusic(
        string groupName,
        bool singleton = false,
        SceneObject? owner = null,
        string conditionstate = ""
    ) => InstanceRaw.OrNull()?.PlayMusic(groupName, singleton, owner, conditionstate);

    /// <summary>Music always loops. Without an owner it is the manager's own; a singleton play replaces the owner's last.</summary>
    public virtual void PlayMusic(
        string groupName,
        bool singleton = false,
        SceneObject? owner = null,
        string conditionstate = "",
        float smoothTime = 0,
        float delay = 0
    )
    {
        foreach (var group in MusicGroups(groupName))
            PlayMusic(group, singleton, owner, conditionstate, smoothTime, delay);
    }

    public virtual void PlayMusic(
        MusicGroupInfo group,
        bool singleton,
        SceneObject? owner,
        string conditionstate,
        float smoothTime,
        float delay
    )
    {
        if (!Allows(conditionstate))
            return;

        // So that a stop of the group, of all music or the music switch reaches it.
        owner = owner.OrNull() ?? Object;
        var entry = musicCallers.Find(each => each.BelongsTo(owner));
        if (entry == null)
            musicCallers.Add(entry = new(owner));
        if (singleton && entry.Find(group.groupName, conditionstate) is { } playing)
            StopMusic(entry, playing, 0, 0);

        if (!preloadCache.Remove(group.groupName, out int variant))
            variant = AudioElementInfos.Draw(group.clips);
        foreach (var element in variant < 0 ? [] : group.clips[variant].elements)
        {
            if (element.delay == 0)
                Start(element);
            else
                StartRoutine(delayAction(element.delay, () => Start(element)));
        }

        void Start(AudioElementInfo element)
        {
            var source = PlayBackgroundMusic(element.Clip, singleton, group.volume * element.volume, smoothTime, delay);
            if (source != null && owner.Exists())
                entry.FindOrAdd(group.groupName, conditionstate).audios.Add(source);
        }
    }

    /// <summary>The source that now plays the clip; null if a singleton play found it playing and only faded it in anew.</summary>
    public virtual SoundSource? PlayBackgroundMusic(
        SoundClip? clip,
        bool singleton,
        float factor,
        float smoothTime,
        float delay
    )
    {
        if (clip == null)
            return null;

        var playing = singleton ? FindTrack(clip, active: true) : null;
        if (playing != null && !stoppedTracks.Contains(playing))
        {
            FadeIn(playing, MusicVolume * factor, smoothTime, delay);
            return null;
        }

        // A track on its way out starts afresh; otherwise its pending stop would end the music that was just asked for.
        var source =
            playing ?? FindTrack(clip, active: false) ?? SceneObject.Create(clip.AssetName, Object).Add<SoundSource>();
        stoppedTracks.Remove(source);
        Tween.KillAll(source);
        source.Clip = clip;
        (source.Loop, source.IsMusic) = (true, true);
        source.Object.SetActive(true);
        FadeIn(source, MusicVolume * factor, smoothTime, delay);
        source.Play();
        FollowMusicSwitch(source);
        return source;
    }

    /// <summary>Switches the one background source, unless the new one has the same track.</summary>
    public virtual void PlayBackgroundMusic(SoundSource source)
    {
        if (_backgroundMusic.Exists() && _backgroundMusic.Clip?.AssetName == source.Clip?.AssetName)
            return;

        _backgroundMusic.OrNull()?.Stop();
        _backgroundMusic = source;
        source.Volume = MusicVolume;
        (source.Loop, source.IsMusic) = (true, true);
        source.Play();
    }

    /// <summary>No owner means the manager's own object.</summary>
    public void StopMusicGroupName(string groupName, SceneObject? owner = null, float smoothTime = 0, float delay = 0)
    {
        if (MusicRecord(groupName, owner) is var (entry, record))
            StopMusic(entry, record, smoothTime, delay);
    }

    /// <summary>
    /// Never within the call, but in real time like every other stop, so that it also stops music while the game is
    /// paused. The delay counts only without a fade.
    /// </summary>
    public void StopAllMusic(float smoothTime = 0, float delay = 0)
    {
        foreach (var entry in musicCallers)
        {
            foreach (var source in entry.dictAudios.SelectMany(static record => record.LiveSources))
                FadeOut(source, smoothTime, smoothTime == 0 ? delay : 0).InRealTime();
            entry.dictAudios.Clear();
        }
    }

    public void ChangeVolumePlayList(
        string groupName,
        float volume,
        float duration,
        SceneObject? owner,
        float smoothTime,
        float delay
    )
    {
        foreach (var source in MusicRecord(groupName, owner)?.Record.LiveSources ?? [])
            ChangeVolume(source, MusicVolume * volume, smoothTime, duration, delay);
    }

    /// <summary>Draws the variant of the group's next play now, and gets its clips ready.</summary>
    public void Preload(string groupName)
    {
        foreach (var group in MusicGroups(groupName))
        {
            int variant = AudioElementInfos.Draw(group.clips);
            if (variant < 0)
                continue;

            preloadCache[groupName] = variant;
            foreach (var element in group.clips[variant].elements)
                element.Clip?.Preload();
        }
    }

    static IEnumerable<MusicGroupInfo> MusicGroups(string groupName) =>
        AudioDatabase.Instance.musics.Where(group => group.groupName == groupName);

    static void FadeIn(SoundSource source, float volume, float smoothTime, float delay)
    {
        source.Volume = smoothTime == 0 ? volume : 0;
        if (smoothTime != 0)
            Fade(source, volume, smoothTime).Delayed(delay).InRealTime();
    }

    Sequence FadeOut(SoundSource source, float smoothTime, float delay)
    {
        stoppedTracks.Add(source);
        var stop = new Sequence(source).AppendInterval(delay);
        if (smoothTime != 0)
            stop.Append(Fade(source, 0, smoothTime));
        return stop.AppendCallback(() => source.Object.SetActive(false));
    }

    void StopMusic(SoundCallerInfo entry, SoundInfoFromCaller record, float smoothTime, float delay)
    {
        foreach (var source in record.LiveSources)
        {
            if (smoothTime != 0 || delay > 0)
                FadeOut(source, smoothTime, delay).InRealTime();
            else
                source.Object.SetActive(false);
        }

        entry.dictAudios.Remove(record);
    }

    void FollowMusicSwitch(SoundSource source)
    {
        if (musicOn)
            source.Unpause();
        else
            source.Pause();
    }

    SoundSource? FindTrack(SoundClip clip, bool active) =>
        Object
            .Children.LastOrDefault(child => child.Name == clip.AssetName && child.ActiveSelf == active)
            ?.GetOrAdd<SoundSource>();

    (SoundCallerInfo Entry, SoundInfoFromCaller Record)? MusicRecord(string groupName, SceneObject? owner)
    {
        var entry = musicCallers.Find(each => each.BelongsTo(owner.OrNull() ?? Object));
        return entry?.dictAudios.Find(each => each.groupName == groupName) is { } record ? (entry, record) : null;
    }
}
