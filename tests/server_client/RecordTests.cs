namespace Wallwright.Tests;

public sealed class RecordTests
{
    [Fact]
    public void Text_is_written_with_only_the_escapes_that_JSON_demands()
    {
        ApiAccountDevice device = new() { Id = "\"\\\n\r\t\b\f\u001f<+&é🧱" };

        Assert.Equal("""{"deviceID":"\"\\\n\r\t\b\f\u001F<+&é🧱"}""", ApiJson.Write(device));
    }

    [Fact]
    public void Realtime_records_are_read_by_their_keys()
    {
        const string user = """{"persistence":true,"session_id":"s","status":"away","username":"n","user_id":"u"}""";
        const string userText =
            "UserPresence(Persistence=True, SessionId='s', Status='away', Username='n', UserId='u')";
        const string streamText = "Stream(Descriptor='d', Label='', Mode=2, Subject='x')";
        const string json = $$"""
            {"presences":[{{user}},{{user}}],"leaves":[{{user}}],"sender":{{user}},"data":"hi",
             "stream":{"descriptor":"d","mode":2,"subject":"x"} }
            """;

        Assert.Equal($"Status(Presences=[{userText}, {userText}])", $"{ApiJson.Read<Status>(json)}");
        Assert.Equal(
            $"StatusPresenceEvent(Leaves=[{userText}], Joins=[])",
            $"{ApiJson.Read<StatusPresenceEvent>(json)}"
        );
        Assert.Equal(
            $"StreamPresenceEvent(Leaves=[{userText}], Joins=[], Stream={streamText})",
            $"{ApiJson.Read<StreamPresenceEvent>(json)}"
        );
        Assert.Equal(
            $"StreamState(Sender={userText}, State='hi', Stream={streamText})",
            $"{ApiJson.Read<StreamState>(json)}"
        );
    }

    [Fact]
    public void A_presence_is_identified_by_session_and_user()
    {
        HashSet<UserPresence> present =
        [
            new()
            {
                SessionId = "s",
                UserId = "u",
                Username = "old",
            },
        ];

        Assert.False(
            present.Add(
                new()
                {
                    SessionId = "s",
                    UserId = "u",
                    Username = "new",
                }
            )
        );
        Assert.True(present.Add(new() { SessionId = "s" }));
    }

    [Fact]
    public void Requests_print_no_token()
    {
        ApiSessionRefreshRequest refresh = new()
        {
            Token = "t",
            _vars = new() { ["a"] = "1", ["b"] = "2" },
        };

        Assert.Equal("Token: ***, Vars: [{a=1}{b=2}]", refresh.ToString());
        Assert.Equal("RefreshToken: , Token: ***, ", new ApiSessionLogoutRequest { Token = "t" }.ToString());
    }
}
