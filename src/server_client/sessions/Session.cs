using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Velkin;

/// <summary>A pair of JSON Web Tokens, with the expiry times read from their payloads.</summary>
public sealed class Session : ISession
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public Session(string authToken, string? refreshToken) => Update(authToken, refreshToken);

    public string AuthToken { get; private set; }
    public long CreateTime { get; } = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
    public long ExpireTime { get; private set; }
    public long RefreshExpireTime { get; private set; }
    public string? RefreshToken { get; private set; }

    // The server tells nothing of the account when it issues tokens.
    public bool Created => false;
    public IDictionary<string, string>? Vars => null;
    public string Username => "";
    public string UserId => "";

    public bool IsExpired => HasExpired(DateTime.UtcNow);
    public bool IsRefreshExpired => HasRefreshExpired(DateTime.UtcNow);

    /// <summary>A session from stored tokens, or null when there is no auth token.</summary>
    public static Session? Restore(string? authToken, string? refreshToken = null) =>
        string.IsNullOrEmpty(authToken) ? null : new(authToken, refreshToken);

    /// <summary>The payload of a token, as text. Checking the signature is the server's business.</summary>
    public static string JwtUnpack(string jwt)
    {
        ArgumentNullException.ThrowIfNull(jwt);
        if (jwt.Split('.') is not [_, var payload, ..])
            throw new FormatException("The token has no payload.");

        var base64 = payload.PadRight((payload.Length + 3) / 4 * 4, '=').Replace('-', '+').Replace('_', '/');
        return Encoding.UTF8.GetString(Convert.FromBase64String(base64));
    }

    public bool HasExpired(DateTime instant) => IsAfter(instant, ExpireTime);

    public bool HasRefreshExpired(DateTime instant) => IsAfter(instant, RefreshExpireTime);

    /// <summary>Replaces the tokens. They are kept even when reading their expiry then fails.</summary>
    [MemberNotNull(nameof(AuthToken))]
    public void Update(string authToken, string? refreshToken)
    {
        AuthToken = authToken;
        RefreshToken = refreshToken;
        ExpireTime = ReadExpiry(authToken);
        if (!string.IsNullOrEmpty(refreshToken))
            RefreshExpireTime = ReadExpiry(refreshToken);
    }

    public override string ToString() =>
        $"Session(AuthToken='{Secrets.Mask(AuthToken)}', Created={Created}, CreateTime={CreateTime}, "
        + $"ExpireTime={ExpireTime}, RefreshToken={Secrets.Mask(RefreshToken)}, "
        + $"RefreshExpireTime={RefreshExpireTime}, Username='{Username}', UserId='{UserId}')";

    // Compared in ticks, because a claim may lie beyond the last date that DateTime can hold.
    static bool IsAfter(DateTime instant, long seconds) =>
        (instant - Epoch).Ticks > (Int128)seconds * TimeSpan.TicksPerSecond;

    static long ReadExpiry(string token)
    {
        var claims =
            ApiJson.ParseObject(JwtUnpack(token))
            ?? throw new FormatException("The token's payload is not a JSON object.");
        if (!claims.TryGetProperty("expires", out var expires))
            throw new FormatException("The token has no \"expires\" claim.");

        return Convert.ToInt64(decimal.Parse(expires.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture));
    }
}
