namespace Wallwright.Engine;

/// <summary>
/// No two records of the list may hold the same value in the named field, as two stages may not share an id that the
/// game looks them up by. The second one is refused at its line.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UniqueAttribute(string member) : Attribute
{
    public string Member => member;
}
