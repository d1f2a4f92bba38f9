namespace AudioManager;

/// <summary>A reference to a group of the <see cref="AudioDatabase"/>, which reads and compares as its name.</summary>
public sealed class AudioGroupSelector
{
    public bool isMusic;
    public string groupName = "";

    /// <summary>The names there are to choose from.</summary>
    public string[] ArrayGroup =>
        isMusic ? AudioDatabase.Instance.ArrayGroupNameMusics : AudioDatabase.Instance.ArrayGroupNameSound;

    public static implicit operator string(AudioGroupSelector selector) => selector.groupName;

    public static implicit operator AudioGroupSelector(string name) => new() { groupName = name };

    public static bool operator ==(AudioGroupSelector selector, string name) => selector.groupName == name;

    public static bool operator !=(AudioGroupSelector selector, string name) => selector.groupName != name;

    public override bool Equals(object? obj) => obj is string name && name == groupName;

    public override int GetHashCode() => groupName.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => groupName;
}
