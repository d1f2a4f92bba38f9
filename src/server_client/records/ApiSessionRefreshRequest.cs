using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>The read-only view of <see cref="ApiSessionRefreshRequest"/>.</summary>
public interface IApiSessionRefreshRequest
{
    string? Token { get; }
    IDictionary<string, string> Vars { get; }
}

/// <summary>A refresh token, presented for a new session.</summary>
public sealed class ApiSessionRefreshRequest : IApiSessionRefreshRequest
{
    [JsonPropertyName("token")]
    public string? Token { get; set; }

    /// <summary>Is sent as well, as "Vars", so the server sees the variables twice.</summary>
    public IDictionary<string, string> Vars => _vars ?? [];

    [JsonPropertyName("vars")]
    public Dictionary<string, string>? _vars { get; set; }

    public override string ToString() =>
        $"Token: {Secrets.Mask(Token)}, Vars: [{string.Concat(Vars.Select(pair => $"{{{pair.Key}={pair.Value}}}"))}]";
}
