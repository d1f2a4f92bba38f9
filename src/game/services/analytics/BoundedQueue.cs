using System.Diagnostics.CodeAnalysis;

namespace Wallwright.Services;

/// <summary>
/// A queue that keeps only its latest entries. Past its capacity the oldest entry makes way for the new one, and the
/// first time that happens the warning is logged, once for the life of the queue.
/// </summary>
public sealed class BoundedQueue<T>(int capacity, string warning)
{
    readonly Queue<T> entries = new();
    bool hasDropped;

    public int Count => entries.Count;

    public void Enqueue(T entry)
    {
        if (entries.Count >= capacity)
        {
            entries.Dequeue();
            if (!hasDropped)
                Log.Warning(warning);
            hasDropped = true;
        }

        entries.Enqueue(entry);
    }

    public bool TryDequeue([MaybeNullWhen(false)] out T entry) => entries.TryDequeue(out entry);
}
