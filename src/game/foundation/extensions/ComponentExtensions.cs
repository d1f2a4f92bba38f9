using System.Reflection;

namespace ParroLib.Utils;

/// <summary>Copies one component's values onto another.</summary>
public static class ComponentExtensions
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Returns <paramref name="comp"/>, or null when the two are not of one type.</summary>
    public static T? GetCopyOf<T>(this Component comp, T other)
        where T : Component
    {
        var type = comp.GetType();
        if (type != other.GetType())
        {
            Log.Error(
                $"The type \"{type.AssemblyQualifiedName}\" of \"{comp}\" does not match the type \"{other.GetType().AssemblyQualifiedName}\" of \"{other}\"!"
            );
            return null;
        }

        foreach (var property in type.GetProperties(Declared).Where(IsCopyable))
            TryCopy(property, other, comp);

        // The engine's own fields say which object a component belongs to, so they stay.
        foreach (var field in FieldsOf(type, upTo: typeof(Component)))
            field.SetValue(comp, field.GetValue(other));
        return (T)comp;
    }

    internal static bool IsCopyable(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0;

    /// <summary>The instance fields of a type and of its bases below <paramref name="upTo"/>.</summary>
    internal static IEnumerable<FieldInfo> FieldsOf(Type? type, Type upTo) =>
        type == null || type == upTo ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType, upTo));

    static void TryCopy(PropertyInfo property, Component from, Component to)
    {
        try
        {
            property.SetValue(to, property.GetValue(from));
        }
        catch (TargetInvocationException error)
        {
            Log.Info($"{property.Name} of {from} was not copied: {error.InnerException?.Message}");
        }
    }
}
