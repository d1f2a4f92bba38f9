using System.Runtime.CompilerServices;

namespace Velkin;

/// <summary>The game-server client: runs each endpoint with a session's token and retries what fails in passing.</summary>
public sealed partial class Client : IClient
{
    public const string DefaultScheme = "http";
    public const string DefaultHost = "127.0.0.1";
    public const int DefaultPort = 7350;
    public const int DefaultTimeout = 15;

    /// <summary>How close to its expiry a session counts as due for a refresh.</summary>
    public static readonly TimeSpan DefaultExpiredTimeSpan = TimeSpan.FromMinutes(5);

    // Each call is sent through one of these, as the call says: only a safe one may go out again on its own.
    readonly ApiClient endpoints;
    readonly ApiClient endpointsSentOnce;
    readonly RetryInvoker retryInvoker;
    readonly RetryInvoker unsentRetryInvoker;

    public Client(string serverKey)
        : this(serverKey, PlainTransport()) { }

    public Client(string serverKey, IHttpAdapter adapter)
        : this(DefaultScheme, DefaultHost, DefaultPort, serverKey, adapter) { }

    public Client(string scheme, string host, int port, string serverKey)
        : this(scheme, host, port, serverKey, PlainTransport()) { }

    public Client(
        string scheme,
        string host,
        int port,
        string serverKey,
        IHttpAdapter adapter,
        bool autoRefreshSession = true
    )
        : this(new UriBuilder(scheme, host, port).Uri, serverKey, adapter, autoRefreshSession)
    {
        // The address has normalised these; report them as they were given.
        (Scheme, Host, Port) = (scheme, host, port);
    }

    public Client(Uri uri, string serverKey)
        : this(uri, serverKey, PlainTransport()) { }

    public Client(Uri uri, string serverKey, IHttpAdapter adapter, bool autoRefreshSession = true)
    {
        AutoRefreshSession = autoRefreshSession;
        (Scheme, Host, Port) = (uri.Scheme, uri.Host, uri.Port);
        ServerKey = serverKey;
        endpoints = new(uri, adapter, DefaultTimeout);
        endpointsSentOnce = new(uri, adapter, DefaultTimeout) { SendsOnce = true };
        Logger = NullLogger.Instance;
        retryInvoker = new(adapter.TransientExceptionDelegate);
        var isTransient = adapter.TransientExceptionDelegate;
        unsentRetryInvoker = new(error => isTransient(error) && IHttpAdapterUtil.NeverReachedServer(error));
    }

    public bool AutoRefreshSession { get; }
    public RetryConfiguration? GlobalRetryConfiguration { get; set; } = new(baseDelayMs: 500, maxRetries: 4);
    public string Host { get; }
    public int Port { get; }
    public string Scheme { get; }
    public string ServerKey { get; }

    public int Timeout
    {
        get => endpoints.Timeout;
        set => endpoints.Timeout = endpointsSentOnce.Timeout = value;
    }

    /// <summary>The logger of the client and of its transport.</summary>
    public ILogger Logger
    {
        get;
        set
        {
            endpoints.HttpAdapter.Logger = value;
            field = value;
        }
    }

    /// <summary>The clock of the session's expiry and of the waits between tries.</summary>
    internal TimeProvider Time
    {
        get => retryInvoker.Time;
        init => retryInvoker.Time = unsentRetryInvoker.Time = value;
    }

    static IHttpAdapter PlainTransport() => HttpRequestAdapter.WithGzip(decompression: false, compression: false);

    /// <summary>
    /// A call that only reads, or sets something to a value, and may therefore be sent again after any failure in
    /// passing. Each attempt gets the session's token of that moment, so that a retry gains from a refresh.
    /// </summary>
    Task<T> Call<T>(
        ISession session,
        RetryConfiguration? retry,
        CancellationToken canceller,
        Func<ApiClient, string, Task<T>> request,
        [CallerMemberName] string call = ""
    ) => Invoke(retryInvoker, endpoints, session, retry, canceller, request, call);

    /// <summary>
    /// Like <see cref="Call{T}"/>, for a call that claims, spends or adds something. It is tried again only when it cannot
    /// have reached the server: after a server error or a lost reply the server may have granted it already. Nor does
    /// the transport send it again by itself.
    /// </summary>
    Task<T> CallOnce<T>(
        ISession session,
        RetryConfiguration? retry,
        CancellationToken canceller,
        Func<ApiClient, string, Task<T>> request,
        [CallerMemberName] string call = ""
    ) => Invoke(unsentRetryInvoker, endpointsSentOnce, session, retry, canceller, request, call);

    async Task<T> Invoke<T>(
        RetryInvoker invoker,
        ApiClient through,
        ISession session,
        RetryConfiguration? retry,
        CancellationToken canceller,
        Func<ApiClient, string, Task<T>> request,
        string call
    )
    {
        RetryHistory history = new(session, retry ?? GlobalRetryConfiguration, canceller) { Call = call };
        return await invoker.InvokeWithRetry(() => request(through, session.AuthToken), history);
    }
}
