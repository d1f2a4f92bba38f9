namespace Velkin;

/// <summary>The retries of one call, with the random source of their jitter.</summary>
public sealed class RetryHistory
{
    public RetryHistory(string jitterHashKey, RetryConfiguration? configuration, CancellationToken? userCancelToken)
    {
        ArgumentNullException.ThrowIfNull(jitterHashKey);
        Configuration = configuration;
        UserCancelToken = userCancelToken;
        Random = new(jitterHashKey.GetHashCode());
    }

    public RetryHistory(ISession session, RetryConfiguration? configuration, CancellationToken? userCancelToken)
        : this((session ?? throw new ArgumentNullException(nameof(session))).AuthToken, configuration, userCancelToken)
    { }

    /// <summary>Without a configuration, nothing is retried.</summary>
    public RetryConfiguration? Configuration { get; }

    public List<Retry> Retries { get; } = [];

    public CancellationToken? UserCancelToken { get; }

    /// <summary>The name of the call, by which its failure tells of it once no retry is left.</summary>
    public string Call { get; init; } = "The call";

    public Random Random { get; }
}
