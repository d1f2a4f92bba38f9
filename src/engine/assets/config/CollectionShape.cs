/*
 * Works out from a type alone whether it is a collection, and builds one from items already bound.
 * Of finds the shape and keeps the answer for later calls, null included. Create then makes the
 * value, but a dictionary comes out empty and its caller adds the entries.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Wallwright.Engine;

/// <summary>What an array, list, set or dictionary type holds, and how to make one.</summary>
sealed record CollectionShape(Type Concrete, Type Item, Type? Key = null)
{
    [SharedAcrossRuns("What each collection type holds; the same for every run.")]
    static readonly ConcurrentDictionary<Type, CollectionShape?> shapes = new();

    ConstructorInfo FromItems =>
        field ??=
            Concrete.GetConstructor([typeof(IEnumerable<>).MakeGenericType(Item)])
            ?? throw new NotSupportedException($"A {Concrete.Name} cannot be made from its items.");

    /// <summary>Null for a type that is no collection.</summary>
    public static CollectionShape? Of(Type type) => shapes.GetOrAdd(type, Find);

    public object Create(List<object?> items)
    {
        if (Key != null)
            return Activator.CreateInstance(Concrete)!;

        // The items arrive boxed as objects, so they are copied into an array of the item type; a
        // List<int> could not be constructed from a List<object?>.
        var array = Array.CreateInstance(Item, items.Count);
        ((ICollection)items).CopyTo(array, 0);
        return Concrete.IsArray ? array : FromItems.Invoke([array]);
    }

    static CollectionShape? Find(Type type)
    {
        if (type.IsSZArray)
            return new(type, type.GetElementType()!);
        if (type.Namespace != "System.Collections.Generic" || !type.IsAssignableTo(typeof(IEnumerable)))
            return null;

        // An interface cannot be constructed, so a field of IReadOnlyList<int> gets a List<int>,
        // while a HashSet<int> stays what it is.
        return type.GenericTypeArguments switch
        {
            [var item] => new(type.IsInterface ? typeof(List<>).MakeGenericType(item) : type, item),
            [var key, var item] => new(
                type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(key, item) : type,
                item,
                key
            ),
            _ => null,
        };
    }
}
