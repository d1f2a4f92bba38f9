/*
 * Reads or writes one float on a component by reflection, with the member looked up by name at
 * first use. Read and Write share that lookup and throw when it gives them nothing usable.
 */
using System.Reflection;

namespace Wallwright.Progression;

/// <summary>A component's public float field, property or parameterless method, picked by name.</summary>
public sealed class FloatMember
{
    public Component? target;
    public string name = "";

    MemberInfo? member;

    /// <summary>
    /// Says only that both parts are given; a misspelt name passes here and throws in Read or
    /// Write.
    /// </summary>
    public bool IsAssigned => target.Exists() && name != "";

    /// <summary>
    /// A found member is kept, so set target and name before first use; a failed lookup is tried
    /// again.
    /// </summary>
    MemberInfo? Member => member ??= target?.GetType().GetMember(name).FirstOrDefault(HoldsFloat);

    public float Read()
    {
        object? value = Member switch
        {
            FieldInfo info => info.GetValue(target),
            PropertyInfo info => info.GetValue(target),
            MethodInfo info => info.Invoke(target, null),
            _ => null,
        };
        return value as float? ?? throw Unusable("read");
    }

    public void Write(float value)
    {
        if (Member is FieldInfo field)
            field.SetValue(target, value);
        else if (Member is PropertyInfo { CanWrite: true } property)
            property.SetValue(target, value);
        else
            throw Unusable("write");
    }

    static bool HoldsFloat(MemberInfo candidate) =>
        candidate switch
        {
            FieldInfo info => info.FieldType == typeof(float),
            PropertyInfo info => info.PropertyType == typeof(float),
            MethodInfo info => info.ReturnType == typeof(float) && info.GetParameters().Length == 0,
            _ => false,
        };

    InvalidOperationException Unusable(string verb) => new($"{target} has no float named '{name}' to {verb}.");
}
