using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Wallwright.Tests;

/// <summary>
/// Finds the statics through which one run of the game could see another's state: any that can be set, and any
/// read-only one that holds something that can change, unless it is a <see cref="Engine.RunLocal{T}"/> or marked
/// <see cref="Engine.SharedAcrossRunsAttribute"/>.
/// </summary>
public static class StaticAudit
{
    const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Type[] unchanging =
    [
        typeof(string),
        typeof(decimal),
        typeof(DateTime),
        typeof(DateTimeOffset),
        typeof(TimeSpan),
        typeof(Guid),
        typeof(Lock),
        typeof(Regex),
        typeof(CultureInfo),
        typeof(Type),
        typeof(MemberInfo),
        typeof(Delegate),
    ];

    static readonly Type[] readOnlyShapes =
    [
        typeof(IEnumerable<>),
        typeof(IReadOnlyCollection<>),
        typeof(IReadOnlyList<>),
        typeof(IReadOnlySet<>),
        typeof(IReadOnlyDictionary<,>),
        typeof(ILookup<,>),
        typeof(ImmutableArray<>),
        typeof(FrozenSet<>),
        typeof(FrozenDictionary<,>),
        typeof(Nullable<>),
    ];

    /// <summary>What these hold belongs to one run, or one flow of code, whatever it is.</summary>
    static readonly Type[] perRun = [typeof(Engine.RunLocal<>), typeof(AsyncLocal<>)];

    /// <summary>One line for each offending static: its type and field, and why.</summary>
    public static List<string> Offenders(params Assembly[] assemblies) =>
        [.. assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !IsGenerated(type)).SelectMany(Check)];

    static IEnumerable<string> Check(Type owner)
    {
        foreach (var field in owner.GetFields(Declared))
        {
            if (field.IsLiteral || IsMarkedShared(field) || IsGeneratedField(field))
                continue;

            string name = $"{owner.FullName}.{field.Name}";
            if (!field.IsInitOnly)
                yield return $"{name} can be set; hold it in a RunLocal";
            else if (!IsUnchanging(field.FieldType, []))
                yield return $"{name} holds a {field.FieldType.Name}, which can change; hold it in a RunLocal, or mark why every run may share it";
        }
    }

    /// <summary>By name, since a library that knows nothing of the engine, as the server client, has a mark of its own.</summary>
    static bool IsMarkedShared(FieldInfo field) =>
        field.GetCustomAttributes().Any(mark => mark.GetType().Name == nameof(Engine.SharedAcrossRunsAttribute));

    static bool IsUnchanging(Type type, HashSet<Type> open)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(object))
            return true;
        if (unchanging.Any(kind => kind.IsAssignableFrom(type)))
            return true;
        if (type.IsArray || type.IsGenericParameter)
            return false;
        if (!open.Add(type))
            return true; // Already being looked into further up; its other fields decide.

        if (type.IsGenericType && perRun.Contains(type.GetGenericTypeDefinition()))
            return true;
        if (type.IsGenericType && readOnlyShapes.Contains(type.GetGenericTypeDefinition()))
            return type.GetGenericArguments().All(argument => IsUnchanging(argument, open));

        if (type.IsInterface || type.IsAbstract)
            return false;

        // A struct held read-only cannot be changed in place, and neither can a class of only read-only fields.
        var fields = Fields(type).ToList();
        bool ours = type.Assembly.GetName().Name?.StartsWith("Wallwright.", StringComparison.Ordinal) == true;
        return (type.IsValueType || ours)
            && fields.All(field => (type.IsValueType || field.IsInitOnly) && IsUnchanging(field.FieldType, open));
    }

    static IEnumerable<FieldInfo> Fields(Type? type)
    {
        for (; type != null && type != typeof(object) && type != typeof(ValueType); type = type.BaseType)
        {
            foreach (
                var field in type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                yield return field;
        }
    }

    static bool IsGenerated(Type? type) =>
        type != null
        && (
            type.Name.StartsWith('<')
            || type.IsDefined(typeof(CompilerGeneratedAttribute))
            || IsGenerated(type.DeclaringType)
        );

    /// <summary>A property's hidden field counts as the property; the compiler's own caches of lambdas do not.</summary>
    static bool IsGeneratedField(FieldInfo field) =>
        field.Name.StartsWith('<') && !field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);
}
