using System.Runtime;

namespace Wallwright.Engine;

/// <summary>The program's memory counters, in bytes, and control of the garbage collector.</summary>
public static class DeviceMemory
{
    /// <summary>All that the process holds.</summary>
    public static long Reserved => Environment.WorkingSet;

    /// <summary>The part of <see cref="Reserved"/> that is kept for the managed heap but holds nothing.</summary>
    public static long UnusedReserved => HeapSize - HeapUsed;
    public static long Allocated => Math.Max(0, Reserved - UnusedReserved);
    public static long HeapSize => Math.Max(HeapUsed, GC.GetGCMemoryInfo().TotalCommittedBytes);
    public static long HeapUsed => GC.GetTotalMemory(forceFullCollection: false);

    /// <summary>The collector cannot be stopped outright: while this is off, it avoids the collections that stall a frame.</summary>
    public static bool CollectorEnabled
    {
        get => Runtime.Service<Collector>().IsEnabled;
        set => Runtime.Service<Collector>().IsEnabled = value;
    }

    public static void Collect() => GC.Collect();

    /// <summary>Collects without holding the caller up for longer than about the slice.</summary>
    public static void CollectIncrementally(ulong sliceNanoseconds)
    {
        const ulong EnoughForOldObjects = 10_000_000;
        GC.Collect(
            sliceNanoseconds < EnoughForOldObjects ? 0 : GC.MaxGeneration,
            GCCollectionMode.Forced,
            blocking: false
        );
    }

    sealed class Collector : EngineService
    {
        readonly GCLatencyMode usualMode = GCSettings.LatencyMode;

        public bool IsEnabled
        {
            get;
            set
            {
                field = value;
                GCSettings.LatencyMode = value ? usualMode : GCLatencyMode.SustainedLowLatency;
            }
        } = true;

        protected internal override void Shutdown() => IsEnabled = true;
    }
}
