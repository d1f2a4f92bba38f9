using System.Runtime.CompilerServices;
using System.Text;

namespace Velkin;

/// <summary>The wire protocol: one method, and one request, for each operation of the game server.</summary>
/// <remarks>Nothing is thrown at the call: argument errors, like all failures, arrive through the task.</remarks>
public sealed partial class ApiClient(Uri baseUri, IHttpAdapter httpAdapter, int timeout)
{
    public readonly IHttpAdapter HttpAdapter = httpAdapter;
    readonly Uri _baseUri = baseUri;

    /// <summary>Seconds that each request may take.</summary>
    public int Timeout { get; set; } = timeout;

    /// <summary>Whether no request is sent again once it may have reached the server, as a claim or a purchase must not be.</summary>
    public bool SendsOnce { get; init; }

    /// <summary>Sends a GET. The values in the path and the query must be escaped already.</summary>
    public Task<string> GetFromUrl(
        string url,
        string? bearerToken,
        CancellationToken? cancellationToken,
        string queryParams = ""
    ) => PostOrPutToUrl(url, "GET", bearerToken, null, cancellationToken, queryParams);

    /// <summary>Like <see cref="GetFromUrl"/> with any verb. An empty body is not sent.</summary>
    public Task<string> PostOrPutToUrl(
        string url,
        string method,
        string? bearerToken,
        string? body,
        CancellationToken? cancellationToken,
        string queryParams = ""
    ) => Send(method, new(url, queryParams), Bearer(bearerToken), body is "" ? null : body, cancellationToken);

    async Task<string> Get(FormattableString template, string? bearerToken, CancellationToken? cancellationToken)
    {
        var (path, query) = RequestTarget.From(template);
        return await GetFromUrl(path, bearerToken, cancellationToken, query);
    }

    Task<string> Post(
        FormattableString template,
        string? bearerToken,
        CancellationToken? cancellationToken,
        string? body = null
    ) => Change("POST", template, bearerToken, body, cancellationToken);

    Task<string> Put(
        FormattableString template,
        string? bearerToken,
        CancellationToken? cancellationToken,
        string? body = null
    ) => Change("PUT", template, bearerToken, body, cancellationToken);

    Task<string> Delete(FormattableString template, string? bearerToken, CancellationToken? cancellationToken) =>
        Change("DELETE", template, bearerToken, null, cancellationToken);

    async Task<string> Change(
        string method,
        FormattableString template,
        string? bearerToken,
        string? body,
        CancellationToken? cancellationToken
    )
    {
        var (path, query) = RequestTarget.From(template);
        return await PostOrPutToUrl(path, method, bearerToken, body, cancellationToken, query);
    }

    async Task<string> Send(
        string method,
        RequestTarget target,
        Dictionary<string, string> headers,
        string? body,
        CancellationToken? cancellationToken
    )
    {
        var bytes = body is null ? null : Encoding.UTF8.GetBytes(body);
        return await HttpAdapter.SendAsync(
            method,
            target.On(_baseUri),
            headers,
            bytes,
            Timeout,
            cancellationToken,
            SendsOnce
        );
    }

    static Dictionary<string, string> Bearer(string? token) => new() { ["Authorization"] = $"Bearer {token}" };

    static RequestTarget.UriData EncodedId(string? id) => new(Required(id));

    static T Required<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : class => value ?? throw new ArgumentException($"'{name}' is required but was null.");
}
