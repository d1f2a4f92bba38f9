namespace Wallwright.Battle;

/// <summary>
/// The sliders for sound and music, kept in the stored game configuration. The sound slider scales every effect and
/// the music slider every track, whoever plays them.
/// </summary>
public sealed class VolumeControl : Component
{
    /// <summary>The sound manager's, which the battle sound player does not play.</summary>
    public const string BattleTrack = "Percussion";

    /// <summary>Where a new configuration sets the sliders, and where each sound plays as loud as its player makes it.</summary>
    const float MiddleVolume = 0.5f;

    public Slider sound = null!;
    public Slider music = null!;

    /// <summary>Lets the listener hear effects and music as loud as the configuration's sliders say.</summary>
    public static void Apply(GameConfigurations configs)
    {
        SoundListener.EffectVolume = configs.soundVolume / MiddleVolume;
        SoundListener.MusicVolume = configs.musicVolume / MiddleVolume;
    }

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
        Apply(configs);
    }
}
