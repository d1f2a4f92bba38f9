/*
 * Measures finished sound clips and checks how faults in sound recipes are reported. The first
 * three tests synthesise the clips that SoundClip.All or Get gives and judge the samples by
 * loudness, length and edges. The others write audio/a.yaml into the data folder, start the engine
 * on that folder and ask SoundClip for a name. The file is judged at that request and not at the
 * start, so a fault comes out of Find as a ContentException, and the text of each recipe is laid
 * out so that its line number is known.
 */
namespace Wallwright.Tests;

public sealed class SoundContentTests : EngineTest
{
    [Fact]
    public void Every_clip_is_audible_unclipped_and_as_long_as_it_says()
    {
        // Without this an empty set of clips would pass, as Assert.All holds for no items.
        Assert.NotEmpty(SoundClip.All);
        // All clips together may take at most a quarter of the cache's budget, so the whole set
        // can stay in memory with room to spare.
        Assert.InRange(SoundClip.All.Sum(clip => clip.Bytes), 1, SampleCache.Budget / 4);
        Assert.All(
            SoundClip.All,
            clip =>
            {
                float[] samples = clip.Synthesise();
                // The root mean square shows how loud the whole clip is. The peak below cannot: a
                // single click in silence would pass that one.
                Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.3f);
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
                // The stated length may differ from the samples by a millisecond, which leaves
                // room for rounding to whole samples.
                Assert.Equal(clip.Length, (float)samples.Length / Mixer.SampleRate, 0.001f);
                Assert.Equal(clip.Bytes, samples.Length * sizeof(float));
            }
        );
    }

    /// <summary>
    /// A clip counts as an effect unless its name starts with "music_", so a new music clip must
    /// keep that prefix or it is held to the three seconds here.
    /// </summary>
    [Fact]
    public void Effects_are_short_and_start_and_end_in_silence() =>
        Assert.All(
            SoundClip.All.Where(clip => !clip.AssetName.StartsWith("music_", StringComparison.Ordinal)),
            clip =>
            {
                Assert.InRange(clip.Length, 0.02f, 3);
                // A first or last sample away from zero would be a jump from or to silence, which
                // is heard as a click.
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
        // The last sample is followed by the first when the clip loops, so the two must nearly
        // meet.
        Assert.Equal(samples[^1], samples[0], 0.02f);
        // Two silent ends would meet as well, so the last 2000 samples must also carry sound.
        Assert.True(samples[^2000..].Max(MathF.Abs) > 0.02f);
    }

    /// <summary>
    /// Each recipe is put between the braces of "bad" on the second line of the file. For the
    /// length case, 64 bars of 4 beats at 20 beats a minute are 256 beats of 3 s, hence 768 s. In
    /// the last case "bad" takes the name of the recipe above it as its second name.
    /// </summary>
    [Theory]
    [InlineData("layers: [{ notes: C4 H4 }]", "'H4' is not a note")]
    [InlineData("layers: [{ loudness: 2 }]", "SoundLayer has no field 'loudness'. It has: Wave, Volume, At,")]
    [InlineData(
        "layers: [{ sweeep: 2 }]",
        "SoundLayer has no field 'sweeep'. It has: Wave, Volume, At, Length, Pitch, Sweep,"
    )]
    [InlineData("bars: 1, layers: [{ notes: x x x }]", "does not fit")]
    [InlineData("peak: 0.5", "'Layers' is empty")]
    [InlineData("layers: [{ pitch: .nan }]", "Expected a number, such as 2 or 0.25, not '.nan'")]
    [InlineData("layers: [{ length: 1 }, { pitch: 1e38 }]", "'Pitch' must be from 20 to 20000, not 1E+38")]
    [InlineData("tempo: 0, layers: [{ length: 1 }]", "'Tempo' must be from 20 to 400, not 0")]
    [InlineData("peak: 1.5, layers: [{ length: 1 }]", "'Peak' must be from 0.01 to 1, not 1.5")]
    [InlineData("layers: [{ attack: 0 }]", "'Attack' must be from 0.0001 to 10, not 0")]
    [InlineData("layers: [{ stepsPerBeat: -2 }]", "'StepsPerBeat' must be from 1 to 64, not -2")]
    [InlineData("layers: [{ wave: hum }]", "'hum' is not one of: Sine, Triangle, Square, Saw, Bell, Noise.")]
    [InlineData("layers: [{ wave: triangel }]", "'triangel' is not one of: Sine, Triangle, Square, Saw, Bell, Noise.")]
    [InlineData(
        "bars: [2], layers: [{ length: 1 }]",
        "Expected one value, a whole number from -2147483648 to 2147483647, not a list or a record."
    )]
    [InlineData("tempo: 20, bars: 64, layers: [{ length: 1 }]", "would last 768 s, and a clip lasts at most 300 s")]
    [InlineData("resourcePath: fine, layers: [{ length: 1 }]", "The name or path of 'bad' is already taken.")]
    public void A_broken_recipe_is_reported_with_its_file_and_line(string recipe, string reason)
    {
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, "audio")).FullName;
        File.WriteAllText(
            Path.Combine(folder, "a.yaml"),
            $"fine: {{ layers: [{{ length: 1 }}] }}\nbad: {{ {recipe} }}"
        );
        StartEngine(DataFolder);

        // The recipe asked for is in order, yet the request fails: one broken recipe makes the
        // reading of the file fail for its neighbours too.
        string message = Assert.Throws<ContentException>(() => SoundClip.Find("fine")).Message;

        Assert.StartsWith("audio/a.yaml:2:", message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void A_clip_is_found_by_its_second_name_and_one_that_gives_its_own_name_again_is_no_clash()
    {
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, "audio")).FullName;
        File.WriteAllText(
            Path.Combine(folder, "a.yaml"),
            "tick: { resourcePath: tick, layers: [{ length: 0.1 }] }\n"
                + "tock: { resourcePath: Sounds/Tock, layers: [{ length: 0.2 }] }"
        );
        StartEngine(DataFolder);

        Assert.Equal("tick", SoundClip.Find("tick")?.AssetName);
        // Both names must lead to one object, not to two equal clips.
        Assert.Same(SoundClip.Find("tock"), SoundClip.Find("Sounds/Tock"));
    }

    [Fact]
    public void A_broken_recipe_file_is_read_again_once_it_is_changed()
    {
        string file = Path.Combine(Directory.CreateDirectory(Path.Combine(DataFolder, "audio")).FullName, "a.yaml");
        File.WriteAllText(file, "tick: { layers: [{ wave: hum }] }");
        StartEngine(DataFolder);

        Assert.Contains("'hum' is not one of", Assert.Throws<ContentException>(() => SoundClip.Find("tick")).Message);
        // The second request must fail like the first, not find an empty or half-read set.
        Assert.Contains("'hum' is not one of", Assert.Throws<ContentException>(() => SoundClip.Find("tick")).Message);

        // The engine is not started again, so the next Find has to notice the change by itself.
        File.WriteAllText(file, "tick: { layers: [{ wave: sine, length: 0.1 }] }");

        Assert.NotNull(SoundClip.Find("tick"));
    }

    /// <summary>
    /// A chord of a few hundred thousand notes lasts no longer than one note, and a short loop of a long chord with
    /// echoes no longer than the loop, but building either would hold a core for many minutes, so the work is bounded
    /// where the length alone is not.
    /// </summary>
    [Fact]
    public void A_clip_whose_notes_would_take_minutes_to_build_is_a_problem_at_its_recipe_that_names_the_bound()
    {
        string chord = string.Join('+', Enumerable.Repeat("C4", 300_000));
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, "audio")).FullName;
        File.WriteAllText(
            Path.Combine(folder, "a.yaml"),
            $"fine: {{ layers: [{{ length: 1 }}] }}\nbusy:\n  layers: [{{ length: 30, notes: {chord} }}]\n"
                + "loop:\n  tempo: 400\n  bars: 64\n  layers:\n    - { length: 30, echo: 0.5, stepsPerBeat: 64, notes: C4+E4+G4 }\n"
        );
        StartEngine(DataFolder);

        var problems = Assert.Throws<ContentException>(() => SoundClip.Find("fine")).Problems;

        Assert.Equal([new("audio/a.yaml", 2), new("audio/a.yaml", 4)], problems.Select(problem => problem.Place));
        Assert.All(
            problems,
            problem =>
                Assert.Contains("a clip may add up at most 200,000,000", problem.Reason, StringComparison.Ordinal)
        );
    }
}
