using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>The read-only view of <see cref="ApiAircraft"/>.</summary>
public interface IApiAircraft
{
    string? Id { get; }
    int Rarity { get; }
}

/// <summary>An aircraft as the server describes it.</summary>
public sealed class ApiAircraft : IApiAircraft
{
    [JsonPropertyName("_id")]
    public string? Id { get; set; }

    [JsonPropertyName("rarity")]
    public int Rarity { get; set; }

    public override string ToString() => $"Id: {Id}, Rarity: {Rarity}";
}
