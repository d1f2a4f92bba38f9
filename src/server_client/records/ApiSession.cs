using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>The read-only view of <see cref="ApiSession"/>.</summary>
public interface IApiSession
{
    string? RefreshToken { get; }
    string? Token { get; }
}

/// <summary>The token pair that an authentication or a refresh returns.</summary>
public sealed class ApiSession : IApiSession
{
    [JsonPropertyName("refresh_token")]
    public string? RefreshToken { get; set; }

    [JsonPropertyName("token")]
    public string? Token { get; set; }

    public override string ToString() => $"RefreshToken: {Secrets.Mask(RefreshToken)}, Token: {Secrets.Mask(Token)}, ";
}
