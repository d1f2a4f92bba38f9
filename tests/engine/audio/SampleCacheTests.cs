namespace Wallwright.Tests;

/// <summary>A library's built clips hold their samples within its budget, however many of them play in turn.</summary>
public sealed class SampleCacheTests : ContentTest
{
    const int Count = 10;

    readonly SoundSource effects;
    readonly SoundSource music;
    readonly List<SoundClip> tones;
    readonly SampleCache cache;

    public SampleCacheTests()
    {
        WriteContent(
            "audio/tones.yaml",
            string.Concat(
                Enumerable
                    .Range(0, Count)
                    .Select(n => $"tone{n}: {{ layers: [{{ length: 1, pitch: {200 + 50 * n} }}] }}\n")
            )
        );
        effects = SceneObject.Create("Effects").Add<SoundSource>();
        music = SceneObject.Create("Music").Add<SoundSource>();
        tones = [.. Enumerable.Range(0, Count).Select(n => SoundClip.Get($"tone{n}"))];

        // Three of the ten fit, so that each play past them lets go of another.
        cache = SoundLibrary.Current.Samples;
        cache.Limit = tones[0].Bytes * 7 / 2;
    }

    [Fact]
    public void Clips_played_in_turn_hold_no_more_than_the_budget_and_one_let_go_of_plays_the_same_samples_again()
    {
        Listen(0.01f);
        RunUntil(() => tones[2].Samples != null);
        Assert.All(tones[3..], tone => Assert.Null(tone.Samples));
        float[] first = tones[0].Samples!;

        // A loop that plays all along is never let go of, however long ago it began.
        (music.Clip, music.Loop) = (tones[0], true);
        music.Play();
        foreach (var tone in tones[1..])
        {
            HearToTheEnd(tone);
            Assert.Same(first, tones[0].Samples);
            Assert.InRange(HeldBytes(), 0, cache.Limit);
            Assert.InRange(cache.Held, 0, cache.Limit);
        }

        // Once it stops it was played last, so the two built before it go first.
        music.Stop();
        Listen(0.1f);
        HearToTheEnd(tones[1]);
        HearToTheEnd(tones[2]);
        Assert.Same(first, tones[0].Samples);
        HearToTheEnd(tones[3]);
        Assert.Null(tones[0].Samples);

        // Played again, it is built beside the frames once the device asks for it, and sounds as it did.
        effects.PlayOnce(tones[0]);
        RunFrames(3);
        Assert.Null(tones[0].Samples);
        Assert.InRange(HearToTheEnd(tones[0], played: true), 0.45f, 0.55f);
        Assert.Equal(first, tones[0].Samples);
        Assert.InRange(HeldBytes(), 0, cache.Limit);
    }

    [Fact]
    public void A_run_that_ends_while_a_clip_plays_leaves_it_free_to_be_let_go_of()
    {
        (music.Clip, music.Loop) = (tones[0], true);
        music.Play();
        Assert.True(tones[0].IsPlaying);

        StartEngine(ContentFolder);

        Assert.False(tones[0].IsPlaying);
    }

    /// <summary>Plays the clip, or hears out one already played, until it has been built and has ended; gives its peak.</summary>
    float HearToTheEnd(SoundClip clip, bool played = false)
    {
        if (!played)
            effects.PlayOnce(clip);
        RunUntil(() => Listen(0.01f) >= 0 && clip.Samples != null);
        return Listen(clip.Length + 0.05f);
    }

    long HeldBytes() => tones.Sum(tone => (long?)tone.Samples?.Length ?? 0) * sizeof(float);

    static float Listen(float seconds)
    {
        var buffer = new float[(int)(seconds * Mixer.SampleRate)];
        Mixer.Current.Read(buffer);
        return buffer.Max(MathF.Abs);
    }
}
