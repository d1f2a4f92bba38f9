/*
 * Carries the values that together name a stream; instances compare by reference, so two with
 * equal values are not equal.
 */
using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>The read-only view of <see cref="Stream"/>.</summary>
public interface IStream
{
    string? Descriptor { get; }
    string? Label { get; }
    int Mode { get; }
    string? Subject { get; }
}

/// <summary>The identity of a realtime stream.</summary>
public sealed class Stream : IStream
{
    [JsonPropertyName("descriptor")]
    public string? Descriptor { get; set; }

    [JsonPropertyName("label")]
    public string? Label { get; set; }

    /// <summary>
    /// Is 0 when the JSON has no mode, just as when it sends 0.
    /// </summary>
    [JsonPropertyName("mode")]
    public int Mode { get; set; }

    [JsonPropertyName("subject")]
    public string? Subject { get; set; }

    public override string ToString() =>
        $"Stream(Descriptor='{Descriptor}', Label='{Label}', Mode={Mode}, Subject='{Subject}')";
}
