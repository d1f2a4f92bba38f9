using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;
using Wallwright.Scenes;

namespace Wallwright.Piloting;

/// <summary>
/// Remembers static fields, and the records, collections and signals they hold, as they are after type initialisation.
/// Putting them back lets a second run in one process start like a new process, with no reset hooks in the game.
/// </summary>
public sealed class StaticState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const string GameAssembly = "Wallwright.Game";

    static StaticState? game;

    readonly List<Action> restores = [];
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Assembly> assemblies;

    /// <summary>Takes the snapshot. Closed generic bases of the types count too.</summary>
    public StaticState(IReadOnlyCollection<Type> types)
    {
        assemblies = [.. types.Select(type => type.Assembly)];
        var owners = types.SelectMany(WithBases).Where(OwnsState).Distinct().ToList();
        owners.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));

        foreach (var field in owners.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
            RememberField(null, field);
    }

    /// <summary>Call with a freshly started engine, before any game code: the first call takes the snapshot.</summary>
    public static void ResetGame()
    {
        game ??= new([.. GameAssemblies().SelectMany(TypesOf)]);
        game.Restore();
    }

    public void Restore() => restores.ForEach(restore => restore());

    static IEnumerable<Assembly> GameAssemblies()
    {
        yield return typeof(GameContent).Assembly;
        if (File.Exists(Path.Combine(AppContext.BaseDirectory, GameAssembly + ".dll")))
            yield return Assembly.Load(GameAssembly);
    }

    /// <summary>The declared types, and every closed generic type that the code names, such as <c>Cache&lt;int&gt;</c>.</summary>
    static unsafe List<Type> TypesOf(Assembly assembly)
    {
        List<Type> types = [.. assembly.GetTypes()];
        if (!assembly.TryGetRawMetadata(out byte* metadata, out int length))
            return types;

        int rows = new MetadataReader(metadata, length).GetTableRowCount(TableIndex.TypeSpec);
        for (int row = 1; row <= rows; row++)
        {
            int token = MetadataTokens.GetToken(MetadataTokens.TypeSpecificationHandle(row));
            if (Resolve(assembly.ManifestModule, token) is { IsGenericType: true } type && type.Assembly == assembly)
                types.Add(type);
        }

        return types;
    }

    static Type? Resolve(Module module, int token)
    {
        try
        {
            return module.ResolveType(token);
        }
        catch (Exception error) when (error is ArgumentException or BadImageFormatException)
        {
            // The row names a type parameter, so it is no closed type.
            return null;
        }
    }

    static IEnumerable<Type> WithBases(Type? type) => type == null ? [] : WithBases(type.BaseType).Append(type);

    static bool IsGenerated(Type? type) =>
        type != null && (type.Name.StartsWith('<') || IsGenerated(type.DeclaringType));

    bool OwnsState(Type type) =>
        assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.IsEnum && !IsGenerated(type);

    /// <summary>Anything else, such as a sprite or a regular expression, is shared and keeps its own caches.</summary>
    bool IsLookedInto(Type type) =>
        assemblies.Contains(type.Assembly)
        || type.IsValueType
        || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
        || type == typeof(System.Text.StringBuilder)
        || type == typeof(Signal)
        || type.IsGenericType
            && type.GetGenericTypeDefinition() is var open
            && (open == typeof(Signal<>) || open == typeof(ListenerList<>) || open == typeof(Lazy<>));

    void RememberField(object? owner, FieldInfo field)
    {
        if (field.IsLiteral || field.FieldType.IsPointer)
            return;

        object? value = field.GetValue(owner);
        if (owner is not ValueType && !(field.IsStatic && field.IsInitOnly))
            restores.Add(() => field.SetValue(owner, value));
        RememberContents(value);
    }

    void RememberContents(object? value)
    {
        if (value is null or Delegate or Enum || value.GetType().IsPrimitive || !seen.Add(value))
            return;

        if (value is Array array)
        {
            RememberItems(array);
        }
        else if (IsLookedInto(value.GetType()))
        {
            foreach (
                var field in WithBases(value.GetType())
                    .SelectMany(type => type.GetFields(Declared | BindingFlags.Instance))
            )
                RememberField(value, field);
        }
    }

    void RememberItems(Array array)
    {
        var items = (Array)array.Clone();
        restores.Add(() => Array.Copy(items, array, items.Length));
        foreach (object? item in items)
            RememberContents(item);
    }
}
