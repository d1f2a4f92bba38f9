/*
 * Listens to the shipped game through the sources that are playing, and checks that the audio
 * database covers the clips. The constructor waits for home, and the restart test has to wait
 * again after rebooting.
 */
namespace Wallwright.Tests;

/// <summary>The sound system as the boot scene sets it up.</summary>
public sealed class ShippedSoundTests : PilotTest
{
    public ShippedSoundTests() => WaitForHome();

    static List<string?> Heard =>
        [.. World.FindAll<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip?.AssetName)];

    [Fact]
    public void Buttons_and_popups_sound_until_switched_off_and_the_switches_survive_a_restart()
    {
        Assert.Equal(["music_home"], Heard);
        Pilot.Tap("Settings");
        // Sorted, because the order in which sources are found says nothing about when they
        // started.
        Assert.Equal(["button", "music_home", "popup"], Heard.Order());
        Pilot.Wait(1);
        Pilot.Tap("MusicSwitch");
        Pilot.Tap("SoundSwitch");

        Pilot.Restart();
        WaitForHome();
        Pilot.Tap("Settings");
        // Had either switch been forgotten, the music or the tap on Settings would be heard here.
        Assert.Empty(Heard);

        Pilot.Wait(1);
        Assert.False(Pilot.Find("SoundSwitch").Require<Toggle>().IsOn);
        Pilot.Tap("MusicSwitch");
        Assert.Equal(["music_home"], Heard);
    }

    [Fact]
    public void Every_clip_is_in_a_group()
    {
        var database = AudioDatabase.Instance;
        var variants = database
            .groups.SelectMany(group => group.clips)
            .Concat(database.musics.SelectMany(group => group.clips));

        // What is left over are clips that no sound or music group uses, and a failure lists them.
        Assert.Empty(
            SoundClip.All.Except(variants.SelectMany(variant => variant.elements).Select(element => element.Clip))
        );
    }

    void WaitForHome()
    {
        Pilot.WaitFor("Settings");
        Pilot.Wait(3);
    }
}
