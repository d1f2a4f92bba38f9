/*
 * Turns a parsed JSON element back into objects, guided by the type its holder declares. Read
 * settles null, nullable types and objects that name their own type, then ReadAs picks a branch by
 * JsonShape; sequences, maps and records call Read again for their parts, so the recursion follows
 * the declared item and field types. A misfit anywhere below ends the whole read with an
 * exception. The format mirrors what GraphWriter produces, so a change to one needs its
 * counterpart in the other.
 */
using System.Collections;
using System.Text.Json;

namespace Wallwright.Engine;

/// <summary>Builds an object graph from JSON. Whatever does not fit its member is a <see cref="JsonException"/>.</summary>
static class GraphReader
{
    /// <summary>A record that the owner's constructor made is passed as <paramref name="current"/> and is filled in place.</summary>
    public static object? Read(JsonElement json, Type declared, object? current = null)
    {
        var underlying = Nullable.GetUnderlyingType(declared);
        // Null fits reference types and nullable values; for a plain int member it is a misfit.
        if (json.ValueKind == JsonValueKind.Null)
            return !declared.IsValueType || underlying != null ? null : throw Misfit(json, declared.Name);

        declared = underlying ?? declared;
        if (JsonShape.Of(declared) is not JsonShape.Record)
            return ReadAs(json, declared, current);
        // A type key is looked for only where the declared shape is a record. A value that names
        // its type is built anew, since current is not passed on.
        if (json.ValueKind == JsonValueKind.Object && json.TryGetProperty(KnownTypes.TypeKey, out var name))
            return ReadNamed(json, TextOf(name), declared);

        return ReadAs(json, declared == typeof(object) ? NaturalType(json) : declared, current);
    }

    /// <summary>Throws unless each key of the object is a member of the record, and none comes twice.</summary>
    public static void CheckKeys(JsonElement json, Type type)
    {
        // Checks this object's own keys, not those of nested ones, and lets other JSON kinds and
        // shapes pass. Read does not call it, and by itself skips keys that match no member.
        if (json.ValueKind != JsonValueKind.Object || JsonShape.Of(type) is not JsonShape.Record record)
            return;

        HashSet<string> seen = [];
        foreach (var entry in json.EnumerateObject())
        {
            if (!seen.Add(entry.Name))
                throw new JsonException($"It holds '{entry.Name}' twice.");
            if (!record.Members.Any(member => member.Key == entry.Name))
                throw new JsonException($"A {type.Name} has no '{entry.Name}'.");
        }
    }

    public static JsonElement Expect(JsonElement json, JsonValueKind kind) =>
        json.ValueKind == kind ? json : throw Misfit(json, kind.ToString());

    /// <summary>
    /// Covers the kinds that GraphWriter leaves bare under object: text, int and bool. A bare
    /// array, or an object without a type key, throws.
    /// </summary>
    static Type NaturalType(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.String => typeof(string),
            JsonValueKind.Number => typeof(int),
            JsonValueKind.True or JsonValueKind.False => typeof(bool),
            _ => throw Misfit(json, "a value that names its type"),
        };

    static object? ReadNamed(JsonElement json, string name, Type declared)
    {
        var type = KnownTypes.Find(name);
        // GraphWriter names each asset as Asset, whatever its own type, and Asset need not fit the
        // declared type, say an interface. So it passes here, and ReadAsset holds the asset it
        // finds against the declared type instead.
        if (type == null || (type != typeof(Asset) && !type.IsAssignableTo(declared)))
            throw new JsonException($"'{name}' is not a known kind of {declared.Name}.");
        if (JsonShape.Of(type) is JsonShape.Record)
            return ReadAs(json, type, null);
        if (!json.TryGetProperty(KnownTypes.ValueKey, out var value))
            throw new JsonException($"The {name} has no value.");

        return type == typeof(Asset) ? ReadAsset(value, declared) : ReadAs(value, type, null);
    }

    /// <summary>
    /// A scalar other than a string may stand quoted or bare: "12" and 12 both hand the text 12 to
    /// its parser. The last arm takes any remaining shape as an asset path.
    /// </summary>
    static object? ReadAs(JsonElement json, Type type, object? current) =>
        JsonShape.Of(type) switch
        {
            JsonShape.Value when type == typeof(string) => TextOf(json),
            JsonShape.Value single => Parse(
                single.Scalar,
                json.ValueKind == JsonValueKind.String ? TextOf(json) : json.GetRawText()
            ),
            JsonShape.Sequence sequence => ReadSequence(json, sequence, type.IsArray),
            JsonShape.Map map => ReadMap(json, map),
            JsonShape.Record record => ReadRecord(json, type, record, current),
            JsonShape.Tree => json.Deserialize(type),
            _ => ReadAsset(json, type),
        };

    static Asset? ReadAsset(JsonElement json, Type type)
    {
        string path = TextOf(json);
        if (Assets.Find<Asset>(path) is { } asset && type.IsInstanceOfType(asset))
            return asset;

        // Content comes and goes between versions; that must not cost the player the rest of the save.
        Log.Warning($"The saved {type.Name} '{path}' no longer exists.");
        return null;
    }

    /// <summary>
    /// An asset that is gone leaves null in its slot, so later items keep their index.
    /// </summary>
    static object ReadSequence(JsonElement json, JsonShape.Sequence sequence, bool asArray)
    {
        var items = Array.CreateInstance(sequence.Item, Expect(json, JsonValueKind.Array).GetArrayLength());
        int index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(Read(item, sequence.Item), index++);

        return asArray ? items : Activator.CreateInstance(sequence.Made, [items]) ?? items;
    }

    static IDictionary ReadMap(JsonElement json, JsonShape.Map map)
    {
        var entries = (IDictionary)JsonShape.Construct(map.Made);
        // The indexer lets a repeated key replace the earlier one: {"1":5,"1":6} ends with 6.
        foreach (var entry in Expect(json, JsonValueKind.Object).EnumerateObject())
            entries[Parse(map.Key, entry.Name)] = Read(entry.Value, map.Item);
        return entries;
    }

    static object ReadRecord(JsonElement json, Type type, JsonShape.Record record, object? current)
    {
        Expect(json, JsonValueKind.Object);
        if (type.IsAbstract)
            throw new JsonException($"A {type.Name} does not say of which kind it is.");

        // Null counts as lost here, even where the field itself could hold it.
        foreach (string key in record.AlwaysSaved)
        {
            if (!json.TryGetProperty(key, out var part) || part.ValueKind == JsonValueKind.Null)
                throw new JsonException($"The {type.Name} has lost its '{key}'.");
        }

        // Only an exact match of runtime type is filled in place. A struct stays boxed in owner,
        // so SetValue changes the same box that is returned.
        object owner = current?.GetType() == type ? current : JsonShape.Construct(type);
        // A key missing from the JSON leaves what the constructor set. If it made a nested record
        // with A = 1 and B = 2 and the JSON holds only B = 5, the result has A = 1 and B = 5.
        // Sequences and maps are replaced whole.
        foreach (var (key, field) in record.Members)
        {
            if (json.TryGetProperty(key, out var value))
                field.SetValue(owner, Read(value, field.FieldType, field.GetValue(owner)));
        }

        // The hook runs once the members are set, and those of nested records have run by then.
        if (owner is IAfterRead hooked)
            RunHook(hooked);
        return owner;
    }

    static void RunHook(IAfterRead record)
    {
        try
        {
            record.OnAfterRead();
        }
        catch (Exception error)
        {
            // The record's own words say what makes no sense; the name of its type would mean nothing to a player.
            throw new JsonException(error.Message, error);
        }
    }

    /// <summary>
    /// Other exception types than these three pass through unchanged.
    /// </summary>
    static object Parse(JsonScalar scalar, string text)
    {
        try
        {
            return scalar.Parse(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    static string TextOf(JsonElement json) => Expect(json, JsonValueKind.String).GetString() ?? "";

    static JsonException Misfit(JsonElement json, string expected) =>
        new($"Expected {expected} but found {json.ValueKind}.");
}
