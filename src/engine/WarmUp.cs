namespace Wallwright.Engine;

/// <summary>
/// Runs work on a thread of its own that only makes a later moment quicker, such as a first save or a first screen.
/// A warm-up that fails leaves that work to be done, or to fail, where it is needed, so its failure is logged as an
/// error with the job's name and is no fault of the start-up. Its task never fails, so none goes unobserved.
/// </summary>
public static class WarmUp
{
    /// <summary>Starts the job; nothing needs to wait for it.</summary>
    public static Task Start(string name, Action job) =>
        Task.Factory.StartNew(
            () => Run(name, job),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );

    static void Run(string name, Action job)
    {
        try
        {
            job();
        }
        catch (Exception error)
        {
            Log.Error($"The warm-up of {name} failed, so that work waits until it is needed: {error}");
        }
    }
}
