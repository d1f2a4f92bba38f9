namespace Velkin;

/// <summary>The token pair of a signed-in player. Times are seconds since <see cref="Session.Epoch"/>.</summary>
public interface ISession
{
    string AuthToken { get; }
    bool Created { get; }
    long CreateTime { get; }
    long ExpireTime { get; }
    bool IsExpired { get; }
    bool IsRefreshExpired { get; }
    long RefreshExpireTime { get; }
    string? RefreshToken { get; }
    IDictionary<string, string>? Vars { get; }
    string Username { get; }
    string UserId { get; }

    /// <summary>Whether the UTC instant lies after the auth token's expiry.</summary>
    bool HasExpired(DateTime instant);

    /// <summary>Whether the UTC instant lies after the refresh token's expiry.</summary>
    bool HasRefreshExpired(DateTime instant);
}
