using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>The read-only view of <see cref="ApiSessionLogoutRequest"/>.</summary>
public interface IApiSessionLogoutRequest
{
    string? RefreshToken { get; }
    string? Token { get; }
}

/// <summary>The tokens of the session to close.</summary>
public sealed class ApiSessionLogoutRequest : IApiSessionLogoutRequest
{
    [JsonPropertyName("refresh_token")]
    public string? RefreshToken { get; set; }

    [JsonPropertyName("token")]
    public string? Token { get; set; }

    public override string ToString() => $"RefreshToken: {Secrets.Mask(RefreshToken)}, Token: {Secrets.Mask(Token)}, ";
}
