/*
 * Binds list and mapping nodes to arrays, lists, sets and dictionaries. BindCollection picks the
 * way by the collection's shape, and each entry goes back through Bind, so collections may nest.
 * An entry that is refused is reported as a problem while the others are still bound.
 */
using System.Collections;

namespace Wallwright.Engine;

sealed partial class DataBinder
{
    const string AllTag = "all";

    object? BindCollection(DataNode node, CollectionShape shape)
    {
        if (shape.Key != null)
            return node is MapNode entries
                ? BindDictionary(entries, shape, shape.Key)
                : Refuse(node, "Expected a mapping.");

        List<DataNode>? items = node switch
        {
            ListNode list => list.Items,
            ScalarNode { Tag: AllTag } => [node],
            MapNode pairs => AsPairs(pairs, shape),
            _ => null,
        };
        return items == null
            ? Refuse(node, $"Expected a list of {shape.Item.Name}.")
            : shape.Create(BindItems(items, shape.Item));
    }

    /// <summary>
    /// A list of records with two fields can be written as a mapping from the first to the second. The reader refuses a
    /// key written twice, but a family may still fill two keys alike, and a mapping means one pair to a key.
    /// </summary>
    List<DataNode>? AsPairs(MapNode map, CollectionShape shape)
    {
        // Null makes the caller refuse the mapping. For a record of two fields, {ruby: 3, emerald:
        // 5} becomes [ruby, 3] and [emerald, 5], and Fill sets those by order of declaration.
        if (map.Tag != null || AuthoredFields.Of(shape.Item).Count != 2)
            return null;

        List<DataNode> pairs = new(map.Entries.Count);
        var given = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, value) in map.Entries)
        {
            if (given.Add(key.Text))
                pairs.Add(new ListNode(key.Place, [key, value]));
            else
                Refuse(key, $"The key '{key.Text}' is given twice.");
        }

        return pairs;
    }

    List<object?> BindItems(List<DataNode> nodes, Type type)
    {
        List<object?> items = new(nodes.Count);
        foreach (var node in nodes)
        {
            // In a list of lists the tag is passed on through Bind, so that the inner list takes
            // the folder's assets. Bind gives null for a refused entry as well as for a written
            // null, so a null is kept only where the node says null and the type can hold it.
            if (node is ScalarNode { Tag: AllTag } folder && CollectionShape.Of(type) == null)
                items.AddRange(LookUp(folder, type, () => AllIn(folder, type)) as List<object> ?? []);
            else if (
                Bind(node, type) is var item
                && (item != null || node is ScalarNode { IsNull: true } && CanBeNull(type))
            )
                items.Add(item);
        }

        return items;
    }

    static bool CanBeNull(Type type) => !type.IsValueType || Nullable.GetUnderlyingType(type) != null;

    /// <summary>
    /// A folder without a match is refused, so a mistyped path does not pass as an empty list.
    /// </summary>
    object? AllIn(ScalarNode folder, Type type) =>
        Assets.All(type, folder.Text).ToList() is { Count: > 0 } found
            ? found
            : Refuse(folder, $"There is no {type.Name} under '{folder.Text}'.");

    IDictionary BindDictionary(MapNode map, CollectionShape shape, Type keyType)
    {
        var dictionary = (IDictionary)shape.Create([]);
        foreach (var entry in map.Entries)
        {
            // Key and value are both bound before either is judged, so mistakes in both are
            // reported together.
            object? key = Bind(entry.Key, keyType);
            object? value = Bind(entry.Value, shape.Item);
            // Compares the bound keys, not their text; the earlier entry stays.
            if (key != null && dictionary.Contains(key))
                Refuse(entry.Key, $"The key '{entry.Key.Text}' is given twice.");
            else if (key != null && (value != null || CanBeNull(shape.Item)))
                dictionary.Add(key, value);
        }

        return dictionary;
    }
}
