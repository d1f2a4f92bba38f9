namespace Wallwright.Engine;

/// <summary>The time of the run, scaled and real. For the date and the hour see <see cref="DeviceClock"/>.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Absorbs the error of single-precision durations, so that 0.1 s is over after six frames of 1/60 s.</summary>
    internal const double Tolerance = 1e-6;

    const double PreciseFixedStep = 0.02;
    const double LongestFrame = 0.1;

    // Monsters read the clock many times a step, so all of it is one object: one look finds the run's time.
    static readonly RunLocal<Times> current = new(static () => new());

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale
    {
        get => current.Value.Scale;
        set => current.Value.Scale = Math.Max(0, value);
    }

    /// <summary>Game seconds since the last frame; inside a fixed step, the fixed step.</summary>
    public static float Delta
    {
        get
        {
            var times = current.Value;
            return times.InFixedStep ? FixedStep : times.FrameDelta;
        }
    }

    public static float RealDelta => current.Value.RealDelta;
    public static float Time => (float)PreciseTime;
    public static float RealTime => (float)PreciseRealTime;

    public static double PreciseTime
    {
        get
        {
            var times = current.Value;
            return times.InFixedStep ? times.StepCount * PreciseFixedStep : times.FrameTime;
        }
    }

    public static double PreciseRealTime => current.Value.RealTime;
    public static long Frame => current.Value.Frame;
    public static long StepCount => current.Value.StepCount;
    public static bool InFixedStep => current.Value.InFixedStep;

    /// <summary>True while game time stands still, by <see cref="Scale"/> or by <see cref="Hold"/>.</summary>
    public static bool IsStopped => current.Value.IsStopped;

    /// <summary>How far the frame lies between the last fixed step (0) and the next (1).</summary>
    internal static float StepBlend
    {
        get
        {
            var times = current.Value;
            return Maths.Clamp01((float)(times.FrameTime / PreciseFixedStep - times.StepCount));
        }
    }

    /// <summary>Stops game time without touching <see cref="Scale"/>, until the matching <see cref="Release"/>.</summary>
    public static void Hold() => current.Value.Holds++;

    public static void Release()
    {
        var times = current.Value;
        times.Holds = Math.Max(0, times.Holds - 1);
    }

    internal static void Reset() => current.Value = new();

    internal static void BeginFrame(double elapsed)
    {
        var times = current.Value;
        double clamped = Math.Min(elapsed, LongestFrame);
        double scaled = times.IsStopped ? 0 : clamped * times.Scale;
        times.Frame++;
        times.RealTime += elapsed;
        times.RealDelta = (float)clamped;
        times.FrameTime += scaled;
        times.FrameDelta = (float)scaled;
    }

    internal static bool TryBeginFixedStep()
    {
        var times = current.Value;
        if (times.IsStopped || (times.StepCount + 1) * PreciseFixedStep > times.FrameTime + Tolerance)
            return false;

        times.StepCount++;
        times.InFixedStep = true;
        return true;
    }

    internal static void EndFixedStep() => current.Value.InFixedStep = false;

    sealed class Times
    {
        public float Scale = 1;
        public double FrameTime;
        public float FrameDelta;
        public float RealDelta;
        public double RealTime;
        public long Frame;
        public long StepCount;
        public bool InFixedStep;
        public int Holds;

        public bool IsStopped => Scale == 0 || Holds > 0;
    }
}
