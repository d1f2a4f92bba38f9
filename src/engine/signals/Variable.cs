namespace Wallwright.Engine;

/// <summary>A shared value of any type, which is also the event of its being set.</summary>
public abstract class Variable : EventAsset
{
    public abstract Type ValueType { get; }

    /// <summary>The value, untyped. Setting it raises the variable.</summary>
    public abstract object? UntypedValue { get; set; }
}

/// <summary>A shared value. Every set calls <see cref="Raise"/>, also the set of an equal value.</summary>
public class Variable<T> : Variable
{
    readonly ListenerList<Action<T>> listeners = new();

    // What the content starts a variable of numbers at is a balance or a count, never below nothing.
    [Authored]
    [AtLeast(0)]
    T value = default!;

    /// <summary>Authored as <c>value</c>; the type's default until it is given one.</summary>
    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            Raise();
        }
    }

    public override Type ValueType => typeof(T);

    public override object? UntypedValue
    {
        get => Value;
        set => Value = (T)value!;
    }

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void SetSilently(T newValue) => value = newValue;

    /// <summary>Calls the listeners that take the value, then those that do not.</summary>
    public override void Raise()
    {
        // Each reads the value anew, so that none is left with a stale one when an earlier listener sets it again.
        listeners.Call(this, static (listener, variable) => listener(variable.value));
        base.Raise();
    }
}

public sealed class BoolVariable : Variable<bool>;

public sealed class IntVariable : Variable<int>;

public sealed class LongVariable : Variable<long>;

public sealed class FloatVariable : Variable<float>;

public sealed class StringVariable : Variable<string>
{
    public StringVariable() => SetSilently("");
}

public sealed class SceneObjectVariable : Variable<SceneObject?>;
