namespace Wallwright.Engine;

/// <summary>The player's ears: one volume and one pause switch over every source, and a volume for each kind of sound.</summary>
public static class SoundListener
{
    /// <summary>The most that a kind's volume may raise its sources.</summary>
    public const float MostKindVolume = 2;

    /// <summary>From 0 to 1. Setting one that is no number changes nothing, as do the kinds' volumes.</summary>
    public static float Volume
    {
        get => Mixer.Current.MasterGain;
        set => Mixer.Current.MasterGain = Within(value, 1, Mixer.Current.MasterGain);
    }

    /// <summary>Scales every source that is not music, from 0 to <see cref="MostKindVolume"/>; 1 leaves them as they are.</summary>
    public static float EffectVolume
    {
        get => Mixer.Current.EffectGain;
        set => Mixer.Current.EffectGain = Within(value, MostKindVolume, Mixer.Current.EffectGain);
    }

    /// <summary>Scales every source that plays music, as <see cref="EffectVolume"/> does the others.</summary>
    public static float MusicVolume
    {
        get => Mixer.Current.MusicGain;
        set => Mixer.Current.MusicGain = Within(value, MostKindVolume, Mixer.Current.MusicGain);
    }

    // A gain that is no number would make every sample that the mixer gives no number either.
    static float Within(float value, float most, float kept) => float.IsNaN(value) ? kept : Math.Clamp(value, 0, most);

    /// <summary>While set, every source stands still where it is.</summary>
    public static bool Paused
    {
        get => Mixer.Current.AllPaused;
        set
        {
            var pauses = Runtime.Service<Pauses>();
            (pauses.TimeAtSwitch, pauses.RealTimeAtSwitch) = (Time, Clock.PreciseRealTime);
            Mixer.Current.AllPaused = value;
        }
    }

    /// <summary>Real time, less the pauses.</summary>
    internal static double Time
    {
        get
        {
            var pauses = Runtime.Service<Pauses>();
            return pauses.TimeAtSwitch + (Paused ? 0 : Clock.PreciseRealTime - pauses.RealTimeAtSwitch);
        }
    }

    sealed class Pauses : EngineService
    {
        public double TimeAtSwitch;
        public double RealTimeAtSwitch;
    }
}
