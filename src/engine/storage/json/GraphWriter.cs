/*
 * Writes a value as JSON by walking it together with the type its holder declares. Write decides
 * whether the type must be named, WriteAs puts out the form that the JsonShape asks for, and
 * items, map entries and record members go back through Write with their own declared types.
 * GraphReader makes the same decisions from the same declared types, so the two must change
 * together.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wallwright.Engine;

/// <summary>Writes an object graph, naming a value's type only where its member does not tell it.</summary>
static class GraphWriter
{
    public static void Write(Utf8JsonWriter writer, object? value, Type declared)
    {
        if (value == null)
        {
            writer.WriteNullValue();
            return;
        }

        // A boxed nullable reports its plain type, so the declared type is unwrapped before the
        // two are compared.
        declared = Nullable.GetUnderlyingType(declared) ?? declared;
        var shape = JsonShape.Of(declared);
        // A member declared as a base class names the derived type it holds, but not an exact
        // match. Under object, 5 is written bare, while 5.5 is wrapped with its type, since
        // GraphReader takes bare numbers for int.
        if (shape is not JsonShape.Record || value.GetType() == declared)
            WriteAs(writer, value, shape);
        else if (declared == typeof(object) && value is string or bool or int)
            WriteAs(writer, value, JsonShape.Of(value.GetType()));
        else
            WriteNamed(writer, value, value is Asset ? typeof(Asset) : value.GetType());
    }

    static void WriteNamed(Utf8JsonWriter writer, object value, Type type)
    {
        var shape = JsonShape.Of(type);
        writer.WriteStartObject();
        writer.WriteString(KnownTypes.TypeKey, KnownTypes.NameOf(type));
        // A record's members stand beside the type key; any other shape goes whole under the value
        // key.
        if (shape is JsonShape.Record record)
        {
            WriteMembers(writer, value, record);
        }
        else
        {
            writer.WritePropertyName(KnownTypes.ValueKey);
            WriteAs(writer, value, shape);
        }

        writer.WriteEndObject();
    }

    static void WriteAs(Utf8JsonWriter writer, object value, JsonShape shape)
    {
        // A shape without a case here would write nothing, leaving a property name without its
        // value, so a new shape needs a case here and an arm in GraphReader.ReadAs.
        switch (shape)
        {
            case JsonShape.Value single:
                single.Scalar.Write(writer, value);
                break;
            case JsonShape.AssetPath:
                writer.WriteStringValue(PathOf(value));
                break;
            case JsonShape.Tree:
                ((JsonNode)value).WriteTo(writer);
                break;
            case JsonShape.Sequence sequence:
                writer.WriteStartArray();
                foreach (object? item in (IEnumerable)value)
                    Write(writer, item, sequence.Item);
                writer.WriteEndArray();
                break;
            case JsonShape.Map map:
                WriteMap(writer, (IDictionary)value, map);
                break;
            case JsonShape.Record record:
                writer.WriteStartObject();
                WriteMembers(writer, value, record);
                writer.WriteEndObject();
                break;
        }
    }

    /// <summary>
    /// The path is all that is saved of an asset, not its contents.
    /// </summary>
    static string PathOf(object asset) =>
        asset is ConfigAsset { AssetPath: not "" and var path }
            ? path
            : throw new NotSupportedException($"{asset} is no registered configuration asset, so it cannot be saved.");

    static void WriteMap(Utf8JsonWriter writer, IDictionary entries, JsonShape.Map map)
    {
        writer.WriteStartObject();
        // Enumerating the non-generic IDictionary yields DictionaryEntry whatever the map's own
        // types are.
        foreach (DictionaryEntry entry in entries)
        {
            writer.WritePropertyName(map.Key.Print(entry.Key));
            Write(writer, entry.Value, map.Item);
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// Writes no braces, so that WriteNamed can put the type key into the same object. Null members
    /// are written too, as JSON null.
    /// </summary>
    static void WriteMembers(Utf8JsonWriter writer, object owner, JsonShape.Record record)
    {
        foreach (var (key, field) in record.Members)
        {
            writer.WritePropertyName(key);
            Write(writer, field.GetValue(owner), field.FieldType);
        }
    }
}
