namespace Wallwright.Engine;

/// <summary>
/// How many entries the content may give a list, a set or a dictionary. A record that leaves such a field out is held to
/// it too, at the record's line, so an empty list can no longer wait to fail until a screen reads it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CountAttribute(int least, int most = int.MaxValue) : Attribute
{
    public int Least => least;
    public int Most => most;

    public bool Allows(int count) => count >= least && count <= most;

    public string Reason(string name, int count) =>
        (least, most) switch
        {
            _ when least == most => $"'{name}' needs {least} entries, not {count}.",
            (_, int.MaxValue) when count == 0 => $"'{name}' is empty; it needs at least {least}.",
            (_, int.MaxValue) => $"'{name}' needs at least {least} entries, not {count}.",
            _ => $"'{name}' needs from {least} to {most} entries, not {count}.",
        };
}
