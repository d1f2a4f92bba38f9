namespace Wallwright.Tests;

public sealed class SessionTests
{
    [Theory]
    [InlineData("""{"expires":12}""", 12)]
    [InlineData("""{"expires":12.6}""", 13)]
    [InlineData("""{"expires":1.2e2}""", 120)]
    [InlineData("""{"expires":"12"}""", 12)]
    [InlineData("""{"a":"???>>>~~~é","expires":7,"exp":9}""", 7)]
    public void A_token_expires_just_after_its_claim(string payload, long expires)
    {
        var token = Tokens.WithPayload(payload);
        Session session = new(token, "");
        var instant = Session.Epoch.AddSeconds(expires);

        Assert.Equal(payload, Session.JwtUnpack(token));
        Assert.False(session.HasExpired(instant));
        Assert.True(session.HasExpired(instant.AddTicks(1)));
        Assert.True(session.IsRefreshExpired);
    }

    [Fact]
    public void An_undecodable_token_is_stored_but_changes_no_time()
    {
        string[] payloads = ["[]", "nonsense", """{"exp":1}""", """{"expires":null}"""];
        foreach (var token in payloads.Select(Tokens.WithPayload).Concat(["", "one-part", "a.bcdef.g"]))
        {
            Session session = new(Tokens.Auth, Tokens.Refresh);

            Assert.Throws<FormatException>(() => session.Update(token, Tokens.NewRefresh));

            Assert.Equal((token, Tokens.NewRefresh), (session.AuthToken, session.RefreshToken));
            Assert.Equal((Tokens.FarFuture, Tokens.FarFuture + 1), (session.ExpireTime, session.RefreshExpireTime));
        }
    }

    [Fact]
    public void An_empty_refresh_token_keeps_the_old_refresh_expiry()
    {
        Session session = new(Tokens.Auth, Tokens.Refresh);

        session.Update(Tokens.NewAuth, "");

        Assert.Equal(("", Tokens.FarFuture + 1), (session.RefreshToken, session.RefreshExpireTime));
    }

    [Fact]
    public void Restoring_needs_an_auth_token_and_accepts_any_expiry()
    {
        Assert.Null(Session.Restore("", Tokens.Refresh));
        Assert.False(Session.Restore(Tokens.Expiring(long.MaxValue))?.IsExpired);
    }
}
