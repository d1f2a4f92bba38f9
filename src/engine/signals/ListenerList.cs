using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>Listeners that may join or leave while being called: one that joins does not hear that call, nor one that left.</summary>
[Transient]
public sealed class ListenerList<T>
    where T : class
{
    // Leaving makes a hole, and the holes are closed in one pass once there are many, so that a crowd can come and go
    // without each leaver shifting or searching the whole list.
    readonly List<T?> listeners = [];
    readonly Dictionary<T, (int Latest, int Registrations)> places = [];
    int callsInProgress;
    int holes;

    public int Count => listeners.Count - holes;

    public bool Contains(T listener) => places.ContainsKey(listener);

    public void Add(T listener)
    {
        listeners.Add(listener);
        ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, listener, out _);
        place = (listeners.Count - 1, place.Registrations + 1);
    }

    /// <summary>Removes one registration, the latest.</summary>
    public void Remove(T listener)
    {
        if (!places.TryGetValue(listener, out var place))
            return;

        listeners[place.Latest] = null;
        holes++;
        if (place.Registrations == 1)
            places.Remove(listener);
        else
            places[listener] = (listeners.LastIndexOf(listener, place.Latest - 1), place.Registrations - 1);
        CloseHoles();
    }

    public void Clear()
    {
        for (int i = 0; i < listeners.Count; i++)
            listeners[i] = null;
        holes = listeners.Count;
        places.Clear();
        CloseHoles();
    }

    public void Call<TArgument>(TArgument argument, Action<T, TArgument> call)
    {
        callsInProgress++;
        try
        {
            for (int i = 0, count = listeners.Count; i < count; i++)
            {
                Prefetch.Ahead<T?>(CollectionsMarshal.AsSpan(listeners)[..count], i);
                if (listeners[i] is { } listener)
                    call(listener, argument);
            }
        }
        finally
        {
            callsInProgress--;
            CloseHoles();
        }
    }

    void CloseHoles()
    {
        if (callsInProgress > 0 || holes == 0 || holes * 4 <= listeners.Count && holes < listeners.Count)
            return;

        listeners.RemoveAll(static listener => listener == null);
        holes = 0;
        for (int i = 0; i < listeners.Count; i++)
            CollectionsMarshal.GetValueRefOrNullRef(places, listeners[i]!).Latest = i;
    }
}
