using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velkin;

/// <summary>Reads and writes JSON in the form that the game server speaks.</summary>
static class ApiJson
{
    [SharedAcrossRuns("Options are fixed once first used, and then safe to use from any number of threads.")]
    static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Compact JSON without absent members, and with only the escapes that JSON demands.</summary>
    public static string Write<T>(T record) => Print(JsonSerializer.SerializeToElement(record, Options));

    /// <summary>The record that the text holds, or null when the text is not a JSON object.</summary>
    public static T? Read<T>(string text)
        where T : class => ParseObject(text)?.Deserialize<T>(Options);

    /// <summary>Null when the text is not a JSON object.</summary>
    public static JsonElement? ParseObject(string text)
    {
        try
        {
            var root = JsonElement.Parse(text);
            return root.ValueKind == JsonValueKind.Object ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether the text is one JSON value, whatever its kind.</summary>
    public static bool IsJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Even the most relaxed built-in encoder escapes emoji and some other printable characters.
    static string Print(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Object => "{" + string.Join(',', value.EnumerateObject().Select(PrintMember)) + "}",
            JsonValueKind.Array => "[" + string.Join(',', value.EnumerateArray().Select(Print)) + "]",
            JsonValueKind.String => Quote(value.ToString()),
            _ => value.GetRawText(),
        };

    static string PrintMember(JsonProperty member) => $"{Quote(member.Name)}:{Print(member.Value)}";

    static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    static string Escape(char character) =>
        character switch
        {
            '"' or '\\' => $@"\{character}",
            '\n' => @"\n",
            '\r' => @"\r",
            '\t' => @"\t",
            '\b' => @"\b",
            '\f' => @"\f",
            < ' ' => $@"\u{(int)character:X4}",
            _ => character.ToString(),
        };
}
