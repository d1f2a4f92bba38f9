using System.Collections;
using System.Reflection;

namespace Wallwright.Tests;

/// <summary>
/// Counts what could pile up from scene to scene: objects, routines, timers, listeners on what lasts, and what the
/// run-local statics hold, the engine's services among them.
/// </summary>
static class Census
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static SortedDictionary<string, int> Take()
    {
        SortedDictionary<string, int> counts = new()
        {
            ["routines and delayed calls"] = World.PendingWork,
            ["battle timers"] = TimerHelper.gameplayTimeIDs.Count,
        };

        foreach (var subject in World.AllObjects())
            Add("objects under " + (subject.Get<TimerBehavior>() != null ? "timers" : subject.Root.Name), 1);
        foreach (var asset in Assets.All<EventAsset>())
            Add("listeners of " + asset.AssetPath, ListenersIn(asset));

        Dictionary<RunLocal, string> runLocals = [];
        foreach (var (name, value) in Statics())
        {
            if (value is RunLocal local)
                runLocals[local] = name;
            else
                Add("listeners of " + name, Listeners(value));
        }

        // A static of a generic class, as each service's, has no field to name it by; its value names it instead.
        foreach (var (local, value) in RunState.Current.Values())
        {
            string name = runLocals.GetValueOrDefault(local) ?? "the run's " + Readable(value?.GetType() ?? local.Type);
            if (value is ICollection entries)
                Add("entries of " + name, entries.Count);
            else if (value != null)
                Add("listeners of " + name, Listeners(value) is > 0 and var own ? own : ListenersIn(value));
        }
        return counts;

        void Add(string name, int count)
        {
            if (count > 0)
                counts[name] = counts.GetValueOrDefault(name) + count;
        }
    }

    /// <summary>What there is more of now than before.</summary>
    public static IEnumerable<string> Growth(SortedDictionary<string, int> before) =>
        Take()
            .Where(now => now.Value > before.GetValueOrDefault(now.Key))
            .Select(now => $"{now.Key}: {before.GetValueOrDefault(now.Key)} to {now.Value}");

    /// <summary>The statics of every assembly of ours that is loaded, the tests' too.</summary>
    static IEnumerable<(string Name, object? Value)> Statics() =>
        from assembly in AppDomain.CurrentDomain.GetAssemblies()
        where assembly.GetName().Name?.StartsWith("Wallwright.", StringComparison.Ordinal) == true
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
        from field in type.GetFields(Declared | BindingFlags.Static)
        where !field.IsLiteral
        select ($"{type.Name}.{field.Name}", field.GetValue(null));

    /// <summary>The listeners held in an object's own fields.</summary>
    static int ListenersIn(object owner)
    {
        int count = 0;
        for (var type = owner.GetType(); type != null; type = type.BaseType)
            count += type.GetFields(Declared | BindingFlags.Instance).Sum(field => Listeners(field.GetValue(owner)));
        return count;
    }

    static int Listeners(object? value) =>
        value switch
        {
            Delegate call => call.GetInvocationList().Length,
            Signal => ListenersIn(value),
            not null when IsGeneric(value, typeof(Signal<>)) => ListenersIn(value),
            not null when IsGeneric(value, typeof(ListenerList<>)) => (int)
                value.GetType().GetProperty("Count")!.GetValue(value)!,
            _ => 0,
        };

    /// <summary>A type as code names it: <c>Channel&lt;Promoted&gt;</c>.</summary>
    static string Readable(Type type) =>
        type.IsGenericType
            ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GetGenericArguments().Select(Readable))}>"
            : type.Name;

    static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;
}
