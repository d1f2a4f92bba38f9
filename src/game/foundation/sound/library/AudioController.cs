/*
 * Plays clips by id on a fixed set of sources: one for music, one for a looping effect, one for
 * the engine and several for short effects. The static calls go to the component in charge and do
 * nothing when there is none. Music and the loop start through TryStart, which leaves a clip that
 * is already playing alone. Pausing and muting each remember the sources they touched, and their
 * counterparts undo just those.
 */
namespace ParroLib.Utils;

/// <summary>The player's three switches, as the utility library's <see cref="AudioController"/> keeps them.</summary>
public sealed class UserSettingsConfig
{
    public bool musicOn;
    public bool sfxOn;
    public bool vibrationOn;
}

/// <summary>A clip and the id it is played by.</summary>
public sealed class AudioClipData
{
    public string id = "";
    public SoundClip? audioFile;

    /// <summary>
    /// Without a clip the id stays as it was.
    /// </summary>
    public void UpdateId() => id = audioFile?.AssetName ?? id;
}

/// <summary>The utility library's own small player of clips by id. The one that wakes last is in charge.</summary>
public sealed class AudioController : Component
{
    public SoundSource bgPlayer = null!;
    public SoundSource sfxPlayer = null!;
    public SoundSource[] sfxPlayers = [];
    public SoundSource sfxLoop = null!;
    public SoundSource engineSoundPlayer = null!;
    public List<AudioClipData> audioClipDatabase = [];
    public UserSettingsConfig UserSettings = new();

    readonly List<SoundSource> pauseAudios = [];
    readonly List<SoundSource> muteAudios = [];
    List<SoundSource> allAudios = [];
    string sfxLoopPlayingClipId = "";

    static readonly RunLocal<AudioController?> instance = new();

    public static AudioController? Instance
    {
        // A destroyed controller reads as null, so the static calls skip it; an earlier one that
        // still lives does not take over again.
        get => instance.Value.OrNull();
        private set => instance.Value = value;
    }

    public bool MusicOn => UserSettings.musicOn;
    public bool SfxOn => UserSettings.sfxOn;
    public bool VibrationOn => UserSettings.vibrationOn;

    public static void PlaySfxProxy(string id) => Instance?.PlaySfx(id);

    public static void PlayMusicProxy(string id) => Instance?.PlayMusic(id);

    public static void PlaySfxLoopProxy(string id) => Instance?.PlaySfxLoop(id);

    public static void StopSfxLoopProxy()
    {
        Log.Info("AudioController StopSfxLoopProxy");
        Instance?.StopSfxLoop();
    }

    public static void PauseAll() => Instance?.DoPauseAll();

    public static void UnpauseAll() => Instance?.DoUnPauseAll();

    public static void MuteAll() => Instance?.DoMuteAll();

    public static void UnmuteAll() => Instance?.DoUnMuteAll();

    /// <summary>
    /// The first entry with the id wins. The result is null when no entry has it, or when that
    /// entry has no clip.
    /// </summary>
    public SoundClip? GetAudioClipFile(string id) => audioClipDatabase.Find(entry => entry.id == id)?.audioFile;

    public void PlayMusic(string id)
    {
        if (!MusicOn)
            return;

        Log.Info($"AudioController PlayMusic {id}");
        TryStart(bgPlayer, id);
    }

    public void PlaySfx(string id)
    {
        if (!SfxOn)
            return;

        Log.Info($"AudioController PlaySfx {id}");
        // The first idle player takes the effect. When all are busy the first in the array gets
        // it, and with an empty array nothing plays.
        var player = sfxPlayers.Find(static each => !each.IsPlaying) ?? sfxPlayers.FirstOrDefault();
        player?.PlayOnce(GetAudioClipFile(id));
    }

    /// <summary>The looping effect follows the music switch.</summary>
    public void PlaySfxLoop(string id)
    {
        // A loop already recorded is not started again until StopSfxLoop clears its id. An id
        // without a clip is never recorded, so it can be asked for again.
        if (!MusicOn || sfxLoopPlayingClipId == id)
            return;

        Log.Info($"AudioController PlaySfxLoop {id}");
        if (TryStart(sfxLoop, id))
            sfxLoopPlayingClipId = id;
    }

    public void StopSfxLoop()
    {
        sfxLoopPlayingClipId = "";
        sfxLoop.Stop();
    }

    public void StopMusic() => bgPlayer.Stop();

    /// <summary>Plays whatever the switches say.</summary>
    public void PlayEngineSound(string id)
    {
        // An unknown id leaves the present engine sound as it is.
        if (GetAudioClipFile(id) is not { } clip)
            return;

        engineSoundPlayer.Clip = clip;
        engineSoundPlayer.Play();
    }

    /// <summary>A hook that has nothing to do: <see cref="PlayEngineSound"/> starts the sound itself.</summary>
    public void StartEngineSound() { }

    public void OnUserSettingConfigChanged()
    {
        // Switching music on asks for the menu track, whatever was playing before; if that track
        // is already playing it runs on.
        if (MusicOn)
            PlayMusic("music_menu");
        else
            StopMusic();
    }

    public void DoPauseAll()
    {
        // Only sources playing now are noted, so unpausing does not touch those that were already
        // silent.
        pauseAudios.AddRange(allAudios.FindAll(static source => source.IsPlaying));
        pauseAudios.ForEach(static source => source.Pause());
    }

    public void DoUnPauseAll()
    {
        pauseAudios.ForEach(static source => source.Unpause());
        pauseAudios.Clear();
    }

    public void DoMuteAll()
    {
        // Sources muted beforehand are left out, so DoUnMuteAll does not unmute them. A second
        // call in a row finds nothing new to add.
        muteAudios.AddRange(allAudios.FindAll(static source => !source.Mute));
        muteAudios.ForEach(static source => source.Mute = true);
    }

    public void DoUnMuteAll()
    {
        muteAudios.ForEach(static source => source.Mute = false);
        muteAudios.Clear();
    }

    protected override void OnWake()
    {
        Instance = this;
        Object.KeepAcrossScenes();
        // The engine player is not in this list, so pausing and muting everything passes it by.
        allAudios = [bgPlayer, sfxPlayer, .. sfxPlayers, sfxLoop];
        bgPlayer.IsMusic = true;
    }

    /// <summary>False when there is no such clip or the player is playing it already.</summary>
    bool TryStart(SoundSource player, string id)
    {
        // The same clip starts again once it has stopped, and a different clip replaces the one
        // playing.
        if (GetAudioClipFile(id) is not { } clip || player.Clip == clip && player.IsPlaying)
            return false;

        player.Clip = clip;
        player.Play();
        return true;
    }
}
