using Microsoft.Extensions.Time.Testing;

namespace Wallwright.Tests;

public sealed class ClientTests : IDisposable
{
    readonly LoopbackServer server = new(_ => Tokens.NewPair);
    readonly Session session = new(Tokens.Auth, Tokens.Refresh);
    readonly List<(int Number, int Backoff)> retries = [];
    readonly Client client;

    public ClientTests() =>
        client = new("http", server.Address.Host, server.Address.Port, Tokens.ServerKey)
        {
            GlobalRetryConfiguration = new(
                500,
                4,
                (n, retry) => retries.Add((n, retry.ExponentialBackoff)),
                (_, _, _) => 0
            ),
        };

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_new_client_has_the_default_settings()
    {
        Client plain = new("key");

        Assert.Equal(
            ("http", "127.0.0.1", 7350, 15, true),
            (plain.Scheme, plain.Host, plain.Port, plain.Timeout, plain.AutoRefreshSession)
        );
        Assert.True(plain.GlobalRetryConfiguration is { BaseDelayMs: 500, MaxAttempts: 4, RetryListener: null });
    }

    [Fact]
    public async Task Transient_failures_are_retried_with_the_token_of_the_moment()
    {
        server.Enqueue(new LoopbackReply(503), LoopbackReply.Ok("cut") with { CutAfter = 1 }, LoopbackReply.Ok("won"));
        RetryConfiguration own = new(0, 2, (_, _) => session.Update(Tokens.NewAuth, null));

        Assert.Equal("won", await client.GetAccountInfo(session, own));

        Assert.Equal(
            [$"Bearer {Tokens.Auth}", $"Bearer {Tokens.NewAuth}", $"Bearer {Tokens.NewAuth}"],
            server.Requests.Select(request => request.Headers["Authorization"])
        );
        Assert.Empty(retries);
    }

    [Fact]
    public async Task Claims_and_purchases_are_not_sent_again_once_the_server_may_have_had_them()
    {
        Func<Task<string>>[] changes =
        [
            () => client.ClaimReward(session, "daily"),
            () => client.BuyShopItemAsync(session, "pack"),
            () => client.ClaimShopDiamondAsync(session, 2),
            () => client.UseItemAsync(session, "potion", 1),
            () => client.GameEnd(session, "{}"),
        ];
        foreach (var change in changes)
        {
            server.Enqueue(new LoopbackReply(503), LoopbackReply.Ok("lost") with { CutAfter = 1 });
            var failure = await Assert.ThrowsAsync<ApiResponseException>(change);
            Assert.Equal(503, failure.StatusCode);
            await Assert.ThrowsAsync<HttpRequestException>(change);
        }

        Assert.Equal(2 * changes.Length, server.Requests.Count);
        Assert.Empty(retries);
    }

    [Fact]
    public async Task A_claim_that_could_not_connect_is_tried_again()
    {
        var closed = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        closed.Start();
        int port = ((System.Net.IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        Client unreachable = new("http", "127.0.0.1", port, Tokens.ServerKey)
        {
            GlobalRetryConfiguration = client.GlobalRetryConfiguration,
        };

        var error = await Assert.ThrowsAsync<ApiResponseException>(() => unreachable.ClaimReward(session, "daily"));

        Assert.IsType<HttpRequestException>(error.InnerException);
        Assert.StartsWith("ClaimReward failed", error.Message, StringComparison.Ordinal);
        Assert.Equal(4, retries.Count);
    }

    [Fact]
    public async Task Four_retries_make_five_sends_and_keep_the_last_failure()
    {
        server.Respond = _ => new(500, $"failure {server.Requests.Count}");

        var error = await Assert.ThrowsAsync<ApiResponseException>(() => client.SessionLogoutAsync(session));

        Assert.Equal(
            ("SessionLogoutAsync failed, and no retry is left of the 4 allowed.", 500, "failure 5"),
            (error.Message, error.StatusCode, error.InnerException?.Message)
        );
        Assert.Equal([(1, 500), (2, 1000), (3, 2000), (4, 4000)], retries);
    }

    [Fact]
    public async Task Refusals_and_calls_without_a_configuration_are_not_retried()
    {
        server.Enqueue(new LoopbackReply(401), new LoopbackReply(503));
        await Assert.ThrowsAsync<ApiResponseException>(() => client.GetAccountInfo(session));

        client.GlobalRetryConfiguration = null;
        await Assert.ThrowsAsync<ApiResponseException>(() => client.GetAccountInfo(session));

        Assert.Empty(retries);
        Assert.Equal(2, server.Requests.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Cancelling_ends_a_request_or_the_wait_after_it(bool duringWait)
    {
        using CancellationTokenSource canceller = new();
        RetryConfiguration endless = new(1, 4, (_, _) => canceller.Cancel(), (_, _, _) => int.MaxValue);
        client.Timeout = 1_000_000;
        server.Respond = _ =>
        {
            if (duringWait)
                return new(503);
            canceller.Cancel();
            return LoopbackReply.Silence;
        };

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() =>
            client.GetStaticData(session, endless, canceller.Token)
        );

        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData(299, true, true, true)]
    [InlineData(300, true, true, false)]
    [InlineData(-1, false, true, false)]
    [InlineData(-1, true, false, false)]
    public async Task Only_monthly_cards_refresh_an_expiring_session(
        int secondsLeft,
        bool hasRefreshToken,
        bool auto,
        bool refreshes
    )
    {
        FakeTimeProvider time = new();
        Client timed = new(server.Address, Tokens.ServerKey, HttpRequestAdapter.WithGzip(false, false), auto)
        {
            Time = time,
        };
        var token = Tokens.Expiring(time.GetUtcNow().ToUnixTimeSeconds() + secondsLeft);
        Session expiring = new(token, hasRefreshToken ? Tokens.Refresh : "");

        await timed.GetAccountInfo(expiring);
        Assert.Single(server.Requests);
        await timed.GetMonthlyCards(expiring);

        Assert.Equal(refreshes ? 3 : 2, server.Requests.Count);
        Assert.Equal($"Bearer {(refreshes ? Tokens.NewAuth : token)}", server.Requests[^1].Headers["Authorization"]);
    }

    [Fact]
    public async Task A_failed_refresh_stops_the_monthly_cards_request()
    {
        server.Enqueue(new LoopbackReply(401));

        await Assert.ThrowsAsync<ApiResponseException>(() =>
            client.GetMonthlyCards(new Session(Tokens.Expiring(1), Tokens.Refresh))
        );

        Assert.Equal("/v2/account/session/refresh", Assert.Single(server.Requests).Path);
    }

    [Fact]
    public async Task Signing_in_makes_a_session_and_refreshing_updates_one()
    {
        var signedIn = Assert.IsType<Session>(await client.AuthenticateDeviceAsync("device"));
        Assert.Same(session, await client.SessionRefreshAsync(session));

        Assert.All(
            [signedIn, session],
            each =>
                Assert.Equal(
                    (Tokens.NewAuth, Tokens.NewRefresh, Tokens.FarFuture + 2),
                    (each.AuthToken, each.RefreshToken, each.ExpireTime)
                )
        );
    }

    public static TheoryData<string> RepliesWithoutASession =>
        [
            "",
            "[]",
            "<html>",
            """{"token":5}""",
            $$"""{"token":"{{Tokens.NewAuth}}","refresh_token":7}""",
            "{}",
            """{"token":"plain"}""",
            """{"token":"head.%%%.sign"}""",
            $$"""{"token":"{{Tokens.WithPayload("""{"expires":1e30}""")}}"}""",
            $$"""{"token":"{{Tokens.NewAuth}}","refresh_token":"plain"}""",
        ];

    [Theory]
    [MemberData(nameof(RepliesWithoutASession))]
    public async Task A_reply_without_a_session_makes_and_changes_none(string reply)
    {
        server.Respond = _ => LoopbackReply.Ok(reply);

        var signIn = await Assert.ThrowsAsync<ApiResponseException>(() => client.AuthenticateGoogleAsync("g"));
        var refresh = await Assert.ThrowsAsync<ApiResponseException>(() => client.SessionRefreshAsync(session));

        Assert.Contains("AuthenticateGoogleAsync", signIn.Message, StringComparison.Ordinal);
        Assert.Contains("SessionRefreshAsync", refresh.Message, StringComparison.Ordinal);
        Assert.Equal((Tokens.Auth, Tokens.Refresh), (session.AuthToken, session.RefreshToken));
        Assert.Equal(2, server.Requests.Count);
        Assert.Empty(retries);
    }

    [Fact]
    public void Two_calls_throw_at_once_and_not_through_their_task()
    {
        Assert.Throws<NotImplementedException>(() =>
        {
            _ = client.GetBossFightShopItems(session, 1);
        });
        Assert.Throws<ArgumentNullException>(() =>
        {
            _ = client.SessionLogoutAsync(authToken: null!, "refresh");
        });
    }

    [Fact]
    public async Task No_token_or_key_reaches_the_log()
    {
        RecordingLogger log = new();
        client.Logger = log;

        await client.AuthenticateDeviceAsync("secret-device");
        await client.AuthenticateFacebookAsync("secret-facebook");
        await client.AuthenticateGoogleAsync("secret-google");
        await client.LinkFacebookAccountAsync(session, "a&secret=' #secret");
        await client.LinkGoogleAccountAsync(session, "secret");
        await client.SessionRefreshAsync(session);
        await client.SessionLogoutAsync(session);

        Assert.Contains("respone = RefreshToken: ***, Token: ***, ", log.Lines);
        Assert.Contains($"Send: method='PUT', uri='{server.Url("account/link_google?ggUid=***")}', body=''", log.Lines);
        var everything = string.Join('\n', [.. log.Lines, session.ToString()]);
        string[] secrets = ["secret", Tokens.ServerKey, Tokens.Auth, Tokens.Refresh, Tokens.NewAuth, Tokens.NewRefresh];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, everything));
    }
}
