using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.Loader;

namespace Wallwright.Engine;

/// <summary>
/// Lets a type be saved where the reader cannot tell it from the member: as a value of a <see cref="SaveStore"/>, or
/// behind an interface or a base class. The name goes into the saves, so it is unique and never changes.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class SavedAsAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The only types that a file may ask for by name: scalars, marked types, and collections of those.</summary>
static class KnownTypes
{
    public const string TypeKey = "$type";
    public const string ValueKey = "$value";

    const int LongestName = 200;

    [SharedAcrossRuns("The name that each type is saved by; the same for every run.")]
    static readonly ConcurrentDictionary<Type, string> names = new();

    [SharedAcrossRuns("The saved types that each assembly declares; each table is only read once made.")]
    static readonly ConcurrentDictionary<Assembly, Dictionary<string, Type>> marked = new();

    static readonly FrozenDictionary<string, Type> builtIn = JsonScalar
        .Types.Concat([typeof(object), typeof(Asset), typeof(Vector2), typeof(Color)])
        .ToFrozenDictionary(t => t.Name);

    public static string NameOf(Type type) => names.GetOrAdd(type, MakeName);

    public static Type? Find(string name)
    {
        if (name.Length > LongestName)
            return null;
        if (name.EndsWith("[]", StringComparison.Ordinal))
            return Find(name[..^2])?.MakeArrayType();
        if (Arguments(name, "List<") is { } item)
            return Find(item) is { } itemType ? typeof(List<>).MakeGenericType(itemType) : null;
        if (Arguments(name, "Map<")?.Split(',', 2) is [var key, var value])
            return Find(key) is { } keyType && JsonScalar.Of(keyType) != null && Find(value) is { } valueType
                ? typeof(Dictionary<,>).MakeGenericType(keyType, valueType)
                : null;

        return builtIn.GetValueOrDefault(name) ?? FindMarked(name);
    }

    static string MakeName(Type type)
    {
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var arguments = type.GenericTypeArguments;
        string name = type switch
        {
            _ when type.IsSZArray && type.GetElementType() is { } item => $"{NameOf(item)}[]",
            _ when definition == typeof(List<>) => $"List<{NameOf(arguments[0])}>",
            _ when definition == typeof(Dictionary<,>) => $"Map<{NameOf(arguments[0])},{NameOf(arguments[1])}>",
            _ => type.GetCustomAttribute<SavedAsAttribute>()?.Name ?? type.Name,
        };
        return Find(name) == type
            ? name
            : throw new NotSupportedException($"{type} needs [SavedAs] with a name of its own to be saved here.");
    }

    static string? Arguments(string name, string opening) =>
        name.StartsWith(opening, StringComparison.Ordinal) && name.EndsWith('>') ? name[opening.Length..^1] : null;

    static Type? FindMarked(string name)
    {
        foreach (var (_, types) in marked)
        {
            if (types.TryGetValue(name, out var type))
                return type;
        }

        // Another run may have added an assembly's table since the look above, so every assembly is asked again.
        var context = AssemblyLoadContext.GetLoadContext(typeof(KnownTypes).Assembly) ?? AssemblyLoadContext.Default;
        return context
            .Assemblies.Where(UsesEngine)
            .Select(assembly => marked.GetOrAdd(assembly, MarkedTypes).GetValueOrDefault(name))
            .FirstOrDefault(type => type != null);
    }

    static bool UsesEngine(Assembly assembly) =>
        !assembly.IsDynamic
        && assembly.GetReferencedAssemblies().Any(used => used.Name == typeof(KnownTypes).Assembly.GetName().Name);

    static Dictionary<string, Type> MarkedTypes(Assembly assembly)
    {
        Dictionary<string, Type> types = [];
        foreach (var type in assembly.GetTypes())
        {
            if (type.GetCustomAttribute<SavedAsAttribute>() is { } mark)
                types.Add(mark.Name, type);
        }

        return types;
    }
}
