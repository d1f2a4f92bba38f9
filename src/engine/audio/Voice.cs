namespace Wallwright.Engine;

/// <summary>The settings of one source, written by the main thread and read by the device's.</summary>
sealed class VoiceControls
{
    public volatile float Gain = 1;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool Paused;
    public volatile bool IsMusic;
}

/// <summary>One clip being heard. Only touched under the mixer's lock.</summary>
sealed class Voice
{
    /// <summary>Every change of loudness glides, over about 6 ms for the full range, so that it does not click.</summary>
    const float GainStep = 1f / 256;

    double position;
    float scale;
    float gain;

    public SoundClip? Clip { get; private set; }
    public VoiceControls? Controls { get; private set; }
    public bool IsOneShot { get; private set; }
    public bool IsStopping { get; set; }
    public long Order { get; private set; }

    public bool IsFree => Clip == null;
    public bool Loops => !IsOneShot && Controls?.Loop == true;

    public void Start(SoundClip clip, VoiceControls controls, float? oneShotScale, long order)
    {
        Hold(clip);
        (Controls, Order) = (controls, order);
        (IsOneShot, IsStopping) = (oneShotScale != null, false);
        scale = oneShotScale ?? 1;
        position = 0;
        gain = Loops ? 0 : controls.Gain * scale;
    }

    public void Free()
    {
        Hold(null);
        Controls = null;
    }

    /// <summary>A clip that a voice holds is playing, and its library keeps its samples.</summary>
    void Hold(SoundClip? clip)
    {
        Clip?.StopsPlaying();
        Clip = clip;
        clip?.StartsPlaying();
    }

    public void AddTo(Span<float> output, in MixGains gains, bool allPaused)
    {
        if (Clip == null || Controls == null)
            return;

        bool halting = IsStopping || allPaused || Controls.Paused;
        float kind = Controls.IsMusic ? gains.Music : gains.Effects;
        float target = halting ? 0 : Controls.Gain * scale * gains.Master * kind;
        if (position == 0)
            gain = MathF.Min(gain, target);

        Clip.RequestSamples();
        if (Clip.Samples is { } samples)
            Mix(output, samples, target, Controls.Pitch, halting);
        if (IsStopping && gain == 0)
            Free();
    }

    void Mix(Span<float> output, float[] samples, float target, float pitch, bool halting)
    {
        bool loops = Loops;
        for (int i = 0; i < output.Length && !(halting && gain == 0); i++, position += pitch)
        {
            if (position >= samples.Length && !loops)
            {
                Free();
                return;
            }

            if (position >= samples.Length)
                position %= samples.Length;

            int index = (int)position;
            float next = samples[index + 1 == samples.Length ? 0 : index + 1];
            gain = Maths.MoveTowards(gain, target, GainStep);
            output[i] += float.Lerp(samples[index], next, (float)(position - index)) * gain;
        }
    }
}

/// <summary>The listener's volumes, as the mixer reads them once for each buffer.</summary>
readonly record struct MixGains(float Master, float Effects, float Music);
