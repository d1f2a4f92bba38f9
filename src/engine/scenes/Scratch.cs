namespace Wallwright.Engine;

/// <summary>
/// A borrowed, empty list: <c>using var _ = Scratch&lt;T&gt;.Borrow(out var list);</c>. Main thread only; each run keeps
/// its own spare lists, since runs side by side run on threads of their own.
/// </summary>
public readonly struct Scratch<T> : IDisposable
{
    static readonly RunLocal<Stack<List<T>>> spares = new(static () => new());

    readonly Stack<List<T>> spare;
    readonly List<T> list;

    Scratch(Stack<List<T>> spare, List<T> list) => (this.spare, this.list) = (spare, list);

    public static Scratch<T> Borrow(out List<T> list)
    {
        var spare = spares.Value;
        list = spare.Count > 0 ? spare.Pop() : [];
        return new(spare, list);
    }

    public void Dispose()
    {
        list.Clear();
        spare.Push(list);
    }
}
