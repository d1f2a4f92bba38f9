using System.Runtime.ExceptionServices;

namespace Velkin;

/// <summary>Runs a request again after each transient failure, waiting exponentially longer each time.</summary>
public sealed class RetryInvoker(TransientExceptionDelegate? transientTest)
{
    /// <summary>The longest wait that a busy server may ask for; a call told to wait longer ends with its refusal.</summary>
    internal static readonly TimeSpan LongestServerWait = TimeSpan.FromMinutes(1);

    readonly TransientExceptionDelegate isTransient =
        transientTest
        ?? throw new ArgumentException("Cannot initialize retry invoker with a null transient exception delegate.");

    /// <summary>The clock of the waits between tries.</summary>
    internal TimeProvider Time { get; set; } = TimeProvider.System;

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

    /// <summary>
    /// Records the next retry and waits for its turn, and for as long as the server asked, if it did. Fails with an
    /// <see cref="ApiResponseException"/> of the last failure's status when no retry is left, which is no cancelling
    /// of the caller's, and with the server's refusal when it asks for a longer wait than is sensible.
    /// </summary>
    public async Task Backoff(RetryHistory history, Exception error)
    {
        var configuration = ConfigurationOf(history);
        if (history.Retries.Count >= configuration.MaxAttempts)
            throw GaveUp(history, error);

        var asked = AskedWait(error);
        if (asked > LongestServerWait)
            ExceptionDispatchInfo.Throw(error);

        var retry = CreateNewRetry(history);
        if (asked.TotalMilliseconds > retry.JitterBackoff)
            retry = retry with { JitterBackoff = (int)Math.Ceiling(asked.TotalMilliseconds) };
        history.Retries.Add(retry);
        configuration.RetryListener?.Invoke(history.Retries.Count, retry);
        await Task.Delay(TimeSpan.FromMilliseconds(retry.JitterBackoff), Time, history.UserCancelToken ?? default);
    }

    static ApiResponseException GaveUp(RetryHistory history, Exception error) =>
        new(
            (error as ApiResponseException)?.StatusCode ?? ApiResponseException.NoStatus,
            FormattableString.Invariant(
                $"{history.Call} failed, and no retry is left of the {history.Retries.Count} allowed."
            ),
            error
        )
        {
            Final = true,
        };

    /// <summary>The history's next retry, not yet recorded. The delay stops growing at the largest integer.</summary>
    public Retry CreateNewRetry(RetryHistory history)
    {
        var configuration = ConfigurationOf(history);
        var delay = int.CreateSaturating(Math.ScaleB(configuration.BaseDelayMs, history.Retries.Count));
        return new(delay, configuration.Jitter(history.Retries, delay, history.Random));
    }

    /// <summary>What a busy server's Retry-After asks, in seconds or up to a date; zero when it asks nothing.</summary>
    TimeSpan AskedWait(Exception error)
    {
        var asked = (error as ApiResponseException)?.RetryAfter;
        var wait = asked?.Delta ?? (asked?.Date is { } date ? date - Time.GetUtcNow() : TimeSpan.Zero);
        return wait > TimeSpan.Zero ? wait : TimeSpan.Zero;
    }

    static RetryConfiguration ConfigurationOf(RetryHistory history) =>
        history.Configuration
        ?? throw new ArgumentException("The history has no retry configuration.", nameof(history));
}
