namespace Velkin;

/// <summary>The game server, as the game sees it. Operations on a session give the reply's text as it came.</summary>
/// <remarks>
/// Reads and updates that set a whole record are retried after a transient failure. Operations that claim, buy, spend,
/// upgrade or add something are retried only when the request cannot have reached the server, so that nothing is
/// granted twice.
/// </remarks>
public partial interface IClient
{
    /// <summary>Whether <see cref="GetMonthlyCards"/> first renews a session that is about to expire.</summary>
    bool AutoRefreshSession { get; }

    /// <summary>Applies to every call that brings no configuration of its own.</summary>
    RetryConfiguration? GlobalRetryConfiguration { get; set; }

    string Host { get; }
    int Port { get; }
    string Scheme { get; }
    string ServerKey { get; }

    /// <summary>Seconds that each attempt may take.</summary>
    int Timeout { get; set; }

    Task<ISession> AuthenticateDeviceAsync(
        string id,
        string? username = null,
        bool create = true,
        Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<ISession> AuthenticateFacebookAsync(
        string fbToken,
        Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<ISession> AuthenticateGoogleAsync(
        string ggToken,
        Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );
}
