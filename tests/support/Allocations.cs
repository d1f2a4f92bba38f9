namespace Wallwright.Tests;

public static class Allocations
{
    /// <summary>
    /// Runs the action twice to warm its pools and caches, then once more, and fails if that last run allocated.
    /// </summary>
    public static void AssertNoneOnceWarm(Action action)
    {
        action();
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
