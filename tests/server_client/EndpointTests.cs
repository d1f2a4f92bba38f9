using System.Runtime.CompilerServices;
using System.Text;

namespace Wallwright.Tests;

public sealed class EndpointTests : IDisposable
{
    const string Body = """{"name":"Tường"}""";
    const string ApiKey = $"x-api-key: {Tokens.ServerKey}";

    static readonly Session Player = new(Tokens.Auth, Tokens.Refresh);

    static readonly Case[] Cases =
    [
        new(c => c.GetStaticData(Player), "GET /static/data"),
        new(c => c.GetLevelName(Player), "GET /static/level_name"),
        new(c => c.CheckStaticDataHaveChange(Player), "GET /static/have_change"),
        new(c => c.GetLevelInfo(Player, 3, -4), "GET /level/3/-4"),
        new(c => c.UpdateEquipment(Player, "a", Body), "PUT /equipment/a", Body),
        new(c => c.UpdateAircraft(Player, "a", Body), "PUT /aircraft/a", Body),
        Once(new(c => c.AddGeneralObject(Player, Body), "POST /genObj/add", Body)),
        new(c => c.UpdateGeneralObject(Player, "a", Body), "PUT /genObj/a", Body),
        Once(new(c => c.AddPath(Player, Body), "POST /path/add", Body)),
        new(c => c.UpdatePath(Player, "a", Body), "PUT /path/a", Body),
        new(c => c.DeletePath(Player, "a"), "DELETE /path/a"),
        new(c => c.UpdateLevelInfo(Player, "a", Body), "PUT /level/a", Body),
        new(c => c.DeleteLevelInfo(Player, "a"), "DELETE /level/a"),
        Once(new(c => c.AddLevelInfo(Player, Body), "POST /level/add", Body)),
        new(c => c.UpdateBackground(Player, "a", Body), "PUT /background/a", Body),
        new(c => c.DeleteBackground(Player, "a"), "DELETE /background/a"),
        Once(new(c => c.AddBackground(Player, Body), "POST /background/add", Body)),
        new(c => c.GetAircraftInUse(Player), "GET /account/aircraft_inuse"),
        new(c => c.GetOwnedAircrafts(Player), "GET /account/aircraft"),
        new(c => c.GetOwnedEquipments(Player), "GET /account/equipment"),
        new(c => c.UpdateUserAircraf(Player, Body), "PUT /account/aircraft", Body),
        new(c => c.UpdateUserEquipment(Player, Body), "PUT /account/equipment", Body),
        new(c => c.UpdateSingleUserEquipment(Player, "a", Body), "PUT /account/single_equipment/a", Body),
        Once(new(c => c.MergeAircraft(Player, "a"), "PUT /account/merge_aircraft/a")),
        Once(new(c => c.UpgradeAircraft(Player, "a", true), "PUT /account/upgrade_aircraft/a?is_auto=True")),
        Once(new(c => c.EvolveAircraft(Player, "a"), "PUT /account/evolve_aircraft/a")),
        Once(new(c => c.ResetAircraft(Player, "a"), "PUT /account/reset_aircraft/a")),
        Once(new(c => c.UpgradeUserEquipment(Player, "a", true), "PUT /account/equipment/upgrade/a?is_auto=True")),
        Once(new(c => c.DowngradeUserEquipment(Player, "a"), "PUT /account/equipment/downgrade/a")),
        Once(new(c => c.DownQualityUserEquipment(Player, "a"), "PUT /account/equipment/down_quality/a")),
        new(
            c => c.EquipUserEquipment(Player, "a", "b", true),
            "PUT /account/equipment/equip_to_aircraft/a&b?is_equip=True"
        ),
        Once(
            new(
                c => c.MergeUserEquipments(Player, "a", ["x", "y"], "b", true),
                "PUT /account/equipment/merge/True?main_equip_id=a&equips=x,y&bs_key=b&"
            )
        ),
        new(c => c.GetMonthlyCards(Player), "GET /monthly-cards"),
        Once(new(c => c.BuyMonthlyCard(Player, "a"), "POST /monthly-cards/buy/a")),
        Once(new(c => c.ClaimMonthlyCard(Player, "a"), "POST /monthly-cards/claim/a")),
        Once(new(c => c.ClaimChapterByKey(Player, "a"), "GET /shop/chapter/a")),
        Once(new(c => c.ClaimDailyDiscount(Player, 3), "GET /shop/daily/3")),
        Once(new(c => c.ResetDailyDiscount(Player), "GET /account/reset_daily_discount")),
        Once(new(c => c.ClaimDrawEvent(Player, 3), "GET /shop/draw/3")),
        Once(new(c => c.ClaimSupplyBox(Player, "a", 3), "GET /shop/supply/a/3")),
        new(c => c.GetShopDataAsync(Player), "GET /shop/"),
        Once(new(c => c.ClaimShopDiamondAsync(Player, 3), "GET /shop/diamond/3")),
        Once(new(c => c.ClaimShopStarAsync(Player, 3), "GET /shop/star/3")),
        Once(new(c => c.ClaimShopFuelAsync(Player, 3), "GET /shop/fuel/3")),
        Once(new(c => c.BuyShopItemAsync(Player, "a"), "PUT /shop/buy?id=a")),
        new(c => c.GetItemsAsync(Player, "a"), "GET /item/?type=a"),
        new(c => c.GetItemAsync(Player, "a"), "GET /item/a"),
        Once(new(c => c.UseItemAsync(Player, "a", 3), "PUT /user/use_item?id_item=a&amount=3")),
        new(c => c.GetInventoryAsync(Player), "GET /account/inventory"),
        new(c => c.UseItemAsync(Player), "GET /account/inventory"),
        new(c => c.GetRanking(Player, "a"), "GET /ranking/a"),
        new(c => c.GetMyRankings(Player, "a"), "GET /ranking/a/myrank"),
        new(c => c.EndlessMap(Player, 3), "GET /endless/map/3"),
        new(c => c.EndlessMaps(Player, [1, 2, 3]), "GET /endless/maps?levels=1,2,3"),
        new(c => c.EndlessSkills(Player), "GET /endless/skills"),
        Once(new(c => c.ClaimEndlessPoint(Player, 3), "GET /endless/point/3")),
        new(c => c.GetCurrentBossFightSeason(Player), "GET /bossfight/current_season"),
        Once(new(c => c.StartBossFightMode(Player), "GET /bossfight/start")),
        Once(new(c => c.FinishBossFightGame(Player, 3), "PUT /bossfight/finish?total_damage=3")),
        Once(new(c => c.FinishEndless(Player, 3), "POST /endless/finish/3")),
        new(c => c.GetMyDailyReward(Player), "GET /account/daily_rewards"),
        Once(new(c => c.ClaimReward(Player, "a"), "POST /reward/claim/a")),
        Once(new(c => c.ClaimRewardData(Player, Body), "POST /reward/claim", Body)),
        Once(new(c => c.ClaimQuestReward(Player, "a"), "POST /quest/claim/a")),
        Once(new(c => c.ClaimGrowthReward(Player, "a", 3), "GET /growth/claim/a/3")),
        Once(new(c => c.ClaimPiggyReward(Player, "a"), "GET /piggy/claim/a")),
        Once(new(c => c.GameEnd(Player, Body), "POST /reward/stage", Body)),
        new(c => c.GetIdleReward(Player, true), "GET /account/idle_reward/get/True"),
        Once(new(c => c.ClaimIdleReward(Player, true), "PUT /account/idle_reward/claim/True")),
        new(c => c.GetQuestDataAsync(Player, "a"), "GET /quest/?type=a"),
        new(c => c.GetAchievementDataAsync(Player), "GET /achievement/"),
        new(c => c.GetAccountInfo(Player), "GET /account/me"),
        new(c => c.UpdateUserRef(Player, Body), "PUT /account/user_ref", Body),
        new(c => c.GetMail(Player, "a"), "GET /mail/a"),
        new(c => c.GetAnnouncement(Player), "GET /announcement"),
        new(c => c.UpdateUserSetting(Player, Body), "PUT /account/setting", Body),
        new(c => c.LinkGoogleAccountAsync(Player, "a"), "PUT /account/link_google?ggUid=a"),
        new(c => c.LinkFacebookAccountAsync(Player, "a"), "PUT /account/link_facebook?fbUid=a"),
        new(c => c.SelectProfileAsync(Player, 3, "a"), "PUT /account/select_profile?changeProfile=3&linkedRefId=a"),
        new(c => Api(c).GetBossFightShopItems(Tokens.Auth, 3), "GET /bossfight/3/shop_items"),
        // Sessions
        new(
            c => c.AuthenticateDeviceAsync("d", "a b&c", false, new() { ["unsent"] = "1" }),
            "POST /authenticate/device?create=false&username=a%20b%26c&",
            """{"deviceID":"d"}""",
            ApiKey
        ),
        new(c => c.AuthenticateFacebookAsync("f"), "POST /authenticate/facebook", """{"facebookID":"f"}""", ApiKey),
        new(c => c.AuthenticateGoogleAsync("g"), "POST /authenticate/google", """{"googleID":"g"}""", ApiKey),
        new(
            c => c.SessionRefreshAsync(new Session(Tokens.Auth, Tokens.Refresh), new() { ["a"] = "1" }),
            "POST /v2/account/session/refresh",
            $$$"""{"token":"{{{Tokens.Refresh}}}","Vars":{"a":"1"},"vars":{"a":"1"}}""",
            "Authorization: Basic c2VydmVyLWtleTo="
        ),
        new(
            c => c.SessionLogoutAsync(Player),
            "POST /v2/session/logout",
            $$"""{"refresh_token":"{{Tokens.Refresh}}","token":"{{Tokens.Auth}}"}"""
        ),
        // Absent and empty values
        new(
            c => c.AuthenticateDeviceAsync("d"),
            "POST /authenticate/device?create=true&",
            """{"deviceID":"d"}""",
            ApiKey
        ),
        new(c => Api(c).AuthenticateDeviceAsync("", new(), null, null), "POST /authenticate/device", "{}", ""),
        new(c => Api(c).SessionRefreshAsync("", "", new()), "POST /v2/account/session/refresh", """{"Vars":{}}""", ""),
        new(c => Api(c).GetAccountInfoAsync(null), "GET /account/me", "", "Authorization: Bearer"),
        new(c => c.GetItemsAsync(Player), "GET /item/"),
        new(c => c.GetQuestDataAsync(Player), "GET /quest/"),
        new(c => c.GetMail(Player, null), "GET /mail/"),
        new(c => c.EndlessMaps(Player, []), "GET /endless/maps?levels="),
        Once(new(c => c.MergeUserEquipments(Player, null, null, null, false), "PUT /account/equipment/merge/False")),
        // Values that try to change the request
        new(c => c.GetMail(Player, @"../x\%2e?a#b é&=,"), "GET /mail/..%2Fx%5C%252e%3Fa%23b%20%C3%A9&=,"),
        new(c => c.GetMail(Player, "%2E%2E"), "GET /mail/%252E%252E"),
        new(c => c.GetItemAsync(Player, "a&b"), "GET /item/a&b"),
        Once(new(c => c.BuyMonthlyCard(Player, "a b&c/%"), "POST /monthly-cards/buy/a%20b%26c%2F%25")),
        Once(
            new(c => c.UseItemAsync(Player, "a&amount=9#", 1), "PUT /user/use_item?id_item=a%26amount%3D9%23&amount=1")
        ),
        Once(new(c => c.BuyShopItemAsync(Player, ".."), "PUT /shop/buy?id=..")),
        Once(
            new(
                c => c.MergeUserEquipments(Player, "m&", ["a,b", "c"], null, true),
                "PUT /account/equipment/merge/True?main_equip_id=m%26&equips=a%2Cb,c&"
            )
        ),
    ];

    readonly LoopbackServer server = new(_ => Tokens.NewPair);

    public static TheoryData<string> Calls => [.. Cases.Select(row => row.Name)];

    public void Dispose() => server.Dispose();

    [Theory]
    [MemberData(nameof(Calls))]
    public async Task Each_call_sends_its_verb_target_headers_and_body(string call)
    {
        var expected = Cases.Single(row => row.Name == call);

        var result = expected.Call(new(server.Address, Tokens.ServerKey));
        await result;

        var request = Assert.Single(server.Requests);
        Assert.Equal(expected.Line, $"{request.Method} {request.Target}");
        Assert.Equal(expected.Body, request.Text);
        var headers = request
            .Headers.Where(h => h.Key is not ("Host" or "Content-Length"))
            .Select(h => $"{h.Key}: {h.Value}");
        var credential = expected.Credential ?? $"Authorization: Bearer {Tokens.Auth}";
        Assert.Equal($"Accept: application/json\n{credential}".Trim(), string.Join('\n', headers));
        if (result is Task<string> text)
            Assert.Equal(Encoding.UTF8.GetString(Tokens.NewPair.Body), await text);
    }

    public enum HangUp
    {
        Closes,
        Resets,
        HalfReplies,
    }

    [Theory]
    [InlineData(HangUp.Closes)]
    [InlineData(HangUp.Resets)]
    [InlineData(HangUp.HalfReplies)]
    public async Task A_change_reaches_a_server_that_hangs_up_once_and_a_safe_call_is_tried_again(HangUp hangUp)
    {
        server.Respond = _ =>
            hangUp switch
            {
                HangUp.Closes => LoopbackReply.Closed,
                HangUp.Resets => LoopbackReply.Reset,
                _ => LoopbackReply.Only("HTTP/1.1 200 OK\r\nContent-Le"),
            };
        List<string> wrong = [];

        foreach (var row in Cases.Where(row => row.IsClientCall))
        {
            int retries = 0;
            Client client = new(server.Address, Tokens.ServerKey)
            {
                GlobalRetryConfiguration = new(0, 1, (_, _) => retries++, (_, _, _) => 0),
            };
            int before = server.Requests.Count;
            var error = await Record.ExceptionAsync(() => row.Call(client));
            int arrived = server.Requests.Count - before;

            bool right = row.ChangesAccount
                ? (arrived, retries) == (1, 0)
                    && error is HttpRequestException { Message: var told }
                    && told.Contains("not sent again", StringComparison.Ordinal)
                : retries == 1 && arrived >= 2;
            if (!right)
                wrong.Add(
                    $"{row.Name}: sent {arrived} times, retried {retries}, {error?.GetType().Name}: {error?.Message}"
                );
        }

        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    [Fact]
    public async Task Bad_arguments_fail_the_task_and_send_nothing()
    {
        Client client = new(server.Address, Tokens.ServerKey);
        var api = Api(client);
        (Task Call, string Message)[] failures =
        [
            (api.ClaimRewardDataRewardClaim_id_postAsync("t", null), "'id' is required but was null."),
            (api.BuyMonthlyCardPostAsync("t", null), "'id' is required"),
            (api.ClaimMonthlyCardPostAsync("t", null), "'id' is required"),
            (api.ClaimQuestDataQuestClaim_id_postAsync("t", null), "'id' is required"),
            (api.GetItemAsync("t", null), "'id' is required"),
            (api.EndlessMaps("t", null), "'levels' is required"),
            (api.SessionLogoutAsync("t", null), "'body' is required but was null."),
            (api.SessionRefreshAsync("k", "", null), "'body' is required"),
            (api.AuthenticateDeviceAsync("k", null, true, null), "'body' is required"),
            (api.AuthenticateGoogleAsync("k", null), "'body' is required"),
            (api.DeletePathAsync("t", ".."), "request path"),
            (api.GetRankingAsync("t", "."), "request path"),
            (api.BuyMonthlyCardPostAsync("t", ".."), "request path"),
            (client.GetAccountInfo(null!), "session"),
            (client.GetMonthlyCards(null!), "session"),
            (client.AuthenticateDeviceAsync(null!), "null"),
        ];

        foreach (var (call, message) in failures)
            Assert.Contains(message, (await Assert.ThrowsAnyAsync<ArgumentException>(() => call)).Message);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public async Task The_transport_gets_the_timeout_a_bare_bearer_and_no_empty_update_body()
    {
        RecordingAdapter adapter = new();
        ApiClient api = new(new("https://name:password@localhost:81/old?old"), adapter, 15) { Timeout = 7 };

        await api.UpdateUserSetting(null, "");
        Assert.Equal(("https://localhost:81/account/setting", "Bearer ", null, 7), adapter.Last);

        await api.AuthenticateGoogleAsync(null, "");
        Assert.Equal(("https://localhost:81/authenticate/google", "", 0, 7), adapter.Last);
    }

    static ApiClient Api(Client client) =>
        new(
            new UriBuilder(client.Scheme, client.Host, client.Port).Uri,
            HttpRequestAdapter.WithGzip(false, false),
            client.Timeout
        );

    /// <summary>A call and its request. With no credential given, the player's bearer token is expected.</summary>
    sealed record Case(
        Func<Client, Task> Call,
        string Line,
        string Body = "",
        string? Credential = null,
        [CallerArgumentExpression(nameof(Call))] string Name = ""
    )
    {
        /// <summary>Whether the call claims, spends or adds something, so that it must reach the server once at most.</summary>
        public bool ChangesAccount { get; init; }

        /// <summary>Whether it goes through the client and its retries, not straight to the wire protocol.</summary>
        public bool IsClientCall => !Name.Contains("Api(c)", StringComparison.Ordinal);
    }

    static Case Once(Case call) => call with { ChangesAccount = true };

    sealed class RecordingAdapter : IHttpAdapter
    {
        public (string Address, string Headers, int? BodyLength, int Timeout) Last { get; private set; }
        public TransientExceptionDelegate TransientExceptionDelegate => _ => false;
        public ILogger? Logger { get; set; }

        public Task<string> SendAsync(
            string method,
            Uri uri,
            IDictionary<string, string> headers,
            byte[]? body,
            int timeoutSec,
            CancellationToken? userCancelToken,
            bool once
        )
        {
            Last = (uri.AbsoluteUri, string.Concat(headers.Values), body?.Length, timeoutSec);
            return Task.FromResult("");
        }
    }
}
