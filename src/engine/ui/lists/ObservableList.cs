using System.Collections;

namespace Wallwright.Engine;

/// <summary>A list that tells of its changes and, given a comparison, keeps itself sorted. Equal items keep their order.</summary>
[Transient]
public sealed class ObservableList<T>(IEnumerable<T> initial) : IReadOnlyList<T>
{
    List<T> items = [.. initial];

    public ObservableList()
        : this([]) { }

    public Signal Changed { get; } = new();
    public int Count => items.Count;

    /// <summary>Setting it sorts again, even if it is the same comparison.</summary>
    public Comparison<T>? Comparison
    {
        get;
        set
        {
            field = value;
            SortAndTell();
        }
    }

    public T this[int index] => items[index];

    public bool Contains(T item) => items.Contains(item);

    public void Add(T item)
    {
        items.Add(item);
        SortAndTell();
    }

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void SortAndTell()
    {
        if (Comparison != null)
            items = [.. items.Order(Comparer<T>.Create(Comparison))];
        Changed.Raise();
    }
}
