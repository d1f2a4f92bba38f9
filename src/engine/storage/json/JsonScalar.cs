/*
 * Turns values without members into JSON and back through a table of delegates, one entry per
 * type. Of picks the entry, or builds one for an enumeration. An entry has two ways out: Write
 * puts down a JSON value, while Print gives plain text for places that take only a string, such as
 * a dictionary key, and Parse reads that text. Where culture matters it is the invariant one, so a
 * save reads the same everywhere.
 */
using System.Collections.Frozen;
using System.Globalization;
using System.Text.Json;

namespace Wallwright.Engine;

/// <summary>How a value with no members turns into JSON, into a dictionary key, and back.</summary>
sealed record JsonScalar(Func<string, object> Parse, Func<object, string> Print, Action<Utf8JsonWriter, object> Write)
{
    /// <summary>
    /// Below this a whole double is exact, as doubles are up to 2^53 (about 9e15), and it fits a
    /// long.
    /// </summary>
    const double LargestExactWhole = 1e15;

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    static readonly FrozenDictionary<Type, JsonScalar> all = new Dictionary<Type, JsonScalar>([
        Text(text => text, text => text),
        Text(char.Parse, letter => letter.ToString()),
        Text(Guid.Parse, id => id.ToString()),
        Text(text => BigInteger.Parse(text, Invariant), number => number.ToString(Invariant)),
        Text(text => TimeSpan.Parse(text, Invariant), span => span.ToString("c")),
        Text(text => DateTime.Parse(text, Invariant, DateTimeStyles.RoundtripKind), PrintDate),
        Bare<bool>((writer, value) => writer.WriteBooleanValue(value)),
        Bare<byte>((writer, value) => writer.WriteNumberValue(value)),
        Bare<short>((writer, value) => writer.WriteNumberValue(value)),
        Bare<int>((writer, value) => writer.WriteNumberValue(value)),
        Bare<uint>((writer, value) => writer.WriteNumberValue(value)),
        Bare<long>((writer, value) => writer.WriteNumberValue(value)),
        Bare<ulong>((writer, value) => writer.WriteNumberValue(value)),
        Bare<decimal>((writer, value) => writer.WriteNumberValue(value)),
        Bare<float>(
            (writer, value) =>
            {
                if (!TryWriteSpecially(writer, value))
                    writer.WriteNumberValue(value);
            }
        ),
        Bare<double>(
            (writer, value) =>
            {
                if (!TryWriteSpecially(writer, value))
                    writer.WriteNumberValue(value);
            }
        ),
    ]).ToFrozenDictionary();

    public static IEnumerable<Type> Types => all.Keys;

    /// <summary>
    /// An enumeration's entry is built per call because parsing needs the type itself. A value
    /// without a name prints as its number, which Enum.Parse also takes. Gives null for a nullable
    /// type, so callers unwrap it first.
    /// </summary>
    public static JsonScalar? Of(Type type) =>
        type.IsEnum
            ? Quoted(text => Enum.Parse(type, text, ignoreCase: false), value => $"{value}")
            : all.GetValueOrDefault(type);

    static JsonScalar Quoted(Func<string, object> parse, Func<object, string> print) =>
        new(parse, print, (writer, value) => writer.WriteStringValue(print(value)));

    static KeyValuePair<Type, JsonScalar> Text<T>(Func<string, T> parse, Func<T, string> print)
        where T : notnull => new(typeof(T), Quoted(text => parse(text), value => print((T)value)));

    /// <summary>
    /// Value and key differ here: the int 5 is written as a bare 5, but printed as the text "5" for
    /// a key.
    /// </summary>
    static KeyValuePair<Type, JsonScalar> Bare<T>(Action<Utf8JsonWriter, T> write)
        where T : IParsable<T> =>
        new(
            typeof(T),
            new(
                text => T.Parse(text, Invariant),
                value => string.Create(Invariant, $"{value}"),
                (writer, value) => write(writer, (T)value)
            )
        );

    // A local time goes without its offset, or it would shift when the player changes time zone.
    static string PrintDate(DateTime date) =>
        (date.Kind == DateTimeKind.Local ? new(date.Ticks) : date).ToString("O", Invariant);

    /// <summary>
    /// On false nothing has been written and the caller must write the value. It does so in its own
    /// type: 0.1f widened to a double would come out as 0.10000000149011612.
    /// </summary>
    static bool TryWriteSpecially(Utf8JsonWriter writer, double value)
    {
        // JSON has no number for NaN or the infinities, and the writer throws on them, so they go
        // as text. 500 becomes 500 * 1.0m, written 500.0; 0.5 and 1e15 are left to the caller.
        if (!double.IsFinite(value))
            writer.WriteStringValue(value.ToString(Invariant));
        else if (double.IsInteger(value) && Math.Abs(value) < LargestExactWhole)
            writer.WriteNumberValue((long)value * 1.0m); // A decimal keeps its ".0".
        else
            return false;
        return true;
    }
}
