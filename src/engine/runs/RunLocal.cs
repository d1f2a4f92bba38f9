namespace Wallwright.Engine;

/// <summary>What every run-local static is, whatever it holds, for code that looks over all of a run's statics.</summary>
public abstract class RunLocal
{
    private protected RunLocal() { }

    /// <summary>The type of the value that it holds in each run.</summary>
    public abstract Type Type { get; }
}

/// <summary>
/// A static with a value of its own in each <see cref="RunState"/>: hold it in a <c>static readonly</c> field. Each
/// run starts from the first value, made when the run first reads it, so making it must not depend on the order in
/// which statics are read; two threads of one run that read it at the same moment may both make one, and one is kept.
/// </summary>
public sealed class RunLocal<T> : RunLocal
{
    readonly int slot;
    readonly Func<T>? first;

    /// <summary>Starts every run at the type's default.</summary>
    public RunLocal() => slot = RunState.Declare(this);

    public RunLocal(Func<T> first)
        : this() => this.first = first;

    public override Type Type => typeof(T);

    public T Value
    {
        get => RunState.Current.Find(slot, first).Item;
        set => RunState.Current.Find(slot, first).Item = value;
    }

    /// <summary>The current run's value itself, for <c>++</c>, <c>Interlocked</c> and <c>ref</c> arguments.</summary>
    public ref T Ref => ref RunState.Current.Find(slot, first).Item;
}
