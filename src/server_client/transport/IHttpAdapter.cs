namespace Velkin;

/// <summary>Tells whether a failed request deserves another try.</summary>
public delegate bool TransientExceptionDelegate(Exception? e);

/// <summary>Sends one HTTP request and turns the reply into text or a typed failure.</summary>
public interface IHttpAdapter
{
    TransientExceptionDelegate TransientExceptionDelegate { get; }

    ILogger? Logger { get; set; }

    /// <summary>
    /// Completes with the body of a 2xx reply, which must be valid text. Every failure arrives through the task, a
    /// redirect and a body past the transport's limit too. Only <paramref name="userCancelToken"/> ends it as
    /// cancelled: a request that runs out of its time fails like one whose connection is lost. Each call sends the
    /// request once; with <paramref name="once"/>, a failure after it went out says so, and a 2xx reply whose body is
    /// not JSON is a failure.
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
