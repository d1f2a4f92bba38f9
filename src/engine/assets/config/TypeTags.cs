using System.Collections.Concurrent;
using System.Reflection;

namespace Wallwright.Engine;

/// <summary>Finds the type that a tag such as <c>!BaseItem</c> or <c>!Core.InventoryItem</c> names.</summary>
sealed class TypeTags(IEnumerable<Assembly> assemblies, ContentProblems problems)
{
    [SharedAcrossRuns("The types that each assembly declares; the same for every run.")]
    static readonly ConcurrentDictionary<Assembly, ILookup<string, Type>> typesByName = new();

    readonly ILookup<string, Type>[] indexes =
    [
        .. assemblies.Append(typeof(Asset).Assembly).Distinct().Select(a => typesByName.GetOrAdd(a, Index)),
    ];
    readonly Dictionary<(string, Type), Type> resolved = [];

    /// <summary>Only types that fit the field count, so a tag needs a namespace only when two of those share a name.</summary>
    public Type? Resolve(string tag, Type expected, SourcePlace place)
    {
        if (resolved.TryGetValue((tag, expected), out var known))
            return known;

        var named = Named(tag);
        var fitting = named.FindAll(expected.IsAssignableFrom);
        if (fitting is [var only])
            return resolved[(tag, expected)] = only;

        if (fitting.Count > 1)
            problems.Add(place, $"!{tag} is ambiguous; write {string.Join(" or ", fitting.Select(FullTag))}.");
        else if (named.Count > 0)
            problems.Add(place, $"!{tag} is not a {expected.Name}.");
        else
            problems.Add(place, $"There is no type !{tag}, or it is abstract.");
        return null;
    }

    static ILookup<string, Type> Index(Assembly assembly) =>
        assembly.GetTypes().Where(type => !type.IsAbstract && !type.IsGenericType).ToLookup(type => type.Name);

    static string DottedName(Type type) => "." + type.FullName?.Replace('+', '.');

    // A type of no namespace is told from its namesakes by a leading "global.".
    static string FullTag(Type type) =>
        type.Namespace == null ? $"!global{DottedName(type)}" : $"!{DottedName(type)[1..]}";

    List<Type> Named(string tag) =>
        [
            .. indexes
                .SelectMany(index => index[tag[(tag.LastIndexOf('.') + 1)..]])
                .Where(type =>
                    DottedName(type).EndsWith($".{tag}", StringComparison.Ordinal) || FullTag(type) == $"!{tag}"
                ),
        ];
}
