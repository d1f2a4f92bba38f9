using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>The read-only view of <see cref="Status"/>.</summary>
public interface IStatus
{
    IEnumerable<IUserPresence> Presences { get; }
}

/// <summary>The users who are present.</summary>
public sealed class Status : IStatus
{
    [JsonPropertyName("presences")]
    public List<UserPresence>? PresencesField { get; set; }

    public IEnumerable<IUserPresence> Presences => PresencesField ?? UserPresence.NoPresences;

    public override string ToString() => $"Status(Presences=[{string.Join(", ", Presences)}])";
}
