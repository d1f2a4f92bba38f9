using System.Net.Http.Headers;

namespace Velkin;

/// <summary>A failed request. <see cref="Exception.Data"/> holds the "error" member of the server's reply.</summary>
public sealed class ApiResponseException : Exception
{
    internal const long NoStatus = -1;

    public ApiResponseException(long statusCode, string message)
        : base(message) => StatusCode = statusCode;

    public ApiResponseException(string message, Exception cause)
        : base(message, cause) { }

    public ApiResponseException(long statusCode, string message, Exception cause)
        : base(message, cause) => StatusCode = statusCode;

    public ApiResponseException(string message)
        : base(message) { }

    /// <summary>The reply's HTTP status, or -1 when the failure has none.</summary>
    public long StatusCode { get; } = NoStatus;

    /// <summary>How long a busy server asked the client to wait before it asks again, if it did.</summary>
    internal RetryConditionHeaderValue? RetryAfter { get; set; }

    /// <summary>
    /// Whether another try cannot mend it: a reply came whole but is of no use, a reply is past the limit, which the
    /// server would send again, or the call gave up.
    /// </summary>
    internal bool Final { get; init; }

    public override string ToString() =>
        FormattableString.Invariant($"ApiResponseException(StatusCode={StatusCode}, Message='{Message}')");
}
