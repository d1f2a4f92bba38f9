using System.Runtime.ExceptionServices;

namespace Wallwright.Tests;

/// <summary>
/// Ends what would wait for ever, on a pipe or a peer that never answers, so that a test fails where it would hang.
/// </summary>
public static class Rescue
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Again = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Runs the action, and if it has not ended within the patience, lets go of what it waits on, again each second
    /// until it ends; then fails the test with what it waited for, ahead of whatever the action itself failed with.
    /// </summary>
    public static T IfStuck<T>(Func<T> action, string waitingFor, Action letGo)
    {
        using ManualResetEventSlim done = new();
        bool stuck = false;
        List<string> faults = [];
        var rescuer = new Thread(() =>
        {
            if (done.Wait(Patience))
                return;

            stuck = true;
            do
            {
                try
                {
                    letGo();
                }
                catch (Exception error)
                {
                    // What cannot be let go is told with the failure; the rescuer itself goes on trying.
                    faults.Add(error.Message);
                }
            } while (!done.Wait(Again));
        });
        rescuer.Start();
        var (result, failure) = Outcome(action);
        done.Set();
        rescuer.Join();

        string after = failure == null ? "" : $" Then it failed: {failure.SourceException.Message}";
        string unfreed = faults.Count == 0 ? "" : $" Letting go failed: {string.Join("; ", faults.Distinct())}.";
        Assert.False(stuck, $"It waited more than {Patience.TotalSeconds} s for {waitingFor}.{unfreed}{after}");
        failure?.Throw();
        return result!;
    }

    static (T? Result, ExceptionDispatchInfo? Failure) Outcome<T>(Func<T> action)
    {
        try
        {
            return (action(), null);
        }
        catch (Exception error)
        {
            return (default, ExceptionDispatchInfo.Capture(error));
        }
    }
}
