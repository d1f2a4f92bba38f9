using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wallwright.Tests;

/// <summary>A real HTTP/1.1 server on a free loopback port that records requests and answers as scripted.</summary>
/// <remarks>It works on bare sockets so that tests see the exact bytes sent and can break a reply half-way.</remarks>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();

    // The connections that are still open read the token after the source has gone.
    readonly CancellationToken stop;
    readonly ConcurrentQueue<LoopbackReply> script = new();
    readonly ConcurrentQueue<LoopbackRequest> requests = new();
    readonly ConcurrentQueue<Exception> faults = new();
    int connections;
    long bodyBytesSent;

    public LoopbackServer(Func<LoopbackRequest, LoopbackReply>? respond = null)
    {
        Respond = respond ?? (_ => new(404));
        stop = stopping.Token;
        listener.Start();
        Address = new($"http://{listener.LocalEndpoint}/");
        _ = Task.Run(AcceptConnections);
    }

    /// <summary>The root address, ending in a slash.</summary>
    public Uri Address { get; }

    /// <summary>Answers, on a pool thread, every request for which no reply is queued. The default is 404.</summary>
    public Func<LoopbackRequest, LoopbackReply> Respond { get; set; }

    /// <summary>How many connections have been accepted, whether or not a request came over them.</summary>
    public int Connections => Volatile.Read(ref connections);

    /// <summary>How many bytes of reply bodies the connections have taken, each piece counted once it is written whole.</summary>
    public long BodyBytesSent => Interlocked.Read(ref bodyBytesSent);

    /// <summary>The requests so far, oldest first. Each is recorded before it is answered.</summary>
    public IReadOnlyList<LoopbackRequest> Requests => [.. requests];

    public string Url(string path) => Address + path.TrimStart('/');

    /// <summary>Queues replies that are used once each, in order, ahead of <see cref="Respond"/>.</summary>
    public void Enqueue(params IEnumerable<LoopbackReply> replies)
    {
        foreach (var reply in replies)
            script.Enqueue(reply);
    }

    /// <summary>Closes the port and all connections, and rethrows whatever <see cref="Respond"/> threw.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
        stopping.Dispose();
        if (!faults.IsEmpty)
            throw new AggregateException("The loopback server failed to answer.", faults);
    }

    async Task AcceptConnections()
    {
        try
        {
            while (true)
            {
                var socket = await listener.AcceptSocketAsync(stop);
                Interlocked.Increment(ref connections);
                _ = Task.Run(() => Serve(socket));
            }
        }
        catch (Exception error) when (!stop.IsCancellationRequested)
        {
            faults.Enqueue(error);
        }
    }

    async Task Serve(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        try
        {
            socket.NoDelay = true;
            var request = await ReadRequest(stream);
            requests.Enqueue(request);
            var reply = script.TryDequeue(out var queued) ? queued : Respond(request);
            await Task.Delay(reply.Delay, stop);
            await reply.HoldUntil.WaitAsync(stop);
            if (reply.Raw is { } raw)
            {
                await HangUp(socket, stream, raw, reply.Resets);
                return;
            }

            await WriteHead(stream, reply);
            if (request.Method != "HEAD")
                await WriteBody(stream, reply);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The client hung up or the test is over: both are ordinary ends of a connection.
        }
        catch (Exception error)
        {
            faults.Enqueue(error);
        }
    }

    async Task HangUp(Socket socket, NetworkStream stream, byte[] raw, bool reset)
    {
        await stream.WriteAsync(raw, stop);
        // With no time to linger, closing sends a reset in place of the orderly end.
        if (reset)
            socket.LingerState = new(true, 0);
        else
            socket.Shutdown(SocketShutdown.Both);
        socket.Close();
    }

    async Task<LoopbackRequest> ReadRequest(NetworkStream stream)
    {
        var start = (await ReadLine(stream)).Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await ReadLine(stream)).Split(':', 2) is [var name, var value])
            headers[name] = headers.TryGetValue(name, out var first) ? $"{first}, {value.Trim()}" : value.Trim();

        var body = headers.ContainsKey("Transfer-Encoding")
            ? await ReadChunks(stream)
            : await ReadBytes(
                stream,
                int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)
            );
        return new(start[0], start[1], headers, body);
    }

    async Task<byte[]> ReadChunks(NetworkStream stream)
    {
        List<byte> body = [];
        int size;
        do
        {
            size = int.Parse(await ReadLine(stream), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            body.AddRange(await ReadBytes(stream, size));
            await ReadLine(stream);
        } while (size > 0);
        return [.. body];
    }

    async Task<string> ReadLine(NetworkStream stream)
    {
        StringBuilder line = new();
        while ((await ReadBytes(stream, 1))[0] is var next and not (byte)'\n')
            line.Append((char)next);
        return line.ToString().TrimEnd('\r');
    }

    async Task<byte[]> ReadBytes(NetworkStream stream, int count)
    {
        var bytes = new byte[count];
        if (count > 0)
            await stream.ReadExactlyAsync(bytes, stop);
        return bytes;
    }

    async Task WriteHead(NetworkStream stream, LoopbackReply reply)
    {
        List<string> lines = [$"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}", "Connection: close"];
        lines.Add(reply.UnknownLength ? "Transfer-Encoding: chunked" : $"Content-Length: {reply.Length}");
        lines.AddRange(reply.Headers.Select(header => $"{header.Name}: {header.Value}"));
        await WriteText(stream, string.Join("\r\n", lines) + "\r\n\r\n");
    }

    async Task WriteBody(NetworkStream stream, LoopbackReply reply)
    {
        var end = Math.Min(reply.CutAfter ?? int.MaxValue, reply.Body.Length);
        var pause = Math.Min(reply.PauseAfter ?? end, end);
        await WritePiece(stream, reply.Body[..pause], reply.UnknownLength);
        if (reply.PauseAfter is not null)
            await reply.ResumeWhen.WaitAsync(stop);
        await WritePiece(stream, reply.Body[pause..end], reply.UnknownLength);
        for (var copy = 1; copy < reply.Repeats && reply.CutAfter is null; copy++)
            await WritePiece(stream, reply.Body, reply.UnknownLength);
        if (reply.UnknownLength && reply.CutAfter is null)
            await WriteText(stream, "0\r\n\r\n");
    }

    async Task WritePiece(NetworkStream stream, byte[] piece, bool chunked)
    {
        if (piece.Length == 0)
            return;

        byte[] bytes = chunked ? [.. Encoding.ASCII.GetBytes($"{piece.Length:x}\r\n"), .. piece, .. "\r\n"u8] : piece;
        await stream.WriteAsync(bytes, stop);
        Interlocked.Add(ref bodyBytesSent, piece.Length);
    }

    ValueTask WriteText(NetworkStream stream, string text) => stream.WriteAsync(Encoding.Latin1.GetBytes(text), stop);
}

/// <summary>A request as it arrived. <c>Target</c> is the path and query, still percent-encoded.</summary>
public sealed record LoopbackRequest(
    string Method,
    string Target,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body
)
{
    /// <summary>The decoded path, without the query.</summary>
    public string Path => Uri.UnescapeDataString(Target.Split('?')[0]);

    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>What the server answers to one request, and how badly.</summary>
public sealed record LoopbackReply(int Status, byte[] Body)
{
    static readonly Task Never = new TaskCompletionSource().Task;

    public LoopbackReply(int status, string text = "")
        : this(status, Encoding.UTF8.GetBytes(text)) { }

    /// <summary>Keeps the connection open and never answers.</summary>
    public static LoopbackReply Silence => new(200) { HoldUntil = Never };

    /// <summary>Reads the request and closes the connection without a byte of reply.</summary>
    public static LoopbackReply Closed => new(200) { Raw = [] };

    /// <summary>Reads the request and resets the connection.</summary>
    public static LoopbackReply Reset => Closed with { Resets = true };

    /// <summary>Reads the request, sends these bytes in place of a reply, and closes the connection.</summary>
    public static LoopbackReply Only(string raw) => new(200) { Raw = Encoding.Latin1.GetBytes(raw) };

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>What is sent in place of a reply before the connection ends; null for a proper reply.</summary>
    public byte[]? Raw { get; init; }

    /// <summary>Ends a connection that sends <see cref="Raw"/> with a reset.</summary>
    public bool Resets { get; init; }

    /// <summary>Real time to wait before answering. <see cref="HoldUntil"/> does the same without a clock.</summary>
    public TimeSpan Delay { get; init; }

    /// <summary>Nothing is sent until this task completes.</summary>
    public Task HoldUntil { get; init; } = Task.CompletedTask;

    /// <summary>Sends the body in chunks, with no length announced.</summary>
    public bool UnknownLength { get; init; }

    /// <summary>Sends the body this many times over as one, so that a reply can be far larger than the array. A cut or a pause falls in the first copy.</summary>
    public int Repeats { get; init; } = 1;

    /// <summary>The length of the whole body, with its repeats.</summary>
    public long Length => (long)Body.Length * Repeats;

    /// <summary>Closes the connection after this many bytes of the body.</summary>
    public int? CutAfter { get; init; }

    /// <summary>Stalls after this many bytes of the body until <see cref="ResumeWhen"/>, by default for ever.</summary>
    public int? PauseAfter { get; init; }

    public Task ResumeWhen { get; init; } = Never;

    public static LoopbackReply Ok(string text = "") => new(200, text);

    public static LoopbackReply Ok(byte[] body) => new(200, body);
}
