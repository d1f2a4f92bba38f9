namespace Wallwright.Engine;

/// <summary>
/// The field's range depends on what another field of its record holds, as a stat's number does on which stat it is:
/// it is the <see cref="NumberRangeAttribute"/> on the member of the enumeration that the named field holds.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeByAttribute(string member) : Attribute
{
    public string Member => member;
}
