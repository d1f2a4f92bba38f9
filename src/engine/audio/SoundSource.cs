namespace Wallwright.Engine;

/// <summary>
/// Plays one clip, and any number of one-shots over it. It keeps real time by itself, so it behaves the same at any
/// time scale and with no audio device. Disabling it or deactivating its object stops it.
/// </summary>
public sealed class SoundSource : Component
{
    readonly VoiceControls controls = new();
    SoundClip? playing;
    double position;
    double oneShotsLeft;
    double lastUpdate;
    bool isPaused;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1; it also scales the one-shots.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            SendControls();
        }
    } = 1;

    /// <summary>The speed of play: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = MathF.Max(0, value);
            SendControls();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
            SendControls();
        }
    }

    /// <summary>Music follows the listener's music volume, and every other source its effect volume.</summary>
    public bool IsMusic
    {
        get;
        set
        {
            field = value;
            SendControls();
        }
    }

    /// <summary>How loud the listener hears what it plays, before a one-shot's own scale: 0 when it is not heard.</summary>
    public float HeardVolume =>
        Mute || !IsPlaying || SoundListener.Paused
            ? 0
            : Volume * SoundListener.Volume * (IsMusic ? SoundListener.MusicVolume : SoundListener.EffectVolume);

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            SendControls();
        }
    }

    /// <summary>True while the clip or a one-shot runs and the source is not paused.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return IsBusy && !isPaused;
        }
    }

    /// <summary>True while something that has not finished waits for <see cref="Unpause"/>.</summary>
    public bool IsPaused => isPaused && IsBusy;

    /// <summary>Seconds into the clip; 0 when it is not playing or paused.</summary>
    public float Time
    {
        get
        {
            CatchUp();
            return (float)position;
        }
    }

    bool IsBusy => playing != null || oneShotsLeft > 0;

    /// <summary>Plays <see cref="Clip"/> from its start, also after a pause. Does nothing on an inactive object.</summary>
    public void Play()
    {
        if (Clip == null || !TryBegin())
            return;

        (playing, position) = (Clip, 0);
        Mixer.Current.Stop(controls, oneShotsToo: false);
        Mixer.Current.Start(Clip, controls, oneShotScale: null);
    }

    /// <summary>Plays a clip over whatever else is playing, at <see cref="Volume"/> times the scale. Null plays nothing.</summary>
    public void PlayOnce(SoundClip? clip, float scale = 1)
    {
        if (clip == null || !TryBegin())
            return;

        oneShotsLeft = Math.Max(oneShotsLeft, clip.Length);
        Mixer.Current.Start(clip, controls, scale);
    }

    public void Stop()
    {
        // What has run out by the clock is left alone: the device lags a little and is still playing its tail.
        CatchUp();
        if (IsBusy)
            Mixer.Current.Stop(controls, oneShotsToo: true);
        (playing, position, oneShotsLeft) = (null, 0, 0);
    }

    public void Pause() => SetPaused(true);

    /// <summary>Goes on from where <see cref="Pause"/> stopped.</summary>
    public void Unpause() => SetPaused(false);

    protected override void OnDisabled() => Stop();

    bool TryBegin()
    {
        if (IsDestroyed || !Enabled || !Object.IsActive)
            return false;

        SetPaused(false);
        lastUpdate = SoundListener.Time;
        return true;
    }

    void SetPaused(bool paused)
    {
        CatchUp();
        isPaused = paused;
        SendControls();
    }

    void SendControls()
    {
        controls.Gain = Mute ? 0 : Volume;
        controls.Pitch = Pitch;
        controls.Loop = Loop;
        controls.Paused = isPaused;
        controls.IsMusic = IsMusic;
    }

    void CatchUp()
    {
        if (!IsBusy)
            return;

        double now = SoundListener.Time;
        double passed = isPaused ? 0 : (now - lastUpdate) * Pitch;
        lastUpdate = now;
        oneShotsLeft = oneShotsLeft - passed > Clock.Tolerance ? oneShotsLeft - passed : 0;
        if (playing == null)
            return;

        position += passed;
        if (Loop)
            position %= playing.Length;
        else if (position + Clock.Tolerance >= playing.Length)
            (playing, position) = (null, 0);
    }
}
