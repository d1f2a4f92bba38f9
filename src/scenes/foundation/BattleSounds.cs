namespace Wallwright.Scenes;

/// <summary>The battle's sound player. It has no track: the music is the sound manager's.</summary>
public static class BattleSounds
{
    /// <summary>For the level scene, after its event manager.</summary>
    public static SceneObject Build()
    {
        // Counted twice, as the player plays it, this plays the battle's many sounds at a quarter of an interface sound.
        var source = new SoundSource { Volume = 0.5f };

        // There is no clip for the interface, whose buttons click by themselves.
        var player = new AudioManagerTD
        {
            soundSource = source,
            waveStart = SoundClip.Get("wave_start"),
            captured = SoundClip.Get("base_hit"),
            towerClick = SoundClip.Get("block_pick"),
            unitClick = SoundClip.Get("block_pick"),
            towerBuild = SoundClip.Get("hero_build"),
            towerSell = SoundClip.Get("coin"),
            defeat = SoundClip.Get("defeat"),
            victory = SoundClip.Get("victory"),
        };

        // The player knows nothing of the sound switch, so its source follows it.
        var soundSwitch = new VariableRelay<bool> { Source = SoundSetup.Sound };
        soundSwitch.Changed.Bind(source, static (source, isOn) => source.Mute = !isOn);
        return new SceneObject("BattleSounds").With(source, player, soundSwitch);
    }
}
