namespace Wallwright.Battle;

/// <summary>The sliders for the battle's sound and music.</summary>
public sealed class VolumeControl : Component
{
    public Slider sound = null!;
    public Slider music = null!;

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
    }
}
