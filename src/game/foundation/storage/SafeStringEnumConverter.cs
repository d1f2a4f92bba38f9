using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wallwright.Foundation;

/// <summary>Writes an enumeration by name, and reads a default in place of whatever names no member.</summary>
public sealed class SafeStringEnumConverter<T>(T defaultValue) : JsonConverter<T>
    where T : struct, Enum
{
    public T DefaultValue => defaultValue;

    public T ReadJson(ref Utf8JsonReader reader)
    {
        var value = JsonElement.ParseValue(ref reader);
        return Enum.TryParse(value.ToString(), ignoreCase: true, out T member) ? member : DefaultValue;
    }

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadJson(ref reader);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
