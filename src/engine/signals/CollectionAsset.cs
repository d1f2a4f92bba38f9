using System.Collections;

namespace Wallwright.Engine;

/// <summary>A shared list that reports what enters and leaves it. Its first contents are authored as <c>items</c>.</summary>
public class CollectionAsset<T> : ConfigAsset, IReadOnlyList<T>
{
    [Authored]
    List<T> items = [];

    [Transient]
    public Signal<T> Added { get; } = new();

    /// <summary>Raised when the item is already out of the list.</summary>
    [Transient]
    public Signal<T> Removed { get; } = new();

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        items.Add(item);
        Added.Raise(item);
    }

    public bool Remove(T item)
    {
        if (!items.Remove(item))
            return false;

        Removed.Raise(item);
        return true;
    }

    public void Clear()
    {
        var removed = items;
        items = [];
        removed.ForEach(Removed.Raise);
    }

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public sealed class SceneObjectCollection : CollectionAsset<SceneObject>;
