namespace Velkin;

/// <summary>Hears of each retry before its wait. The first retry has the number 1.</summary>
public delegate void RetryListener(int numRetry, Retry retry);

/// <summary>How often and how patiently a call is tried again. Immutable, so calls may share one.</summary>
public sealed class RetryConfiguration(int baseDelayMs, int maxRetries, RetryListener? listener, Jitter jitter)
{
    public RetryConfiguration(int baseDelayMs, int maxRetries, RetryListener? listener = null)
        : this(baseDelayMs, maxRetries, listener, RetryJitter.FullJitter) { }

    public int BaseDelayMs { get; } = baseDelayMs;

    /// <summary>The retries allowed after the first attempt: with 4, a request is sent at most five times.</summary>
    public int MaxAttempts { get; } = maxRetries;

    public Jitter Jitter { get; } = jitter ?? throw new ArgumentNullException(nameof(jitter));

    public RetryListener? RetryListener { get; } = listener;
}
