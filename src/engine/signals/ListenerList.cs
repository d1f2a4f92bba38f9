namespace Wallwright.Engine;

/// <summary>Listeners that may join or leave while being called: one that joins does not hear that call, nor one that left.</summary>
[Transient]
public sealed class ListenerList<T>
    where T : class
{
    readonly List<T?> listeners = [];
    int callsInProgress;
    bool hasHoles;

    public int Count { get; private set; }

    public bool Contains(T listener) => listeners.Contains(listener);

    public void Add(T listener)
    {
        listeners.Add(listener);
        Count++;
    }

    /// <summary>Removes one registration, the latest.</summary>
    public void Remove(T listener)
    {
        int index = listeners.LastIndexOf(listener);
        if (index < 0)
            return;

        listeners[index] = null;
        Count--;
        hasHoles = true;
        CloseHoles();
    }

    public void Clear()
    {
        for (int i = 0; i < listeners.Count; i++)
            listeners[i] = null;
        Count = 0;
        hasHoles = true;
        CloseHoles();
    }

    public void Call<TArgument>(TArgument argument, Action<T, TArgument> call)
    {
        callsInProgress++;
        try
        {
            for (int i = 0, count = listeners.Count; i < count; i++)
            {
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
        if (!hasHoles || callsInProgress > 0)
            return;

        listeners.RemoveAll(static listener => listener == null);
        hasHoles = false;
    }
}
