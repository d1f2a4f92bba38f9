using System.Collections;
using System.Reflection;

namespace Wallwright.Tests;

/// <summary>Counts what could pile up from scene to scene: objects, routines, timers and listeners on what lasts.</summary>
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

        // The bus's channels are among the engine's services, which the run's engine keeps.
        object engines = typeof(Runtime).GetField("current", Declared | BindingFlags.Static)!.GetValue(null)!;
        object engine = engines.GetType().GetProperty("Value")!.GetValue(engines)!;
        var services = (IEnumerable)engine.GetType().GetProperty("Services")!.GetValue(engine)!;
        foreach (object service in services)
            Add("listeners of " + service, ListenersIn(service));

        foreach (
            var type in typeof(GameCore)
                .Assembly.GetTypes()
                .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        )
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Static))
                Add($"listeners of {type.Name}.{field.Name}", Listeners(field.GetValue(null)));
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

    static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;
}
