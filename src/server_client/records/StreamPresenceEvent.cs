/*
 * Keeps what the JSON serializer fills in apart from what readers see: the settable properties
 * have concrete types, and the interface's members are computed from them.
 */
using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>The read-only view of <see cref="StreamPresenceEvent"/>.</summary>
public interface IStreamPresenceEvent
{
    IEnumerable<IUserPresence> Leaves { get; }
    IEnumerable<IUserPresence> Joins { get; }
    IStream? Stream { get; }
}

/// <summary>The users who left and who joined a stream.</summary>
public sealed class StreamPresenceEvent : IStreamPresenceEvent
{
    [JsonPropertyName("leaves")]
    public List<UserPresence>? LeavesField { get; set; }

    [JsonPropertyName("joins")]
    public List<UserPresence>? JoinsField { get; set; }

    [JsonPropertyName("stream")]
    public Stream? StreamField { get; set; }

    /// <summary>
    /// Gives the list itself under a read-only type, not a copy, so later changes to LeavesField
    /// show here.
    /// </summary>
    public IEnumerable<IUserPresence> Leaves => LeavesField ?? UserPresence.NoPresences;

    public IEnumerable<IUserPresence> Joins => JoinsField ?? UserPresence.NoPresences;

    /// <summary>
    /// Unlike the lists, stays null when the JSON has no stream.
    /// </summary>
    public IStream? Stream => StreamField;

    public override string ToString() =>
        $"StreamPresenceEvent(Leaves=[{string.Join(", ", Leaves)}], Joins=[{string.Join(", ", Joins)}], Stream={Stream})";
}
