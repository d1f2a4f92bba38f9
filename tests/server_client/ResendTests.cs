using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Wallwright.Tests;

/// <summary>How often a call goes out: redirects, replies that only look like success, and waits that a server asks for.</summary>
public sealed class ResendTests : IDisposable
{
    readonly LoopbackServer server = new(_ => Tokens.NewPair);
    readonly Session session = new(Tokens.Auth, Tokens.Refresh);
    readonly List<int> retries = [];
    readonly WatchedTime time = new();
    readonly Client client;

    public ResendTests() => client = Made((_, _, _) => 0);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(302, true)]
    [InlineData(303, true)]
    [InlineData(307, true)]
    [InlineData(308, true)]
    [InlineData(302, false)]
    public async Task A_redirect_fails_the_call_and_is_not_followed(int status, bool toLiveHost)
    {
        using LoopbackServer other = new(_ => LoopbackReply.Ok("""{"granted":true}"""));
        var elsewhere = toLiveHost ? other.Url("reward/claim/daily") : $"http://127.0.0.1:{ClosedPort()}/";
        server.Respond = _ => new LoopbackReply(status) { Headers = [("Location", elsewhere)] };

        var claim = await Assert.ThrowsAsync<ApiResponseException>(() => client.ClaimReward(session, "daily"));
        var read = await Assert.ThrowsAsync<ApiResponseException>(() => client.GetAccountInfo(session));

        Assert.Equal((status, status), (claim.StatusCode, read.StatusCode));
        Assert.Equal(["POST", "GET"], server.Requests.Select(request => request.Method));
        Assert.Empty(other.Requests);
        Assert.Empty(retries);
    }

    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "<html><body>Welcome</body></html>")]
    [InlineData(204, "")]
    [InlineData(200, """{"granted":""")]
    public async Task A_change_whose_success_is_not_json_fails_and_a_read_hands_the_text_back(int status, string body)
    {
        server.Respond = _ => new LoopbackReply(status, body);

        var claim = await Assert.ThrowsAsync<ApiResponseException>(() => client.ClaimReward(session, "daily"));
        Assert.Equal(body, await client.GetAccountInfo(session));

        Assert.Equal(status, claim.StatusCode);
        Assert.Contains("not JSON", claim.Message, StringComparison.Ordinal);
        Assert.Equal(2, server.Requests.Count);
        Assert.Empty(retries);
    }

    [Fact]
    public async Task A_safe_call_on_connections_that_close_goes_out_five_times_at_most()
    {
        server.Respond = _ => LoopbackReply.Closed;

        var read = await Assert.ThrowsAsync<ApiResponseException>(() => client.GetAccountInfo(session));
        await Assert.ThrowsAsync<HttpRequestException>(() => client.ClaimReward(session, "daily"));

        Assert.StartsWith("GetAccountInfo failed", read.Message, StringComparison.Ordinal);
        Assert.Equal(5 + 1, server.Requests.Count);
        Assert.Equal([1, 2, 3, 4], retries);
    }

    [Theory]
    [InlineData(503, "7", 7)]
    [InlineData(429, "7", 7)]
    [InlineData(503, "date+9", 9)]
    [InlineData(429, "date-30", 0.5)]
    [InlineData(503, "soon", 0.5)]
    public async Task A_safe_call_waits_as_long_as_the_server_asks(int status, string retryAfter, double seconds)
    {
        var asked = retryAfter.StartsWith("date", StringComparison.Ordinal)
            ? time.GetUtcNow().AddSeconds(int.Parse(retryAfter[4..], CultureInfo.InvariantCulture)).ToString("R")
            : retryAfter;
        server.Enqueue(new LoopbackReply(status) { Headers = [("Retry-After", asked)] });
        var patient = Made((_, delay, _) => delay);

        var call = patient.GetAccountInfo(session);
        var wait = await time.NextWait.WaitAsync(TimeSpan.FromSeconds(30));
        time.Advance(wait);

        Assert.Equal(TimeSpan.FromSeconds(seconds), wait);
        Assert.Equal(Encoding.UTF8.GetString(Tokens.NewPair.Body), await call);
        Assert.Equal(2, server.Requests.Count);
    }

    [Theory]
    [InlineData("61")]
    [InlineData("3600")]
    [InlineData("2147483647")]
    [InlineData("2147483648")]
    [InlineData("99999999999")]
    [InlineData("99999999999999999999999999")]
    public async Task A_wait_past_the_cap_or_for_a_change_is_not_waited(string retryAfter)
    {
        server.Respond = _ => new LoopbackReply(503) { Headers = [("Retry-After", retryAfter)] };

        var read = await Assert.ThrowsAsync<ApiResponseException>(() => client.GetAccountInfo(session));
        var claim = await Assert.ThrowsAsync<ApiResponseException>(() => client.ClaimReward(session, "daily"));

        Assert.Equal((503, 503), (read.StatusCode, claim.StatusCode));
        Assert.Equal(2, server.Requests.Count);
        Assert.Empty(retries);
    }

    /// <summary>
    /// Each try answers as the next of <paramref name="tries"/>, the last for all that follow: "silent" never answers,
    /// "long" is a server error past the limit, "packed" a reply of its status whose compression is corrupt. A call
    /// that gives up shows its last failure after a bar.
    /// </summary>
    [Theory]
    [InlineData("silent ok", false, 2, "ok")]
    [InlineData(
        "silent",
        false,
        5,
        "GetAccountInfo failed, and no retry is left of the 4 allowed.|GET {0}account/me timed out after 15 s."
    )]
    [InlineData(
        "silent",
        true,
        1,
        "POST {0}reward/claim/daily timed out after 15 s and may have reached the server, so it is not sent again."
    )]
    [InlineData("long", false, 1, "The reply to GET {0}account/me is longer than 1024 bytes, so it is not read.")]
    [InlineData("packed503 ok", false, 2, "ok")]
    [InlineData(
        "packed200",
        false,
        1,
        "The reply to GET {0}account/me is not valid compressed data, so it cannot be read."
    )]
    public async Task A_try_that_fails_in_the_transport_fails_as_the_client_s_own_and_goes_again_as_its_kind(
        string tries,
        bool claim,
        int sends,
        string outcome
    )
    {
        FakeTimeProvider clock = new();
        using SemaphoreSlim silences = new(0);
        var script = tries.Split(' ');
        server.Respond = _ =>
        {
            var kind = script[Math.Min(server.Requests.Count, script.Length) - 1];
            if (kind == "silent")
                silences.Release();
            return kind switch
            {
                "silent" => LoopbackReply.Silence,
                "long" => new LoopbackReply(503, new string('x', 2048)),
                "packed503" => Corrupt(503),
                "packed200" => Corrupt(200),
                _ => LoopbackReply.Ok("ok"),
            };
        };
        HttpClientHandler handler = new()
        {
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.GZip,
        };
        Client timed = new(
            server.Address,
            Tokens.ServerKey,
            new HttpRequestAdapter(new(handler)) { Time = clock, ReplyLimit = 1024 }
        )
        {
            GlobalRetryConfiguration = new(500, 4, (n, _) => retries.Add(n), (_, _, _) => 0),
            Time = clock,
        };

        var call = claim ? timed.ClaimReward(session, "daily") : timed.GetAccountInfo(session);
        while (await Task.WhenAny(call, silences.WaitAsync()) != call)
            clock.Advance(TimeSpan.FromSeconds(timed.Timeout));
        var error = await Record.ExceptionAsync(() => call);

        var seen = error switch
        {
            null => await call,
            { InnerException: ApiResponseException last } => $"{error.Message}|{last.Message}",
            _ => error.Message,
        };

        Assert.Equal(string.Format(CultureInfo.InvariantCulture, outcome, server.Address), seen);
        Assert.Equal(sends, server.Requests.Count);
        Assert.Equal(Enumerable.Range(1, sends - 1), retries);
    }

    /// <summary>A client with four retries after 500 ms, 1 s, ... less the jitter, on the watched clock.</summary>
    Client Made(Jitter jitter) =>
        new(server.Address, Tokens.ServerKey, HttpRequestAdapter.WithGzip(false, false))
        {
            GlobalRetryConfiguration = new(500, 4, (n, _) => retries.Add(n), jitter),
            Time = time,
        };

    /// <summary>A reply that says it is packed with gzip, whose packing breaks off in garbage.</summary>
    static LoopbackReply Corrupt(int status) =>
        new(status, Convert.FromHexString("1F8B0800000000000000FFFFFFFFFF"))
        {
            Headers = [("Content-Encoding", "gzip")],
        };

    static int ClosedPort()
    {
        TcpListener listener = new(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    /// <summary>A fake clock that tells of each wait as it begins, so that a test advances it only once it waits.</summary>
    sealed class WatchedTime : FakeTimeProvider
    {
        TaskCompletionSource<TimeSpan> next = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task<TimeSpan> NextWait => next.Task;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = base.CreateTimer(callback, state, dueTime, period);
            if (dueTime != Timeout.InfiniteTimeSpan)
                next.TrySetResult(dueTime);
            return timer;
        }
    }
}
