namespace Velkin;

/// <summary>Runs a request again after each transient failure, waiting exponentially longer each time.</summary>
public sealed class RetryInvoker(TransientExceptionDelegate? transientTest)
{
    readonly TransientExceptionDelegate isTransient =
        transientTest
        ?? throw new ArgumentException("Cannot initialize retry invoker with a null transient exception delegate.");

    public async Task<T> InvokeWithRetry<T>(Func<Task<T>> request, RetryHistory history)
    {
        while (true)
        {
            try
            {
                return await request();
            }
            catch (Exception error) when (history.Configuration is not null && isTransient(error))
            {
                await Backoff(history, error);
            }
        }
    }

    public Task InvokeWithRetry(Func<Task> request, RetryHistory history) =>
        InvokeWithRetry(
            async () =>
            {
                await request();
                return true;
            },
            history
        );

    /// <summary>Records the next retry and waits for its turn. Fails as cancelled when none is left.</summary>
    public async Task Backoff(RetryHistory history, Exception error)
    {
        var configuration = ConfigurationOf(history);
        if (history.Retries.Count >= configuration.MaxAttempts)
            throw new TaskCanceledException("Exceeded max retry attempts.", error);

        var retry = CreateNewRetry(history);
        history.Retries.Add(retry);
        configuration.RetryListener?.Invoke(history.Retries.Count, retry);
        await Task.Delay(retry.JitterBackoff, history.UserCancelToken ?? default);
    }

    /// <summary>The history's next retry, not yet recorded. The delay stops growing at the largest integer.</summary>
    public Retry CreateNewRetry(RetryHistory history)
    {
        var configuration = ConfigurationOf(history);
        var delay = int.CreateSaturating(Math.ScaleB(configuration.BaseDelayMs, history.Retries.Count));
        return new(delay, configuration.Jitter(history.Retries, delay, history.Random));
    }

    static RetryConfiguration ConfigurationOf(RetryHistory history) =>
        history.Configuration
        ?? throw new ArgumentException("The history has no retry configuration.", nameof(history));
}
