/*
 * Plays a short tone through one SoundSource and checks its state and the sound that comes out.
 * RunFrames and RunSeconds move the engine's time, while Peak pulls samples from the mixer as a
 * device would; the two advance separately, so a test that listens must call Peak itself. The
 * expected peaks follow from the tone's own peak of 0.4 multiplied by each volume on the way.
 */
namespace Wallwright.Tests;

public sealed class SoundSourceTests : EngineTest
{
    readonly SoundSource source;

    public SoundSourceTests() => source = SceneObject.Create("Speaker").Add<SoundSource>();

    /// <summary>
    /// Twice the pitch runs through the clip in half the frames, 30 in place of 60.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    public void A_source_plays_for_its_clips_length_with_time_stopped_and_no_device(float pitch, int frames)
    {
        Clock.Scale = 0;
        (source.Clip, source.Pitch) = (Tone(), pitch);
        source.Play();

        RunFrames(frames - 1);
        Assert.True(source.IsPlaying);
        RunFrames();
        Assert.False(source.IsPlaying);
        // Playing without a device needs only the clip's length, so no samples may have been
        // built.
        Assert.Null(source.Clip.Samples);
    }

    [Fact]
    public void Pausing_the_source_or_the_listener_keeps_the_place()
    {
        source.Clip = Tone();
        source.Play();
        RunSeconds(0.5);
        source.Pause();
        RunSeconds(2);
        Assert.False(source.IsPlaying);

        source.Unpause();
        SoundListener.Paused = true;
        RunSeconds(2);
        SoundListener.Paused = false;
        RunSeconds(0.25);
        // The half second before the first pause and the quarter after the second add up to 0.75;
        // neither pause of 2 s counts.
        Assert.Equal(0.75f, source.Time, 0.001f);
    }

    [Fact]
    public void A_loop_started_before_the_device_is_heard_until_its_object_is_deactivated()
    {
        (source.Clip, source.Loop) = (Tone(), true);
        // Built beforehand, so that what is heard below does not hang on when the samples would
        // otherwise be ready.
        source.Clip.Synthesise();
        source.Play();
        RunSeconds(3);
        Assert.True(source.IsPlaying);
        // Reads past the end of the clip more than twice, so what the next line hears can only
        // come from the loop.
        Peak(2.2f);
        Assert.Equal(0.4f, Peak(0.1f), 0.01f);

        source.Object.SetActive(false);
        // Gives the mixer a moment to act on the stop before silence is demanded.
        Peak(0.01f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Peak(0.1f));
    }

    [Theory]
    [InlineData(1, false, 0.2f)]
    [InlineData(0.5f, false, 0.1f)]
    [InlineData(1, true, 0)]
    public void One_shots_overlap_and_follow_every_volume(float listener, bool mute, float expected)
    {
        var clip = Tone();
        clip.Synthesise();
        // The mixer has been read once before the shots start, unlike in the loop test, where Play
        // comes first.
        Peak(0.01f);
        (SoundListener.Volume, source.Volume, source.Mute) = (listener, 0.5f, mute);

        source.PlayOnce(clip, 0.5f);
        source.PlayOnce(clip, 0.5f);

        // Two shots of 0.4 at half volume, from a source at half volume, add up to 2 × 0.4 × 0.5 ×
        // 0.5 = 0.2; a listener at 0.5 halves that to 0.1.
        Assert.Equal(expected, Peak(0.5f), 0.005f);
    }

    [Theory]
    [InlineData(false, 0.5f, 1, 0.2f)]
    [InlineData(false, 0, 2, 0)]
    [InlineData(true, 0, 1, 0.4f)]
    [InlineData(true, 2, 0, 0)]
    public void Music_follows_the_music_volume_and_every_other_sound_the_effect_volume(
        bool isMusic,
        float effects,
        float music,
        float expected
    )
    {
        var clip = Tone();
        clip.Synthesise();
        Peak(0.01f);
        (SoundListener.EffectVolume, SoundListener.MusicVolume, source.IsMusic) = (effects, music, isMusic);

        source.PlayOnce(clip);
        // Dividing by the tone's peak leaves the product of the volumes: 0.2 / 0.4 = 0.5 in the
        // first case.
        Assert.Equal(expected / 0.4f, source.HeardVolume, 0.001f);
        Assert.Equal(expected, Peak(0.5f), 0.005f);
    }

    /// <summary>
    /// The effect volume is first set to 0.5, so that a setter which fell back to 1 would be told
    /// from one that ignores the value.
    /// </summary>
    [Fact]
    public void A_volume_that_is_no_number_leaves_each_gain_as_it_was()
    {
        var clip = Tone();
        clip.Synthesise();
        Peak(0.01f);
        (SoundListener.Volume, SoundListener.EffectVolume, SoundListener.MusicVolume) = (1, 0.5f, 1);
        (SoundListener.Volume, SoundListener.EffectVolume, SoundListener.MusicVolume) = (
            float.NaN,
            float.NaN,
            float.NaN
        );

        Assert.Equal((1f, 0.5f, 1f), (SoundListener.Volume, SoundListener.EffectVolume, SoundListener.MusicVolume));
        source.PlayOnce(clip);
        Assert.Equal(0.2f, Peak(0.5f), 0.005f);
    }

    [Fact]
    public void Thirty_deaths_at_once_neither_clip_nor_cut_off_the_music()
    {
        Peak(0.01f);
        (source.Clip, source.Loop) = (SoundClip.Get("music_battle"), true);
        source.Play();
        // A clip without samples would be silent in the burst and make the test pass for nothing.
        RunUntil(() => SoundClip.All.All(clip => clip.Samples != null));

        for (int i = 0; i < 30; i++)
        {
            source.PlayOnce(SoundClip.Get("monster_die"));
            source.PlayOnce(SoundClip.Get("explosion"));
        }

        // Sixty effects on top of the music must be held below 1, but still be loud.
        Assert.InRange(Peak(1), 0.5f, 0.91f);
        Assert.True(Peak(1) > 0.2f);
    }

    static SoundClip Tone() => new("tone", new() { Peak = 0.4f, Layers = [new() { Length = 0.97f }] });

    /// <summary>
    /// Reading uses the sound up: each call hears the stretch after the one before, so the calls of
    /// a test cannot be reordered.
    /// </summary>
    static float Peak(float seconds)
    {
        var buffer = new float[(int)(seconds * Mixer.SampleRate)];
        Mixer.Current.Read(buffer);
        return buffer.Max(MathF.Abs);
    }
}
