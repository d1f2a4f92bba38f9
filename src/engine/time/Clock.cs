namespace Wallwright.Engine;

/// <summary>The time of the run, scaled and real. For the date and the hour see <see cref="DeviceClock"/>.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Absorbs the error of single-precision durations, so that 0.1 s is over after six frames of 1/60 s.</summary>
    internal const double Tolerance = 1e-6;

    const double PreciseFixedStep = 0.02;
    const double LongestFrame = 0.1;

    static double frameTime;
    static float frameDelta;
    static int holds;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>Game seconds since the last frame; inside a fixed step, the fixed step.</summary>
    public static float Delta => InFixedStep ? FixedStep : frameDelta;
    public static float RealDelta { get; private set; }
    public static float Time => (float)PreciseTime;
    public static float RealTime => (float)PreciseRealTime;
    public static double PreciseTime => InFixedStep ? StepCount * PreciseFixedStep : frameTime;
    public static double PreciseRealTime { get; private set; }
    public static long Frame { get; private set; }
    public static long StepCount { get; private set; }
    public static bool InFixedStep { get; private set; }

    /// <summary>True while game time stands still, by <see cref="Scale"/> or by <see cref="Hold"/>.</summary>
    public static bool IsStopped => Scale == 0 || holds > 0;

    /// <summary>How far the frame lies between the last fixed step (0) and the next (1).</summary>
    internal static float StepBlend => Maths.Clamp01((float)(frameTime / PreciseFixedStep - StepCount));

    /// <summary>Stops game time without touching <see cref="Scale"/>, until the matching <see cref="Release"/>.</summary>
    public static void Hold() => holds++;

    public static void Release() => holds = Math.Max(0, holds - 1);

    internal static void Reset()
    {
        frameTime = PreciseRealTime = 0;
        frameDelta = RealDelta = 0;
        Frame = StepCount = holds = 0;
        InFixedStep = false;
        Scale = 1;
    }

    internal static void BeginFrame(double elapsed)
    {
        double clamped = Math.Min(elapsed, LongestFrame);
        double scaled = IsStopped ? 0 : clamped * Scale;
        Frame++;
        PreciseRealTime += elapsed;
        RealDelta = (float)clamped;
        frameTime += scaled;
        frameDelta = (float)scaled;
    }

    internal static bool TryBeginFixedStep()
    {
        if (IsStopped || (StepCount + 1) * PreciseFixedStep > frameTime + Tolerance)
            return false;

        StepCount++;
        InFixedStep = true;
        return true;
    }

    internal static void EndFixedStep() => InFixedStep = false;
}
