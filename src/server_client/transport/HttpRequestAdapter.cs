using System.Net;

namespace Velkin;

/// <summary>
/// The transport over <see cref="HttpClient"/>. It never logs a credential. It never retries, but the runtime's handler
/// below it sends a request without a body again, up to three times, when its connection closes before a byte of the
/// reply; a request sent <c>once</c> is therefore given an empty body, with which the handler never does.
/// </summary>
public sealed class HttpRequestAdapter : IHttpAdapter
{
    const int FirstServerError = 500;
    const int LongestTimeoutSec = int.MaxValue / 1000;

    readonly HttpClient _httpClient;

    public HttpRequestAdapter(HttpClient httpClient)
    {
        _httpClient = httpClient;
        _httpClient.Timeout = Timeout.InfiniteTimeSpan; // Each request brings its own.
    }

    public TransientExceptionDelegate TransientExceptionDelegate => IsTransientException;

    public ILogger? Logger { get; set; }

    internal TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>A transport that may decode compressed replies and may compress the bodies it sends.</summary>
    public static IHttpAdapter WithGzip(bool decompression, bool compression)
    {
        HttpClientHandler handler = new();
        if (decompression && handler.SupportsAutomaticDecompression)
            handler.AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate;

        return new HttpRequestAdapter(new(compression ? new GZipHttpClientHandler(handler) : handler));
    }

    public bool IsTransientException(Exception? e) =>
        e
            is HttpRequestException
                or ApiResponseException { StatusCode: >= FirstServerError or ApiResponseException.NoStatus };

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
        if (once)
            request.Content ??= new ByteArrayContent([]);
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

        using var response = await Exchange(
            request,
            once ? $"{method} {Secrets.MaskAddress(uri)}" : null,
            canceller.Token
        );
        var reply = await response.Content.ReadAsStringAsync(canceller.Token);
        var status = (int)response.StatusCode;
        if (status >= FirstServerError)
            throw new ApiResponseException(status, reply);

        Logger?.InfoFormat(
            "Received: status={0}, contents='{1}'",
            NameOf(response.StatusCode),
            Secrets.MaskReply(reply)
        );
        return response.IsSuccessStatusCode ? reply : throw IHttpAdapterUtil.ReadError(status, reply);
    }

    /// <summary>Sends the request and reads the reply whole, so that a connection that fails half-way fails here.</summary>
    /// <param name="once">The request as the log shows it, if it may reach the server once at most; else null.</param>
    async Task<HttpResponseMessage> Exchange(HttpRequestMessage request, string? once, CancellationToken canceller)
    {
        try
        {
            return await _httpClient.SendAsync(request, canceller);
        }
        catch (HttpRequestException error) when (once != null && !IHttpAdapterUtil.NeverReachedServer(error))
        {
            throw new HttpRequestException(
                error.HttpRequestError,
                $"{once} may have reached the server before the connection failed, so it is not sent again.",
                error
            );
        }
    }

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

        if (body is not null)
            request.Content = new ByteArrayContent(body);
        return request;
    }

    // The enum has several names for some codes, so go by the standard reason phrase.
    static string NameOf(HttpStatusCode status)
    {
        using HttpResponseMessage standard = new(status);
        return standard.ReasonPhrase is { } phrase ? string.Concat(phrase.Where(char.IsLetter)) : status.ToString("D");
    }
}
