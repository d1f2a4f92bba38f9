using System.Collections;
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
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

    [Theory]
    [InlineData("22 E9 22", "text/plain; charset=iso-8859-1", "\"é\"")]
    [InlineData("22 C3 A9 22", "application/json; charset=\"utf-8\"", "\"é\"")]
    [InlineData("7B 00 7D 00", "application/json; charset=utf-16", "{}")]
    [InlineData("EF BB BF 7B 7D", null, "{}")]
    [InlineData("FF FE 7B 00 7D 00", null, "{}")]
    [InlineData("FE FF 00 7B 00 7D", "application/json", "{}")]
    public async Task A_reply_is_read_in_the_character_set_it_names_or_its_mark_shows(
        string bytes,
        string? contentType,
        string text
    )
    {
        server.Enqueue(LoopbackReply.Ok(Hex(bytes)) with { Headers = TypeOf(contentType) });

        Assert.Equal(text, await Send(once: true));
    }

    [Theory]
    [InlineData(200, "7B 22 61 22 3A 22 FF 22 7D", null)]
    [InlineData(200, "22 C3", null)]
    [InlineData(201, "22 C0 AF 22", "application/json")]
    [InlineData(200, "22 ED A0 80 22", "application/json; charset=utf-8")]
    [InlineData(200, "FF FE 22 00 00 D8 22 00", null)]
    [InlineData(200, "22 E9 22", "application/json; charset=us-ascii")]
    [InlineData(200, "7B 7D", "application/json; charset=no-such-set")]
    [InlineData(400, "7B 22 FF", null)]
    [InlineData(503, "FF", "text/plain; charset=no-such-set")]
    public async Task A_reply_that_is_not_text_fails_and_an_error_keeps_its_status(
        int status,
        string bytes,
        string? contentType
    )
    {
        var reply = new LoopbackReply(status, Hex(bytes)) with { Headers = TypeOf(contentType) };
        server.Enqueue(reply, reply);

        foreach (var once in (bool[])[false, true])
        {
            var error = await Assert.ThrowsAsync<ApiResponseException>(() => Send(once: once));

            Assert.Equal(status, error.StatusCode);
            var notText = $"The reply to GET {server.Address} is not text";
            Assert.Equal(status < 300, error.Message.StartsWith(notText, StringComparison.Ordinal));
            Assert.Equal(status >= 500, IsTransient(error));
        }
    }

    [Theory]
    [InlineData("announced")]
    [InlineData("chunked")]
    [InlineData("compressed")]
    [InlineData("swelling")]
    [InlineData("server error")]
    public async Task A_reply_past_the_limit_fails_for_good_without_being_read_on(string kind)
    {
        adapter = HttpRequestAdapter.WithGzip(decompression: true, compression: false);
        const int Copies = 1024;
        var reply = kind switch
        {
            "announced" => LoopbackReply.Ok(Noise(1 << 20)) with { Repeats = Copies },
            "chunked" => LoopbackReply.Ok(Noise(1 << 20)) with { Repeats = Copies, UnknownLength = true },
            "compressed" => Zipped(Noise(1 << 20)) with { Repeats = Copies },
            "server error" => new LoopbackReply(503, Noise(1 << 20)) { Repeats = Copies },
            _ => Zipped(new byte[1 << 20]) with { Repeats = 32 * Copies }, // 32 GiB once unpacked.
        };
        server.Enqueue(reply);

        var error = await Assert.ThrowsAsync<ApiResponseException>(() => Send());

        Assert.Equal(
            (
                reply.Status,
                $"The reply to GET {server.Address} is longer than {HttpRequestAdapter.LongestReply} bytes, so it is not read."
            ),
            (error.StatusCode, error.Message)
        );
        Assert.False(IsTransient(error));
        Assert.InRange(server.BodyBytesSent, 0, reply.Length / 8);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public async Task The_limit_holds_a_reply_to_its_length_once_unpacked(bool unknownLength, bool zipped)
    {
        adapter = new HttpRequestAdapter(
            new(new HttpClientHandler { AutomaticDecompression = DecompressionMethods.GZip })
        )
        {
            ReplyLimit = 10,
        };
        foreach (var text in (string[])["0123456789", "0123456789a"])
        {
            var plain = Encoding.UTF8.GetBytes(text);
            server.Enqueue((zipped ? Zipped(plain) : LoopbackReply.Ok(plain)) with { UnknownLength = unknownLength });
        }

        Assert.Equal("0123456789", await Send());
        var error = await Assert.ThrowsAsync<ApiResponseException>(() => Send());

        Assert.Contains("longer than 10 bytes", error.Message, StringComparison.Ordinal);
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
    [InlineData("silent", false, "GET {0} timed out after 15 s.")]
    [InlineData("stalled", false, "GET {0} timed out after 15 s.")]
    [InlineData(
        "silent",
        true,
        "GET {0} timed out after 15 s and may have reached the server, so it is not sent again."
    )]
    [InlineData(
        "stalled",
        true,
        "GET {0} timed out after 15 s and may have reached the server, so it is not sent again."
    )]
    [InlineData("unsent", false, "GET {0} timed out after 0 s.")]
    [InlineData("cancelled", false, null)]
    [InlineData("cancelled", true, null)]
    public async Task A_request_out_of_time_fails_as_the_client_s_own_and_only_the_caller_cancels(
        string kind,
        bool once,
        string? message
    )
    {
        TaskCompletionSource arrived = new();
        server.Respond = _ =>
        {
            arrived.SetResult();
            return kind == "stalled" ? LoopbackReply.Ok("abcdef") with { PauseAfter = 2 } : LoopbackReply.Silence;
        };
        using CancellationTokenSource caller = new();

        var call = Send(timeout: kind == "unsent" ? 0 : 15, once: once, canceller: caller.Token);
        if (kind != "unsent")
        {
            time.Advance(TimeSpan.FromSeconds(14.9));
            Assert.Same(arrived.Task, await Task.WhenAny(call, arrived.Task));
            if (kind == "cancelled")
                caller.Cancel();
            time.Advance(TimeSpan.FromSeconds(0.1));
        }
        var error = await Record.ExceptionAsync(() => call);

        Assert.Equal(message is not null, IsTransient(error));
        Assert.Equal(kind == "unsent" ? 0 : 1, server.Requests.Count);
        if (message is null)
        {
            Assert.IsAssignableFrom<OperationCanceledException>(error);
            return;
        }

        var failure = Assert.IsType<ApiResponseException>(error);
        Assert.Equal(
            (-1L, string.Format(CultureInfo.InvariantCulture, message, server.Address)),
            (failure.StatusCode, failure.Message)
        );
    }

    [Theory]
    [InlineData(200, "gzip", "1F 8B 08 00 00 00 00 00 00 FF FF FF FF FF")]
    [InlineData(200, "gzip", "1F 8B 09 00 00 00 00 00 00 FF 03 00")]
    [InlineData(200, "gzip", "crc")]
    [InlineData(201, "deflate", "FF FF FF FF")]
    [InlineData(404, "gzip", "1F 8B 08 00 00 00 00 00 00 FF FF FF FF FF")]
    [InlineData(503, "gzip", "1F 8B 08 00 00 00 00 00 00 FF FF FF FF FF")]
    public async Task A_reply_packed_wrong_fails_as_the_client_s_own_and_keeps_its_status(
        int status,
        string encoding,
        string bytes
    )
    {
        adapter = HttpRequestAdapter.WithGzip(decompression: true, compression: false);
        var body = bytes == "crc" ? WithWrongCheck(Zipped("""{"a":1}"""u8.ToArray()).Body) : Hex(bytes);
        var reply = new LoopbackReply(status, body) { Headers = [("Content-Encoding", encoding)] };
        server.Enqueue(reply, reply);

        foreach (var once in (bool[])[false, true])
        {
            var error = await Assert.ThrowsAsync<ApiResponseException>(() => Send(once: once));

            Assert.Equal(
                (status, $"The reply to GET {server.Address} is not valid compressed data, so it cannot be read."),
                (error.StatusCode, error.Message)
            );
            Assert.IsType<InvalidDataException>(error.InnerException);
            Assert.Equal(status >= 500, IsTransient(error));
        }
    }

    [Theory]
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
        bool once = false,
        CancellationToken? canceller = null
    ) =>
        adapter.SendAsync(
            method,
            server.Address,
            new Dictionary<string, string> { ["x-test"] = header },
            body,
            timeout,
            canceller,
            once
        );

    bool IsTransient(Exception? error) => adapter.TransientExceptionDelegate(error);

    static byte[] Hex(string bytes) => Convert.FromHexString(bytes.Replace(" ", "", StringComparison.Ordinal));

    static IReadOnlyList<(string, string)> TypeOf(string? contentType) =>
        contentType is null ? [] : [("Content-Type", contentType)];

    /// <summary>Bytes that do not compress, so that a compressed reply is as long on the wire as unpacked.</summary>
    static byte[] Noise(int length) => RandomNumberGenerator.GetBytes(length);

    static LoopbackReply Zipped(byte[] plain)
    {
        MemoryStream zipped = new();
        using (GZipStream gzip = new(zipped, CompressionLevel.Fastest))
            gzip.Write(plain);
        return LoopbackReply.Ok(zipped.ToArray()) with { Headers = [("Content-Encoding", "gzip")] };
    }

    /// <summary>A gzip body whose check of the unpacked bytes, just before its length at the end, is wrong.</summary>
    static byte[] WithWrongCheck(byte[] zipped)
    {
        zipped[^8] ^= 0xFF;
        return zipped;
    }

    static string Unzip(byte[] bytes)
    {
        using StreamReader reader = new(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
