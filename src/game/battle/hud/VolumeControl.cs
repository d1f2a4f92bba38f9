namespace Wallwright.Battle;

/// <summary>The sliders for the battle's sound and music, kept in the stored game configuration.</summary>
public sealed class VolumeControl : Component
{
    /// <summary>The sound manager's, which the battle sound player does not play.</summary>
    public const string BattleTrack = "Percussion";

    /// <summary>Where a new configuration sets the music, and where the track plays as loud as the sound manager makes it.</summary>
    const float MiddleVolume = 0.5f;

    public Slider sound = null!;
    public Slider music = null!;

    /// <summary>Brings the battle's track to a volume of the music slider.</summary>
    public static void SetBattleMusic(float music) =>
        SoundManager.Instance?.ChangeVolumePlayList(BattleTrack, music / MiddleVolume, 0, null, 0, 0);

    protected override void OnStart()
    {
        var configs = DataManager.instance.configs;
        sound.SetSilently(configs.soundVolume);
        music.SetSilently(configs.musicVolume);
        sound.Changed.Add(OnVolumeChanged);
        music.Changed.Add(OnVolumeChanged);
    }

    void OnVolumeChanged(float value)
    {
        var configs = DataManager.instance.configs;
        configs.soundVolume = sound.Value;
        configs.musicVolume = music.Value;
        DataManager.instance.SaveGameConfigs();
        AudioManagerTD.instance.OrNull()?.SetVolume(sound.Value, music.Value);
        SetBattleMusic(music.Value);
    }
}
