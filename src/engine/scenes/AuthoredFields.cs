using System.Collections.Concurrent;
using System.Reflection;

namespace Wallwright.Engine;

/// <summary>Makes a field that is not public part of what is copied, loaded and saved.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a public member, or every member of this type, as run-time state: never copied, loaded or saved.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class TransientAttribute : Attribute;

public readonly record struct AuthoredField(string Name, FieldInfo Field);

/// <summary>
/// The one rule for what counts as a type's data: public fields, auto-properties with a public setter and fields
/// marked <see cref="AuthoredAttribute"/>, less delegates and what is marked <see cref="TransientAttribute"/>.
/// </summary>
public static class AuthoredFields
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [SharedAcrossRuns("The authored fields of each type; the same for every run, and never changed once found.")]
    static readonly ConcurrentDictionary<Type, AuthoredField[]> cache = new();

    /// <summary>In order of declaration, the base type's first.</summary>
    public static IReadOnlyList<AuthoredField> Of(Type type) => cache.GetOrAdd(type, static type => [.. Find(type)]);

    internal static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type == null ? [] : AllFields(type.BaseType).Concat(type.GetFields(Declared));

    static IEnumerable<AuthoredField> Find(Type type)
    {
        foreach (var field in AllFields(type))
        {
            var property = BackedProperty(field);
            bool authored =
                field.IsPublic || property?.SetMethod?.IsPublic == true || field.IsDefined(typeof(AuthoredAttribute));
            bool transient =
                (property ?? (MemberInfo)field).IsDefined(typeof(TransientAttribute))
                || field.FieldType.IsDefined(typeof(TransientAttribute))
                || field.FieldType.IsAssignableTo(typeof(Delegate));
            if (authored && !transient)
                yield return new(property?.Name ?? field.Name, field);
        }
    }

    static PropertyInfo? BackedProperty(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType?.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
}
