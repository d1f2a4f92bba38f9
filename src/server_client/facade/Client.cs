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

    readonly ApiClient api;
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
        api = new(uri, adapter, DefaultTimeout);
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
        get => api.Timeout;
        set => api.Timeout = value;
    }

    /// <summary>The logger of the client and of its transport.</summary>
    public ILogger Logger
    {
        get;
        set
        {
            api.HttpAdapter.Logger = value;
            field = value;
        }
    }

    internal TimeProvider Time { get; init; } = TimeProvider.System;

    static IHttpAdapter PlainTransport() => HttpRequestAdapter.WithGzip(decompression: false, compression: false);

    /// <summary>Hands each attempt the session's token of that moment, so that a retry gains from a refresh.</summary>
    Task<T> Call<T>(
        ISession session,
        RetryConfiguration? retry,
        CancellationToken canceller,
        Func<string, Task<T>> request
    ) => Invoke(retryInvoker, session, retry, canceller, request);

    /// <summary>
    /// Like <see cref="Call{T}"/>, for a call that claims, spends or adds something. It is tried again only when it cannot
    /// have reached the server: after a server error or a lost reply the server may have granted it already.
    /// </summary>
    Task<T> CallOnce<T>(
        ISession session,
        RetryConfiguration? retry,
        CancellationToken canceller,
        Func<string, Task<T>> request
    ) => Invoke(unsentRetryInvoker, session, retry, canceller, request);

    async Task<T> Invoke<T>(
        RetryInvoker invoker,
        ISession session,
        RetryConfiguration? retry,
        CancellationToken canceller,
        Func<string, Task<T>> request
    )
    {
        RetryHistory history = new(session, retry ?? GlobalRetryConfiguration, canceller);
        return await invoker.InvokeWithRetry(() => request(session.AuthToken), history);
    }
}
