using System.Diagnostics.CodeAnalysis;
using System.Threading.Channels;

namespace Wallwright.Engine;

/// <summary>The half of a web request that runs off the main thread. It speaks to the other half only through a queue.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Its source is disposed when the task that uses it ends.")]
sealed class Fetch
{
    public const int MostWaitingPieces = 64;

    const int PieceSize = 64 * 1024;
    const double LongestTimeoutSeconds = int.MaxValue / 1000.0;

    [SharedAcrossRuns("It keeps no cookies and no state of a run, and is made to be used from many threads at once.")]
    static readonly HttpClient client = new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    readonly Channel<News> news = Channel.CreateBounded<News>(MostWaitingPieces);
    readonly CancellationTokenSource aborted = new();
    readonly Lock gate = new();
    bool over;

    public Fetch(WebRequest request) => Running = Task.Run(() => RunThenLetGo(request));

    /// <summary>Ends once the answer has been queued or abandoned, and the fetch has let go of what it held.</summary>
    internal Task Running { get; }

    public bool TryTake(out News? next) => news.Reader.TryRead(out next);

    /// <summary>Stops the transfer. Once it is over, there is nothing left to stop.</summary>
    public void Abort()
    {
        lock (gate)
        {
            if (!over)
                aborted.Cancel();
        }
    }

    async Task RunThenLetGo(WebRequest request)
    {
        try
        {
            await Run(request);
        }
        finally
        {
            lock (gate)
            {
                over = true;
                aborted.Dispose();
            }
        }
    }

    async Task Run(WebRequest request)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(aborted.Token);
        string? failure = null;
        try
        {
            // A timer refuses a time beyond what it can count; so long a wait is as good as none.
            if (request.TimeoutSeconds > 0 && request.TimeoutSeconds < LongestTimeoutSeconds)
                limit.CancelAfter(TimeSpan.FromSeconds(request.TimeoutSeconds));
            await (LocalPath(request.Url) is { } path ? ReadFile(path, limit.Token) : Ask(request, limit.Token));
        }
        catch (Exception error)
        {
            failure = limit.IsCancellationRequested ? "Request timeout" : error.Message;
        }

        // After an abort nobody listens, and the cancelled write ends this task.
        await news.Writer.WriteAsync(new End(failure), aborted.Token);
    }

    static string? LocalPath(string url) =>
        Path.IsPathFullyQualified(url) ? url
        : Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsFile ? address.LocalPath
        : null;

    async Task ReadFile(string path, CancellationToken cancel)
    {
        if (!File.Exists(path))
        {
            await news.Writer.WriteAsync(new Head(404, 0), cancel);
            return;
        }

        await using var file = File.OpenRead(path);
        await Relay(new(200, file.Length), file, cancel);
    }

    async Task Ask(WebRequest request, CancellationToken cancel)
    {
        using HttpRequestMessage message = new(new(request.Method), new Uri(request.Url, UriKind.Absolute));
        if (request.Body != null)
            message.Content = new ByteArrayContent(request.Body);
        foreach (var (name, value) in request.Headers)
        {
            // A header such as Content-Type can only travel with a body, be it an empty one.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
        }

        using var answer = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
        await using var body = await answer.Content.ReadAsStreamAsync(cancel);
        await Relay(new((int)answer.StatusCode, answer.Content.Headers.ContentLength), body, cancel);
    }

    async Task Relay(Head head, Stream body, CancellationToken cancel)
    {
        await news.Writer.WriteAsync(head, cancel);
        var buffer = new byte[PieceSize];
        while (await body.ReadAsync(buffer, cancel) is > 0 and var count)
            await news.Writer.WriteAsync(new Piece(buffer[..count]), cancel);
    }

    public abstract record News;

    public sealed record Head(int Status, long? Length) : News;

    public sealed record Piece(byte[] Bytes) : News;

    public sealed record End(string? Failure) : News;
}
