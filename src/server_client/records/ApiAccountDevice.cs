using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>The read-only view of <see cref="ApiAccountDevice"/>.</summary>
public interface IApiAccountDevice
{
    string? Id { get; }
}

/// <summary>The device to sign in.</summary>
public sealed class ApiAccountDevice : IApiAccountDevice
{
    [JsonPropertyName("deviceID")]
    public string? Id { get; set; }

    public override string ToString() => $"deviceID: {Id}";
}
