/*
 * Holds both lists as settable properties of a concrete type, which the JSON serializer can build,
 * and shows them through the interface as sequences that are never null.
 */
using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>The read-only view of <see cref="StatusPresenceEvent"/>.</summary>
public interface IStatusPresenceEvent
{
    IEnumerable<IUserPresence> Leaves { get; }
    IEnumerable<IUserPresence> Joins { get; }
}

/// <summary>The users who went offline and who came online.</summary>
public sealed class StatusPresenceEvent : IStatusPresenceEvent
{
    [JsonPropertyName("leaves")]
    public List<UserPresence>? _leaves { get; set; }

    [JsonPropertyName("joins")]
    public List<UserPresence>? _joins { get; set; }

    /// <summary>
    /// A list that is missing or null in the JSON reads as empty, so a loop needs no check.
    /// </summary>
    public IEnumerable<IUserPresence> Leaves => _leaves ?? UserPresence.NoPresences;

    public IEnumerable<IUserPresence> Joins => _joins ?? UserPresence.NoPresences;

    public override string ToString() =>
        $"StatusPresenceEvent(Leaves=[{string.Join(", ", Leaves)}], Joins=[{string.Join(", ", Joins)}])";
}
