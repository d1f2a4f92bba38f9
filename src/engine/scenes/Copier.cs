using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Wallwright.Engine;

/// <summary>A type that knows better than <see cref="AuthoredFields"/> how it is copied.</summary>
public interface ISelfCopying
{
    object CopyWith(Copier copier);
}

/// <summary>
/// One deep copy. Lists and plain records are duplicated; assets, scene objects and components are kept, except those
/// of the tree being copied, which become their copies.
/// </summary>
public sealed class Copier
{
    /// <summary>Past this many things in one copy, its table is dropped rather than kept for the next.</summary>
    const int LargestKept = 256;

    /// <summary>
    /// A copier whose copy is done, for the next one: every shot and effect of a crowd is a copy, and each would make
    /// its table anew. It is taken and put back whole, since warm-ups copy on threads of their own.
    /// </summary>
    static readonly RunLocal<Copier?> spare = new();

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    Copier() { }

    [return: NotNullIfNotNull(nameof(value))]
    public static T? DeepCopy<T>(T? value)
    {
        var copier = Borrow();
        try
        {
            return copier.Copy(value);
        }
        finally
        {
            copier.GiveBack();
        }
    }

    /// <summary>The spare copier, or a new one while the spare is at work.</summary>
    internal static Copier Borrow() => Interlocked.Exchange(ref spare.Ref, null) ?? new Copier();

    /// <summary>Forgets what was copied, so that the spare keeps nothing alive, and leaves it for the next copy.</summary>
    internal void GiveBack()
    {
        bool small = copies.Count <= LargestKept;
        copies.Clear();
        if (small)
            Volatile.Write(ref spare.Ref, this);
    }

    [return: NotNullIfNotNull(nameof(value))]
    public T? Copy<T>(T? value) => (T?)CopyValue(value);

    internal void Pair(object original, object copy) => copies[original] = copy;

    internal T CreateTwin<T>(T original)
        where T : notnull
    {
        object twin = CopyPlan.For(original.GetType()).Create();
        Pair(original, twin);
        return (T)twin;
    }

    internal void CopyFields(object from, object to) => CopyPlan.For(from.GetType()).CopyFields(from, to, this);

    internal object? CopyValue(object? value)
    {
        if (value is null or string or Delegate)
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;

        return value switch
        {
            EngineObject => value,
            ISelfCopying self => copies[value] = self.CopyWith(this),
            Array array => CopyArray(array),
            _ when CopyPlan.IsKeptAsIs(value.GetType()) => value,
            IEnumerable items when CopyPlan.IsStandardCollection(value.GetType()) => CopyCollection(items),
            _ => CopyRecord(value),
        };
    }

    object CopyRecord(object record)
    {
        object copy = CreateTwin(record);
        CopyFields(record, copy);
        return copy;
    }

    Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        Pair(array, copy);
        if (copy is IList items && array.Rank == 1 && !CopyPlan.IsKeptAsIs(array.GetType().GetElementType()!))
        {
            for (int i = 0; i < items.Count; i++)
                items[i] = CopyValue(items[i]);
        }

        return copy;
    }

    object CopyCollection(IEnumerable items)
    {
        var type = items.GetType();
        object copy = type.GetProperty("Comparer")?.GetValue(items) is { } comparer
            ? Activator.CreateInstance(type, comparer)!
            : Activator.CreateInstance(type)!;
        Pair(items, copy);

        if (items is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
                ((IDictionary)copy).Add(Copy(entry.Key), CopyValue(entry.Value));
        }
        else if (copy is IList list)
        {
            foreach (object? item in items)
                list.Add(CopyValue(item));
        }
        else
        {
            var add = type.GetMethod("Add") ?? type.GetMethod("Enqueue");
            foreach (object? item in items)
                (add ?? throw new NotSupportedException($"Cannot copy a {type.Name}.")).Invoke(copy, [CopyValue(item)]);
        }

        return copy;
    }
}
