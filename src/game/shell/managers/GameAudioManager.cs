/*
 * Plays short effects and one piece of music, each found by type in its own table. An effect gets
 * its own source on first use, kept in audioObjDic and reused until it is closed, while music has
 * the single musicObj. PlayMusic prepares that source and starts a repeating timer, whose calls to
 * MusicFadeIn set the clip, start it and raise the volume. The two root objects hold the on/off
 * state of effects and music, and CheckMute pauses the listener when both are off.
 */
namespace Vexa.Manager;

/// <summary>What the <see cref="GameAudioManager"/> can play. <see cref="MaxValue"/> is silence.</summary>
public enum EAudioType
{
    Button,
    BackgroundMusic,
    MaxValue = 255,
}

/// <summary>The shell's own small player: a table of sounds, and one music that fades in.</summary>
public sealed class GameAudioManager
{
    const float fadeRate = 0.05f;
    const float FadeInterval = 0.25f;

    readonly Dictionary<EAudioType, AudioInfo> audioClipResDic = new() { [EAudioType.Button] = new("Sounds/Button") };
    readonly Dictionary<EAudioType, AudioInfo> musicClipResDic = new()
    {
        [EAudioType.BackgroundMusic] = new("Sounds/Background", loop: true),
    };
    readonly Dictionary<EAudioType, SoundSource> audioObjDic = [];
    readonly SceneObject audioRootObj;
    readonly SceneObject musicRootObj;

    SoundSource? musicObj;
    EAudioType curMusic;
    int timerID;
    float fadeIn = 1;

    public GameAudioManager()
    {
        var listenerGO = SceneObject.Create("AudioListener");
        listenerGO.KeepAcrossScenes();
        audioRootObj = SceneObject.Create("AudioSourceRoot", listenerGO);
        musicRootObj = SceneObject.Create("MusicSourceRoot", listenerGO);
    }

    /// <summary>A sound that is still playing starts again only if it is overridden.</summary>
    public void PlaySound(EAudioType audioType, bool overrideSound = false)
    {
        if (audioClipResDic.TryGetValue(audioType, out var sound))
            PlayEffect(audioType, sound, overrideSound);
        else if (musicClipResDic.TryGetValue(audioType, out var music))
            PlayMusic(audioType, music);
    }

    public void StartMusicFade()
    {
        // Kills the running timer while timerID still names it; once that is overwritten, the old
        // timer would go on ticking beside the new one.
        EndMusicFade();
        fadeIn = 0;
        timerID = TimerHelper.SetRepeatTimer(MusicFadeIn, FadeInterval);
    }

    public void MusicFadeIn()
    {
        if (musicObj == null)
            return;

        // The value is 0 only on the first tick after StartMusicFade, so later ticks raise the
        // volume without restarting the clip.
        if (fadeIn <= 0 && ClipOf(musicClipResDic[curMusic]) is { } clip)
        {
            musicObj.Clip = clip;
            musicObj.Play();
        }

        // A tick adds 0.05 every 0.25 seconds, so a table volume of 1 takes about 20 ticks, or
        // five seconds; the next tick then ends the timer.
        if (fadeIn >= GetAudioVolume(curMusic))
        {
            EndMusicFade();
            return;
        }

        fadeIn += fadeRate;
        musicObj.Volume = Maths.Clamp01(fadeIn);
    }

    public void EndMusicFade() => TimerHelper.KillTimer(timerID);

    public float GetAudioVolume(EAudioType type) =>
        (audioClipResDic.GetValueOrDefault(type) ?? musicClipResDic.GetValueOrDefault(type))?.volume ?? 1;

    /// <summary>
    /// A type without an effect source gets the music's volume, whatever the type is, and 0 if
    /// there is no music either.
    /// </summary>
    public float GetAudioCurVolume(EAudioType type) => (audioObjDic.GetValueOrDefault(type) ?? musicObj)?.Volume ?? 0;

    public void SetVolume(EAudioType type, float volume) => SourceOf(type)?.Volume = volume;

    public void PauseSound(EAudioType audioType) => SourceOf(audioType)?.Pause();

    public void CloseSound(EAudioType type)
    {
        if (audioObjDic.Remove(type, out var source))
            source.Object.Destroy();
    }

    /// <summary>Unlike the call for one type, this also closes the music.</summary>
    public void CloseSound(List<EAudioType>? closeAudoiList)
    {
        foreach (var type in closeAudoiList ?? [])
        {
            // Until some music has played, curMusic is Button, its default; the null check keeps
            // that effect from being taken for the music.
            if (type == curMusic && musicObj != null)
                ClearBackgroundMusic();
            else
                CloseSound(type);
        }
    }

    public void ClearBackgroundMusic()
    {
        // The fade has to end here: with musicObj null, MusicFadeIn returns before it reaches its
        // own call to stop the timer.
        EndMusicFade();
        musicObj?.Object.Destroy();
        musicObj = null;
    }

    public void CloseBackground() => musicObj?.Pause();

    /// <summary>Lets go of every sound; those that are playing may finish.</summary>
    public void ClearSound()
    {
        foreach (var source in audioObjDic.Values)
        {
            // The clip's whole length covers whatever is left of one pass at normal speed. The
            // table is emptied at once, so playing the type again meanwhile makes a new source.
            if (source is { IsPlaying: true, Clip: { } clip })
                source.Object.DestroyAfter(clip.Length);
            else
                source.Object.Destroy();
        }
        audioObjDic.Clear();
    }

    public void EnableAudio(bool enable)
    {
        audioRootObj.SetActive(enable);
        CheckMute();
    }

    public void EnableMusic(bool enable)
    {
        musicRootObj.SetActive(enable);
        CheckMute();
    }

    public void CheckMute() => SoundListener.Paused = !audioRootObj.ActiveSelf && !musicRootObj.ActiveSelf;

    void PlayEffect(EAudioType type, AudioInfo info, bool overrideSound)
    {
        if (ClipOf(info) is not { } clip)
        {
            GameCore.Log($"audioType:{type} is null");
            return;
        }

        // A source that already exists keeps its clip and loop setting; only the volume is set
        // again below.
        if (!audioObjDic.TryGetValue(type, out var source))
            audioObjDic[type] = source = SceneObject
                .Create(type.ToString(), audioRootObj)
                .Add(new SoundSource { Clip = clip, Loop = info.loop });

        source.Volume = info.volume;
        if (overrideSound || !source.IsPlaying)
            source.Play();
    }

    void PlayMusic(EAudioType type, AudioInfo info)
    {
        musicObj ??= SceneObject.Create(type.ToString(), musicRootObj).Add(new SoundSource { IsMusic = true });
        if (musicObj.IsPlaying && musicObj.Clip == ClipOf(info))
            return;

        musicObj.Loop = info.loop;
        musicObj.Object.Name = type.ToString();
        // Has to be set before a fade tick runs, because MusicFadeIn indexes the music table with
        // it and the default, Button, has no row there.
        curMusic = type;
        StartMusicFade();
    }

    SoundSource? SourceOf(EAudioType type) =>
        audioObjDic.GetValueOrDefault(type) ?? (type == curMusic ? musicObj : null);

    static SoundClip? ClipOf(AudioInfo info) =>
        GameCore.GetInstance().ResourceManager?.GetResourceByPath<SoundClip>(info.res);

    /// <summary>A row of the tables: a resource path and how to play it.</summary>
    public sealed record AudioInfo(string res, bool loop = false, float volume = 1);
}
