namespace Velkin;

/// <summary>Tells whether a failed request deserves another try.</summary>
public delegate bool TransientExceptionDelegate(Exception? e);

/// <summary>Sends one HTTP request and turns the reply into text or a typed failure.</summary>
public interface IHttpAdapter
{
    TransientExceptionDelegate TransientExceptionDelegate { get; }

    ILogger? Logger { get; set; }

    /// <summary>
    /// Completes with the body of a 2xx reply. Every failure arrives through the task. With <paramref name="once"/>, the
    /// request goes out again only if it cannot have reached the server, and a failure after it went out says so.
    /// </summary>
    Task<string> SendAsync(
        string method,
        Uri uri,
        IDictionary<string, string> headers,
        byte[]? body,
        int timeoutSec,
        CancellationToken? userCancelToken = null,
        bool once = false
    );
}
