namespace Wallwright.Engine;

/// <summary>
/// Adds up what the sources play. A host takes <see cref="Current"/> on the main thread and calls <see cref="Read"/>
/// from any thread. While nobody reads, no sound is synthesised.
/// </summary>
public sealed class Mixer : EngineService
{
    public const int SampleRate = 44100;
    public const int Channels = 1;

    const int VoiceCap = 32;

    /// <summary>More copies of one effect only make it louder, so a crowd that dies at once is heard as a few.</summary>
    const int CopiesOfOneClip = 4;
    const float Ceiling = 0.9f;
    const float LimiterRecovery = 1 / (0.15f * SampleRate);

    readonly Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCap).Select(static _ => new Voice())];
    volatile bool hasDevice;
    bool hasPreloaded;
    long started;
    float limiterGain = 1;

    internal volatile float MasterGain = 1;
    internal volatile float EffectGain = 1;
    internal volatile float MusicGain = 1;
    internal volatile bool AllPaused;

    public static Mixer Current => Runtime.Service<Mixer>();

    /// <summary>True from the first <see cref="Read"/> on.</summary>
    public bool HasDevice => hasDevice;

    /// <summary>Fills the buffer with the next mono samples, each within -1 to 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            if (!hasDevice)
                DropUnheardEffects();
            hasDevice = true;

            var gains = new MixGains(MasterGain, EffectGain, MusicGain);
            foreach (var voice in voices)
                voice.AddTo(output, gains, AllPaused);
            Limit(output);
        }
    }

    internal void Start(SoundClip clip, VoiceControls controls, float? oneShotScale)
    {
        lock (gate)
        {
            ThinOut(clip);
            Vacancy()?.Start(clip, controls, oneShotScale, ++started);
        }
    }

    internal void Stop(VoiceControls controls, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Controls == controls && (oneShotsToo || !voice.IsOneShot))
                    voice.IsStopping = true;
            }
        }
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Audio || !hasDevice || hasPreloaded)
            return;

        hasPreloaded = true;
        var library = SoundLibrary.Current;
        WarmUp.Start("the sounds", library.PreloadWhatFits);
    }

    /// <summary>Lets go of every clip, so that the library may let go of their samples once the run is over.</summary>
    protected internal override void Shutdown()
    {
        AllPaused = true;
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Free();
        }
    }

    void DropUnheardEffects()
    {
        foreach (var voice in voices)
        {
            if (!voice.Loops || voice.IsStopping)
                voice.Free();
        }
    }

    void ThinOut(SoundClip clip)
    {
        Voice? oldest = null;
        int copies = 0;
        foreach (var voice in voices)
        {
            if (voice.Clip != clip || voice.IsStopping || voice.Loops)
                continue;

            copies++;
            if (oldest == null || voice.Order < oldest.Order)
                oldest = voice;
        }

        if (copies >= CopiesOfOneClip)
            oldest?.IsStopping = true;
    }

    /// <summary>A free voice, else one that is fading out, else the oldest effect. Music is never cut off.</summary>
    Voice? Vacancy()
    {
        Voice? best = null;
        foreach (var voice in voices)
        {
            if (voice.IsFree)
                return voice;
            if ((voice.IsStopping || !voice.Loops) && (best == null || Worth(voice) < Worth(best)))
                best = voice;
        }

        return best;

        static long Worth(Voice voice) => voice.IsStopping ? 0 : voice.Order;
    }

    /// <summary>Turns the whole mix down as far as a peak needs, and slowly back up.</summary>
    void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (MathF.Abs(sample) * limiterGain > Ceiling)
                limiterGain = Ceiling / MathF.Abs(sample);
            sample *= limiterGain;
        }
    }
}
