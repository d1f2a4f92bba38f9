using System.Text.Json;

namespace Velkin;

/// <summary>Turns the server's error replies into exceptions, and tells which failures cannot have reached it.</summary>
public static class IHttpAdapterUtil
{
    /// <summary>Copies a reply's "error" member, a string or an object, into the exception's data.</summary>
    public static void CopyResponseError(JsonElement? err, Exception e)
    {
        if (err is { ValueKind: JsonValueKind.String } text)
            e.Data["error"] = text.GetString();

        if (err is not { ValueKind: JsonValueKind.Object } details)
            return;

        foreach (var member in details.EnumerateObject())
            e.Data[member.Name] = PlainValue(member.Value);
    }

    /// <summary>
    /// Whether the failure came before the request could reach the server: the name did not resolve, or no connection,
    /// plain or secure, could be made. Only then is a call that changes the account safe to try again.
    /// </summary>
    public static bool NeverReachedServer(Exception? error) =>
        error
            is HttpRequestException
            {
                HttpRequestError: HttpRequestError.NameResolutionError
                    or HttpRequestError.ConnectionError
                    or HttpRequestError.SecureConnectionError,
            };

    internal static ApiResponseException ReadError(int status, string reply)
    {
        if (ApiJson.ParseObject(reply) is not { } body)
            return new(status, "");

        var message = TextOf(body, "message");
        ApiResponseException failure = new(status, message.Length > 0 ? message : TextOf(body, "detail"));
        if (body.TryGetProperty("error", out var error))
            CopyResponseError(error, failure);
        return failure;
    }

    static string TextOf(JsonElement body, string name) =>
        body.TryGetProperty(name, out var member) ? member.ToString() : "";

    /// <summary>Scalars become .NET values; nested arrays and objects stay JSON.</summary>
    static object? PlainValue(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.String => value.GetString(),
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => value.GetDouble(),
            _ => value,
        };
}
