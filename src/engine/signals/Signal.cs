namespace Wallwright.Engine;

/// <summary>
/// An event that templates can wire. Bound listeners are authored: they are called first, are copied with the
/// template and survive <see cref="RemoveAll"/>. Added listeners are run-time state.
/// </summary>
public class Signal
{
    [Authored]
    List<Binding<ValueTuple>>? bindings;
    ListenerList<Action>? listeners;

    /// <summary>In a copy of the template the call gets the target's copy, so it must not capture scene objects.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : class => (bindings ??= []).Add(new(target, (target, _) => call((TTarget)target)));

    public void Add(Action listener) => (listeners ??= new()).Add(listener);

    public void Remove(Action listener) => listeners?.Remove(listener);

    public void RemoveAll() => listeners?.Clear();

    public void Raise()
    {
        Binding<ValueTuple>.CallAll(bindings, default);
        listeners?.Call(0, static (listener, _) => listener());
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T>
{
    [Authored]
    List<Binding<T>>? bindings;
    ListenerList<Action<T>>? listeners;

    /// <inheritdoc cref="Signal.Bind"/>
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> call)
        where TTarget : class => (bindings ??= []).Add(new(target, (target, value) => call((TTarget)target, value)));

    public void Add(Action<T> listener) => (listeners ??= new()).Add(listener);

    public void Remove(Action<T> listener) => listeners?.Remove(listener);

    public void RemoveAll() => listeners?.Clear();

    public void Raise(T value)
    {
        Binding<T>.CallAll(bindings, value);
        listeners?.Call(value, static (listener, value) => listener(value));
    }
}

sealed class Binding<T>(object target, Action<object, T> call) : ISelfCopying
{
    public static void CallAll(List<Binding<T>>? bindings, T value)
    {
        if (bindings == null)
            return;

        for (int i = 0, count = bindings.Count; i < count; i++)
            bindings[i].Call(value);
    }

    public object CopyWith(Copier copier) => new Binding<T>(copier.Copy(target), call);

    void Call(T value)
    {
        if (target is not EngineObject { IsDestroyed: true })
            call(target, value);
    }
}
