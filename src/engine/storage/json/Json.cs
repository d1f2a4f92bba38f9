using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Wallwright.Engine;

/// <summary>The key of a member in JSON, where that is not its name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonKeyAttribute(string key) : Attribute
{
    public string Key => key;
}

/// <summary>
/// A member that every saved version of its record holds, and holds a value under, because the writer always wrote
/// one. Text that lacks it, or has null there, has lost a part and is as damaged as text that does not parse.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AlwaysSavedAttribute : Attribute;

/// <summary>A record that has work to do once it has been filled from JSON.</summary>
public interface IAfterRead
{
    void OnAfterRead();
}

/// <summary>
/// Records to JSON and back, the same in every culture. The members are the <see cref="AuthoredFields"/>, in order.
/// Enumerations are written by name and read by name or number, floating-point numbers carry a fraction (500.0), a
/// configuration asset is its path, and a value of another type than its member's needs <see cref="SavedAsAttribute"/>.
/// Reading fills a newly constructed record: missing members keep their defaults and unknown ones are ignored.
/// Text that does not fit throws <see cref="JsonException"/>. For a free-form tree use <c>JsonNode</c>.
/// </summary>
public static class Json
{
    public static string Write<T>(T value, bool indented = false) => Encoding.UTF8.GetString(ToBytes(value, indented));

    /// <summary>Empty text gives the default of the type.</summary>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : FromBytes<T>(Encoding.UTF8.GetBytes(text));

    /// <summary>With <c>object</c> for the type, the bytes name their own type and can be read back as <c>object</c>.</summary>
    public static byte[] ToBytes<T>(T value, bool indented = false) =>
        Compose(indented, writer => GraphWriter.Write(writer, value, typeof(T)));

    public static T? FromBytes<T>(byte[] bytes) => (T?)FromBytes(bytes, typeof(T));

    /// <summary>
    /// As <see cref="FromBytes{T}"/>, for a small record whose keys never change: a key that it does not know, or one
    /// given twice, throws rather than being passed over.
    /// </summary>
    public static T? FromBytesExactly<T>(byte[] bytes)
    {
        using var document = Parse(bytes);
        GraphReader.CheckKeys(document.RootElement, typeof(T));
        return (T?)GraphReader.Read(document.RootElement, typeof(T));
    }

    public static object? FromBytes(byte[] bytes, Type type)
    {
        using var document = Parse(bytes);
        return GraphReader.Read(document.RootElement, type);
    }

    /// <summary>
    /// Works out how the records are saved, by saving a new one of each as a store's value, so that the first save of
    /// one spends no time on the writer's tables or on looking for its name. A warm-up, for another thread.
    /// </summary>
    public static void StudyAhead(params Type[] records)
    {
        foreach (var type in records)
            ToBytes<object>(JsonShape.Construct(type));
    }

    internal static byte[] Compose(bool indented, Action<Utf8JsonWriter> write)
    {
        ArrayBufferWriter<byte> buffer = new();
        JsonWriterOptions options = new()
        {
            Indented = indented,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            // Stops a cycle, and stays under the reader's limit so that whatever is written can be read.
            MaxDepth = 60,
        };
        using (Utf8JsonWriter writer = new(buffer, options))
            write(writer);
        return buffer.WrittenSpan.ToArray();
    }

    internal static JsonDocument Parse(byte[] bytes)
    {
        if (!Utf8.IsValid(bytes))
            throw new JsonException("The text is not UTF-8.");

        var mark = Encoding.UTF8.Preamble;
        var text = bytes.AsMemory(bytes.StartsWith(mark) ? mark.Length : 0);
        CheckEscapes(text.Span);
        return JsonDocument.Parse(text);
    }

    /// <summary>Half a surrogate pair passes the parser, and fails as another exception when the key or text is read.</summary>
    static void CheckEscapes(ReadOnlySpan<byte> text)
    {
        try
        {
            for (Utf8JsonReader reader = new(text); reader.Read(); )
            {
                if (reader.ValueIsEscaped)
                    reader.GetString();
            }
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message, error);
        }
    }
}
