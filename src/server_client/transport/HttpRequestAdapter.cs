using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Velkin;

/// <summary>
/// The transport over <see cref="HttpClient"/>. It never logs a credential. Each call of <see cref="SendAsync"/> puts
/// one request on the wire, so that the retries of a call are all the sends it makes: the runtime's handler below
/// would send a request without a body again, up to three times, when its connection closes before a byte of the
/// reply, so every request goes with a body, empty if need be, with which the handler never does. Nor does it follow
/// a redirect: a redirect is a failed call, since following one would send a claim a second time, or to another
/// host without its credential, or take that host's answer for the server's.
/// </summary>
public sealed class HttpRequestAdapter : IHttpAdapter
{
    const int FirstServerError = 500;
    const int TooManyRequests = 429;
    const int Unavailable = 503;
    const int LongestTimeoutSec = int.MaxValue / 1000;

    /// <summary>The most bytes that a reply's body may have, once decoded: far more than the largest real reply.</summary>
    internal const int LongestReply = 32 * 1024 * 1024;

    readonly HttpClient _httpClient;

    /// <param name="httpClient">One whose handler follows no redirect; a redirect that it follows fails the call.</param>
    public HttpRequestAdapter(HttpClient httpClient)
    {
        _httpClient = httpClient;
        _httpClient.Timeout = Timeout.InfiniteTimeSpan; // Each request brings its own.
    }

    public TransientExceptionDelegate TransientExceptionDelegate => IsTransientException;

    public ILogger? Logger { get; set; }

    internal TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The most bytes that a reply's body may have; past it, the call fails without reading on.</summary>
    internal int ReplyLimit { get; init; } = LongestReply;

    /// <summary>A transport that may decode compressed replies and may compress the bodies it sends.</summary>
    public static IHttpAdapter WithGzip(bool decompression, bool compression)
    {
        HttpClientHandler handler = new() { AllowAutoRedirect = false };
        if (decompression && handler.SupportsAutomaticDecompression)
            handler.AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate;

        return new HttpRequestAdapter(new(compression ? new GZipHttpClientHandler(handler) : handler));
    }

    /// <summary>A failure in passing: a lost connection, a server error, or a server that asks the client to slow down.</summary>
    public bool IsTransientException(Exception? e) =>
        e
            is HttpRequestException
                or ApiResponseException
                {
                    Final: false,
                    StatusCode: >= FirstServerError or TooManyRequests or ApiResponseException.NoStatus,
                };

    public async Task<string> SendAsync(
        string method,
        Uri uri,
        IDictionary<string, string> headers,
        byte[]? body,
        int timeoutSec,
        CancellationToken? userCancelToken = null,
        bool once = false
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegative(timeoutSec);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(timeoutSec, LongestTimeoutSec);

        using var request = BuildRequest(method, uri, headers, body);
        using CancellationTokenSource timeout = new(TimeSpan.FromSeconds(timeoutSec), Time);
        using var canceller = CancellationTokenSource.CreateLinkedTokenSource(
            timeout.Token,
            userCancelToken ?? default
        );
        Logger?.InfoFormat(
            "Send: method='{0}', uri='{1}', body='{2}'",
            method,
            Secrets.MaskAddress(uri),
            body is null ? "" : "<body>"
        );

        try
        {
            return await Receive(request, once, canceller.Token);
        }
        catch (OperationCanceledException error)
            when (timeout.IsCancellationRequested && userCancelToken?.IsCancellationRequested != true)
        {
            // Only the caller's own cancelling is a cancel; running out of time is a failed try like a lost connection.
            throw TimedOut(request, timeoutSec, once, error);
        }
    }

    /// <summary>Sends the request and reads the reply into its text, or into the failure that it stands for.</summary>
    async Task<string> Receive(HttpRequestMessage request, bool once, CancellationToken canceller)
    {
        using var response = await Exchange(request, once, canceller);
        var status = (int)response.StatusCode;
        var reply = TextOf(request, response, await ReadBody(request, response, once, canceller));
        if (status >= FirstServerError)
            throw WithWait(new ApiResponseException(status, reply), response);

        Logger?.InfoFormat(
            "Received: status={0}, contents='{1}'",
            NameOf(response.StatusCode),
            Secrets.MaskReply(reply)
        );
        if (!response.IsSuccessStatusCode)
            throw WithWait(IHttpAdapterUtil.ReadError(status, reply), response);

        // A change that the server has made answers with what it made; a page from something in the way does not.
        if (once && !ApiJson.IsJson(reply))
            throw new ApiResponseException(
                status,
                $"The reply to {Shown(request)} is not JSON, so the change is not known to be made."
            );
        return reply;
    }

    /// <summary>Sends the request and waits for the head of the reply, which must not come from a redirect.</summary>
    /// <param name="once">Whether it may reach the server once at most.</param>
    async Task<HttpResponseMessage> Exchange(HttpRequestMessage request, bool once, CancellationToken canceller)
    {
        var address = request.RequestUri;
        try
        {
            var response = await _httpClient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, canceller);
            if (request.RequestUri != address)
            {
                response.Dispose();
                throw Redirected(address);
            }

            return response;
        }
        catch (HttpRequestException error) when (request.RequestUri != address)
        {
            // The first hop had an answer, whatever became of the second.
            throw Redirected(address, error);
        }
        catch (HttpRequestException error) when (once && !IHttpAdapterUtil.NeverReachedServer(error))
        {
            throw MayHaveReached(request, error);
        }
    }

    /// <summary>
    /// The body's bytes, of which there may be no more than the limit. A connection that fails half-way fails the
    /// request, as it does while the runtime reads a body whole.
    /// </summary>
    async Task<ArraySegment<byte>> ReadBody(
        HttpRequestMessage request,
        HttpResponseMessage response,
        bool once,
        CancellationToken canceller
    )
    {
        try
        {
            // A server that sends too much sends as much again, so no try after it would fare better.
            return await ReplyBody.Read(response.Content, ReplyLimit, canceller)
                ?? throw WithWait(
                    new ApiResponseException(
                        (int)response.StatusCode,
                        $"The reply to {Shown(request)} is longer than {ReplyLimit} bytes, so it is not read."
                    )
                    {
                        Final = true,
                    },
                    response
                );
        }
        catch (InvalidDataException error)
        {
            // The connection brought what the server sent, so the server packed it badly: as with a reply that is not
            // text, the status tells whether another try may fare better.
            throw WithWait(
                new ApiResponseException(
                    (int)response.StatusCode,
                    $"The reply to {Shown(request)} is not valid compressed data, so it cannot be read.",
                    error
                ),
                response
            );
        }
        catch (IOException error)
        {
            HttpRequestException failed = new(
                (error as HttpIOException)?.HttpRequestError ?? HttpRequestError.Unknown,
                $"The connection failed before the reply to {Shown(request)} was whole.",
                error
            );
            throw once ? MayHaveReached(request, failed) : failed;
        }
    }

    /// <summary>A good reply's text, which must be valid in its character set; an error's as well as it can be read.</summary>
    static string TextOf(HttpRequestMessage request, HttpResponseMessage response, ArraySegment<byte> body)
    {
        if (ReplyBody.Text(body, response.Content.Headers.ContentType?.CharSet) is { } text)
            return text;

        // An error is known by its status, and its text is only shown.
        if (!response.IsSuccessStatusCode)
            return Encoding.UTF8.GetString(body);

        throw new ApiResponseException(
            (int)response.StatusCode,
            $"The reply to {Shown(request)} is not text in the character set that it names, or in UTF-8."
        );
    }

    static HttpRequestException MayHaveReached(HttpRequestMessage request, HttpRequestException error) =>
        new(
            error.HttpRequestError,
            $"{Shown(request)} may have reached the server before the connection failed, so it is not sent again.",
            error
        );

    static ApiResponseException TimedOut(HttpRequestMessage request, int timeoutSec, bool once, Exception cause) =>
        new(
            ApiResponseException.NoStatus,
            FormattableString.Invariant($"{Shown(request)} timed out after {timeoutSec} s")
                + (once ? " and may have reached the server, so it is not sent again." : "."),
            cause
        );

    static InvalidOperationException Redirected(Uri? address, Exception? cause = null) =>
        new(
            $"The HTTP client followed a redirect from {(address is null ? "" : Secrets.MaskAddress(address))}, "
                + "but the transport needs one that follows none.",
            cause
        );

    static string Shown(HttpRequestMessage request) =>
        $"{request.Method} {(request.RequestUri is { } address ? Secrets.MaskAddress(address) : "")}";

    /// <summary>Keeps the wait that a busy server asks for, which only a call that may be sent again heeds.</summary>
    static ApiResponseException WithWait(ApiResponseException failure, HttpResponseMessage response)
    {
        if (failure.StatusCode is TooManyRequests or Unavailable)
            failure.RetryAfter = AskedWait(response.Headers);
        return failure;
    }

    // The header's own reading gives up on more seconds than 32 bits hold and leaves no wait at all, which would send
    // the call again at once; such a number asks for decades, as the longest wait that the header can hold does.
    static RetryConditionHeaderValue? AskedWait(HttpResponseHeaders headers) =>
        headers.RetryAfter
        ?? (
            headers.NonValidated.TryGetValues("Retry-After", out var values) && IsWholeNumber(values.ToString())
                ? new(TimeSpan.FromSeconds(int.MaxValue))
                : null
        );

    static bool IsWholeNumber(string text) => text.Length > 0 && !text.AsSpan().ContainsAnyExceptInRange('0', '9');

    static HttpRequestMessage BuildRequest(string method, Uri uri, IDictionary<string, string> headers, byte[]? body)
    {
        HttpRequestMessage request = new(new HttpMethod(method), uri);
        request.Headers.Accept.Add(new("application/json"));
        foreach (var (name, value) in headers)
        {
            // The validating Add would rewrite the value, and quote it, secret or not, when it refuses it.
            var printable = !value.AsSpan().ContainsAnyExceptInRange(' ', '~');
            if (!printable || !request.Headers.TryAddWithoutValidation(name, value))
                throw new FormatException($"The header '{name}' cannot be sent.");
        }

        request.Content = new ByteArrayContent(body ?? []);
        return request;
    }

    // The enum has several names for some codes, so go by the standard reason phrase.
    static string NameOf(HttpStatusCode status)
    {
        using HttpResponseMessage standard = new(status);
        return standard.ReasonPhrase is { } phrase ? string.Concat(phrase.Where(char.IsLetter)) : status.ToString("D");
    }
}
