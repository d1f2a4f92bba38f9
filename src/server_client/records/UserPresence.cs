using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>The read-only view of <see cref="UserPresence"/>.</summary>
public interface IUserPresence
{
    bool Persistence { get; }
    string? SessionId { get; }
    string? Status { get; }
    string? Username { get; }
    string? UserId { get; }
}

/// <summary>One connection of one user. Two are equal when their session and user are.</summary>
public sealed class UserPresence : IUserPresence
{
    /// <summary>What every absent list of presences reads as.</summary>
    public static IReadOnlyList<UserPresence> NoPresences => [];

    [JsonPropertyName("persistence")]
    public bool Persistence { get; set; }

    [JsonPropertyName("session_id")]
    public string? SessionId { get; set; }

    [JsonPropertyName("status")]
    public string? Status { get; set; }

    [JsonPropertyName("username")]
    public string? Username { get; set; }

    [JsonPropertyName("user_id")]
    public string? UserId { get; set; }

    public override bool Equals(object? obj) =>
        obj is UserPresence other && SessionId == other.SessionId && UserId == other.UserId;

    public override int GetHashCode() =>
        unchecked((SessionId?.GetHashCode() ?? 0) * 397) ^ (UserId?.GetHashCode() ?? 0);

    public override string ToString() =>
        $"UserPresence(Persistence={Persistence}, SessionId='{SessionId}', Status='{Status}', "
        + $"Username='{Username}', UserId='{UserId}')";
}
