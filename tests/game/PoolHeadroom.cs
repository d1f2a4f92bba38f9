using System.Runtime.CompilerServices;

namespace Wallwright.Tests;

/// <summary>
/// Tests run side by side on pool threads and keep them busy for frame after frame, while a web request, the loopback
/// server that answers it and a save's writer want pool threads of their own, and a request gives up after a few
/// seconds. With no more threads than processors the pool hands out spare ones only slowly, so it starts with more.
/// </summary>
static class PoolHeadroom
{
    [ModuleInitializer]
    internal static void Widen()
    {
        ThreadPool.GetMinThreads(out int workers, out int ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 4 * Environment.ProcessorCount), ports);
    }
}
