namespace Wallwright.Engine;

/// <summary>A borrowed, empty list: <c>using var _ = Scratch&lt;T&gt;.Borrow(out var list);</c>. Main thread only.</summary>
public readonly struct Scratch<T> : IDisposable
{
    static readonly Stack<List<T>> spare = new();

    readonly List<T> list;

    Scratch(List<T> list) => this.list = list;

    public static Scratch<T> Borrow(out List<T> list)
    {
        list = spare.Count > 0 ? spare.Pop() : [];
        return new(list);
    }

    public void Dispose()
    {
        list.Clear();
        spare.Push(list);
    }
}
