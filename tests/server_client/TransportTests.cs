using System.Collections;
using System.IO.Compression;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Wallwright.Tests;

public sealed class TransportTests : IDisposable
{
    readonly LoopbackServer server = new(_ => LoopbackReply.Ok());
    readonly RecordingLogger log = new();
    readonly FakeTimeProvider time = new();
    IHttpAdapter adapter;

    public TransportTests() => adapter = new HttpRequestAdapter(new()) { Logger = log, Time = time };

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(500, """{"message":"m"}""", """{"message":"m"}""", "")]
    [InlineData(503, "busy", "busy", "")]
    [InlineData(499, """{"message":"","detail":"gone"}""", "gone", "")]
    [InlineData(404, """{"message":null}""", "", "")]
    [InlineData(400, """{"message":"m","detail":"d","error":{"z":2,"a":"x"}}""", "m", "z=2 a=x")]
    [InlineData(400, """{"error":"bad"}""", "", "error=bad")]
    [InlineData(400, """{"error":[1]}""", "", "")]
    [InlineData(403, "<html>", "", "")]
    [InlineData(401, "[]", "", "")]
    [InlineData(304, "", "", "")]
    public async Task An_error_reply_fails_with_its_status_message_and_data(
        int status,
        string body,
        string message,
        string data
    )
    {
        server.Enqueue(new LoopbackReply(status, body));

        var error = await Assert.ThrowsAsync<ApiResponseException>(() => Send());

        Assert.Equal($"ApiResponseException(StatusCode={status}, Message='{message}')", error.ToString());
        Assert.Equal(data, string.Join(' ', error.Data.Cast<DictionaryEntry>().Select(e => $"{e.Key}={e.Value}")));
        Assert.Equal(status >= 500, IsTransient(error));
        Assert.Equal(status < 500, log.Lines.Any(line => line.StartsWith("Received", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(204, "", "status=NoContent, contents=''")]
    [InlineData(299, "é", "status=299, contents='é'")]
    [InlineData(
        200,
        """{"a":{"token":"x\"y"},"refresh_token":"cut""",
        """status=OK, contents='{"a":{"token":"***"},"refresh_token":"***"'"""
    )]
    public async Task A_good_reply_is_returned_whole_and_logged_masked(int status, string body, string line)
    {
        server.Enqueue(new LoopbackReply(status, body));

        Assert.Equal(body, await Send("PUT", "private"u8.ToArray()));
        Assert.Equal([$"Send: method='PUT', uri='{server.Address}', body='<body>'", $"Received: {line}"], log.Lines);
    }

    [Fact]
    public async Task A_reply_is_read_in_the_character_set_it_names()
    {
        server.Enqueue(
            LoopbackReply.Ok([0xE9]) with
            {
                Headers = [("Content-Type", "text/plain; charset=iso-8859-1")],
            }
        );

        Assert.Equal("é", await Send());
    }

    [Fact]
    public async Task Failures_without_a_status_are_transient()
    {
        server.Enqueue(LoopbackReply.Ok("abcdef") with { CutAfter = 2 });

        Assert.True(IsTransient(await Assert.ThrowsAsync<HttpRequestException>(() => Send())));
        Assert.True(IsTransient(new ApiResponseException("no status")));
        Assert.False(IsTransient(null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_timeout_cancels_a_silent_server_and_a_stalled_body(bool stalled)
    {
        TaskCompletionSource arrived = new();
        server.Respond = _ =>
        {
            arrived.SetResult();
            return stalled ? LoopbackReply.Ok("abcdef") with { PauseAfter = 2 } : LoopbackReply.Silence;
        };

        var call = Send(timeout: 15);
        time.Advance(TimeSpan.FromSeconds(14.9));
        Assert.Same(arrived.Task, await Task.WhenAny(call, arrived.Task));
        time.Advance(TimeSpan.FromSeconds(0.1));

        Assert.False(IsTransient(await Assert.ThrowsAnyAsync<OperationCanceledException>(() => call)));
    }

    [Theory]
    [InlineData("GET", "v", 0, typeof(OperationCanceledException))]
    [InlineData("GET", "v", -1, typeof(ArgumentException))]
    [InlineData("GET", "v", 2_147_484, typeof(ArgumentException))]
    [InlineData("G T", "v", 15, typeof(FormatException))]
    [InlineData("GET", "secret\r\nInjected: 1", 15, typeof(FormatException))]
    [InlineData("GET", "secreté", 15, typeof(FormatException))]
    public async Task A_request_that_cannot_go_fails_its_task_for_good(
        string method,
        string header,
        int timeout,
        Type failure
    )
    {
        var call = Send(method, timeout: timeout, header: header);

        var error = await Assert.ThrowsAnyAsync<Exception>(() => call);
        Assert.IsAssignableFrom(failure, error);
        Assert.False(IsTransient(error));
        Assert.DoesNotContain("secret", error.Message);
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData("POST", "wall", true)]
    [InlineData("PUT", "wall", true)]
    [InlineData("PUT", null, false)]
    [InlineData("PUT", null, false, true)]
    [InlineData("DELETE", "wall", false)]
    [InlineData("GET", null, false)]
    [InlineData("GET", null, false, true)]
    public async Task Only_the_bodies_of_posts_and_puts_are_compressed(
        string method,
        string? body,
        bool compressed,
        bool once = false
    )
    {
        adapter = HttpRequestAdapter.WithGzip(decompression: false, compression: true);
        server.Respond = _ => LoopbackReply.Ok("{}"); // What a change must have to succeed.

        await Send(method, body is null ? null : Encoding.UTF8.GetBytes(body), once: once);

        var request = Assert.Single(server.Requests);
        Assert.Equal(compressed ? "gzip" : null, request.Headers.GetValueOrDefault("Content-Encoding"));
        Assert.Equal(compressed, request.Headers.ContainsKey("Transfer-Encoding"));
        Assert.Equal(body ?? "", compressed ? Unzip(request.Body) : request.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_redirect_that_a_given_client_follows_fails_the_call_for_good(bool toLiveHost)
    {
        using LoopbackServer other = new(_ => LoopbackReply.Ok("{}"));
        var elsewhere = toLiveHost ? other.Address.AbsoluteUri : "http://127.0.0.1:1/";
        server.Enqueue(new LoopbackReply(307) { Headers = [("Location", elsewhere)] });

        var error = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            Send("POST", "claim"u8.ToArray(), once: true)
        );

        Assert.Contains("followed a redirect", error.Message, StringComparison.Ordinal);
        Assert.False(IsTransient(error));
    }

    [Fact]
    public async Task A_compressed_reply_is_asked_for_and_decoded()
    {
        adapter = HttpRequestAdapter.WithGzip(decompression: true, compression: false);
        var zipped = await new GZipContent(new StringContent("wall")).ReadAsByteArrayAsync();
        server.Enqueue(LoopbackReply.Ok(zipped) with { Headers = [("Content-Encoding", "gzip")] });

        Assert.Equal("wall", await Send());
        Assert.Equal("gzip, deflate", server.Requests[0].Headers["Accept-Encoding"]);
    }

    Task<string> Send(
        string method = "GET",
        byte[]? body = null,
        int timeout = 15,
        string header = "v",
        bool once = false
    ) =>
        adapter.SendAsync(
            method,
            server.Address,
            new Dictionary<string, string> { ["x-test"] = header },
            body,
            timeout,
            once: once
        );

    bool IsTransient(Exception? error) => adapter.TransientExceptionDelegate(error);

    static string Unzip(byte[] bytes)
    {
        using StreamReader reader = new(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
