namespace Wallwright.Tests;

public sealed class SoundContentTests : EngineTest
{
    [Fact]
    public void Every_clip_is_audible_unclipped_and_as_long_as_it_says()
    {
        Assert.NotEmpty(SoundClip.All);
        Assert.All(
            SoundClip.All,
            clip =>
            {
                float[] samples = clip.Synthesise();
                Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.3f);
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
                Assert.Equal(clip.Length, (float)samples.Length / Mixer.SampleRate, 0.001f);
            }
        );
    }

    [Fact]
    public void Effects_are_short_and_start_and_end_in_silence() =>
        Assert.All(
            SoundClip.All.Where(clip => !clip.AssetName.StartsWith("music_", StringComparison.Ordinal)),
            clip =>
            {
                Assert.InRange(clip.Length, 0.02f, 3);
                Assert.Equal(0, clip.Synthesise()[0], 0.002f);
                Assert.Equal(0, clip.Synthesise()[^1], 0.002f);
            }
        );

    [Theory]
    [InlineData("music_home")]
    [InlineData("music_battle")]
    public void Music_runs_through_its_seam_without_a_step_or_a_gap(string name)
    {
        var clip = SoundClip.Get(name);
        float[] samples = clip.Synthesise();

        Assert.True(clip.Length >= 30);
        Assert.Equal(samples[^1], samples[0], 0.02f);
        Assert.True(samples[^2000..].Max(MathF.Abs) > 0.02f);
    }

    [Theory]
    [InlineData("layers: [{ notes: C4 H4 }]", "'H4' is not a note")]
    [InlineData("layers: [{ loudness: 2 }]", "loudness")]
    [InlineData("bars: 1, layers: [{ notes: x x x }]", "does not fit")]
    [InlineData("peak: 0.5", "'layers' is empty")]
    [InlineData("layers: [{ pitch: .nan }]", "Layer 1: 'pitch' must be from 20 to 20000, not NaN")]
    [InlineData("layers: [{ length: 1 }, { pitch: 1e38 }]", "Layer 2: 'pitch' must be from 20 to 20000, not 1E+38")]
    [InlineData("tempo: 0, layers: [{ length: 1 }]", "'tempo' must be from 20 to 400, not 0")]
    [InlineData("peak: 1.5, layers: [{ length: 1 }]", "'peak' must be from 0.01 to 1, not 1.5")]
    [InlineData("layers: [{ attack: 0 }]", "'attack' must be from 0.0001 to 10, not 0")]
    [InlineData("layers: [{ stepsPerBeat: -2 }]", "'stepsPerBeat' must be from 1 to 64, not -2")]
    [InlineData("layers: [{ wave: hum }]", "'hum' was not found")]
    [InlineData("tempo: 20, bars: 64, layers: [{ length: 1 }]", "would last 768 s, and a clip lasts at most 300 s")]
    public void A_broken_recipe_is_reported_with_its_file_and_line(string recipe, string reason)
    {
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, "audio")).FullName;
        File.WriteAllText(
            Path.Combine(folder, "a.yaml"),
            $"fine: {{ layers: [{{ length: 1 }}] }}\nbad: {{ {recipe} }}"
        );
        StartEngine(DataFolder);

        string message = Assert.Throws<ContentException>(() => SoundClip.Find("fine")).Message;

        Assert.StartsWith("audio/a.yaml:2:", message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void A_broken_recipe_file_is_read_again_once_it_is_changed()
    {
        string file = Path.Combine(Directory.CreateDirectory(Path.Combine(DataFolder, "audio")).FullName, "a.yaml");
        File.WriteAllText(file, "tick: { layers: [{ wave: hum }] }");
        StartEngine(DataFolder);

        Assert.Contains("'hum' was not found", Assert.Throws<ContentException>(() => SoundClip.Find("tick")).Message);
        Assert.Contains("'hum' was not found", Assert.Throws<ContentException>(() => SoundClip.Find("tick")).Message);

        File.WriteAllText(file, "tick: { layers: [{ wave: sine, length: 0.1 }] }");

        Assert.NotNull(SoundClip.Find("tick"));
    }
}
