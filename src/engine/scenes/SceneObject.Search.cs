using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Wallwright.Engine;

public sealed partial class SceneObject
{
    [SharedAcrossRuns("The handler that each type declares for a message; the same for every run.")]
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> messageHandlers = [];

    /// <summary>The first component that is a <typeparamref name="T"/>, by class, base class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) != null;

    /// <summary>For a component that the template must have; its absence is a bug and throws.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, whatever its switch, then its descendants in hierarchy order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInChildren"/> would return, without allocating.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in ChildSpan)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The direct child of that name, active or not; "A/B" goes down two levels.</summary>
    public SceneObject? Child(string path)
    {
        int slash = path.IndexOf('/');
        if (slash >= 0)
            return Child(path[..slash])?.Child(path[(slash + 1)..]);

        return children.Find(child => child.Name == path);
    }

    /// <summary>This object or the first descendant of that name.</summary>
    public SceneObject? Find(string name, bool includeInactive = true) =>
        FindFirst(name, static (candidate, name) => candidate.Name == name, includeInactive);

    /// <summary>This object and all below it, active or not, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(static child => child.Tree()).Prepend(this);

    /// <summary>Calls the parameterless method of that name on each of this object's components that has one.</summary>
    public void Send(string message)
    {
        for (int i = 0; IsActive && i < components.Count; i++)
        {
            var key = (components[i].GetType(), message);
            if (!messageHandlers.TryGetValue(key, out var handler))
                messageHandlers[key] = handler = FindHandler(key.Item1, message);
            var receiver = components[i];
            try
            {
                handler?.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, receiver);
            }
        }
    }

    internal SceneObject? FindFirst(string wanted, Func<SceneObject, string, bool> matches, bool includeInactive)
    {
        var found = matches(this, wanted) ? this : null;
        for (int i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].FindFirst(wanted, matches, includeInactive);
        }

        return found;
    }

    static MethodInfo? FindHandler(Type? type, string name) =>
        type == null
            ? null
            : type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])
                ?? FindHandler(type.BaseType, name);
}
