/*
 * Fills concrete properties from JSON and passes them on through the interface, where each may be
 * null.
 */
using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>The read-only view of <see cref="StreamState"/>.</summary>
public interface IStreamState
{
    IUserPresence? Sender { get; }
    string? State { get; }
    IStream? Stream { get; }
}

/// <summary>Data that a user sent over a stream.</summary>
public sealed class StreamState : IStreamState
{
    [JsonPropertyName("sender")]
    public UserPresence? SenderField { get; set; }

    /// <summary>
    /// Its JSON name is "data", not "state"; the text is not parsed here.
    /// </summary>
    [JsonPropertyName("data")]
    public string? StateField { get; set; }

    [JsonPropertyName("stream")]
    public Stream? StreamField { get; set; }

    public IUserPresence? Sender => SenderField;

    public string? State => StateField;

    public IStream? Stream => StreamField;

    /// <summary>
    /// Nulls print as nothing: an empty instance gives StreamState(Sender=, State='', Stream=).
    /// </summary>
    public override string ToString() => $"StreamState(Sender={Sender}, State='{State}', Stream={Stream})";
}
