/*
 * Plays a battle through the pilot and listens to the sound sources that are live in the world.
 */
namespace Wallwright.Tests;

public sealed class BattleSoundTests : FightTest
{
    [Fact]
    public void The_start_of_the_waves_and_hits_on_the_base_are_heard_and_the_switch_mutes_the_battle_too()
    {
        OpenBoard();
        Build();
        Pilot.Tap("WaveStart");
        Assert.True(IsHeard("wave_start"));
        Assert.True(World.Find<PopupWindow>().Exists());
        Pilot.WaitUntil(() => IsHeard("base_hit"), 120);

        Assets.Get<BoolVariable>("variables/sound").Value = false;
        Assert.True(AudioManagerTD.instance?.soundSource.Mute);
    }

    /// <summary>
    /// A clip is heard only while a source is playing it, so each check must come soon after its
    /// cause.
    /// </summary>
    static bool IsHeard(string clip) =>
        World.FindAll<SoundSource>().Exists(source => source.IsPlaying && source.Clip?.AssetName == clip);
}
