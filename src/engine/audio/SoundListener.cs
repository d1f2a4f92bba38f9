namespace Wallwright.Engine;

/// <summary>The player's ears: one volume and one pause switch over every source.</summary>
public static class SoundListener
{
    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get => Mixer.Current.MasterGain;
        set => Mixer.Current.MasterGain = Maths.Clamp01(value);
    }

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
