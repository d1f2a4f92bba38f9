/*
 * Turns the text of a scalar node into a value of a requested type, and words what that type
 * expects for error messages. The first request for a type picks a parser by testing the type in a
 * fixed order, and the choice is cached. The generic parsers are bound to the type by reflection,
 * then called as plain delegates. Text that does not fit gives null, so reporting is left to the
 * caller.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Wallwright.Engine;

/// <summary>Reads the values that are written as one word: numbers, enumerations, colours and any other parsable type.</summary>
static class ScalarParser
{
    /// <summary>
    /// A null is stored too, so a type that has no parser is not searched for interfaces at each
    /// request.
    /// </summary>
    [SharedAcrossRuns("How each type is read; the same for every run.")]
    static readonly ConcurrentDictionary<Type, Func<ScalarNode, object?>?> parsers = new();

    /// <summary>The type's parser, which gives null for bad text; null for a type that is not written as one word.</summary>
    public static Func<ScalarNode, object?>? For(Type type) => parsers.GetOrAdd(type, Create);

    /// <summary>
    /// The order matters: DateTime and the number types are IParsable as well, so ParseAny must
    /// come last or it would take them before their own rules apply.
    /// </summary>
    static Func<ScalarNode, object?>? Create(Type type)
    {
        if (type == typeof(string) || type == typeof(object))
            return static node => node.Text;
        if (type.IsEnum)
            return node => ParseEnum(type, node.Text);
        if (type == typeof(Color))
            return static node => Color.TryParse(node.Text, out var color) ? color : null;
        if (type == typeof(DateTime))
            return static node => ParseDate(node.Text);
        // A char also counts as a binary integer; left out here, it falls through to ParseAny,
        // which reads one character.
        if (type != typeof(char) && Implements(type, typeof(IBinaryInteger<>)))
            return Specialise(nameof(ParseWhole), type);
        if (Implements(type, typeof(IFloatingPoint<>)))
            return Specialise(nameof(ParseFraction), type);
        return Implements(type, typeof(IParsable<>)) ? Specialise(nameof(ParseAny), type) : null;
    }

    /// <summary>
    /// What a value of the type is written as, for a message to whoever edits the content: "a whole number from 0 to
    /// 255", not the runtime's name of the type.
    /// </summary>
    public static string Expected(Type type)
    {
        if (type == typeof(bool))
            return "true or false";
        if (type == typeof(DateTime))
            return "a date, such as 2026-03-10 or 2026-03-10 12:00";
        if (type == typeof(Color))
            return "a colour, such as \"#ffcc00\" (quoted) or [1, 0.8, 0, 1]";
        if (type == typeof(char))
            return "a single character";
        if (type == typeof(Vector2))
            return "a pair of numbers, such as [1, 2]";
        if (type.IsEnum)
            return $"one of: {string.Join(", ", Enum.GetNames(type))}";
        // A byte gives "a whole number from 0 to 255"; BigInteger has no bounds and gets the plain
        // wording.
        if (Implements(type, typeof(IBinaryInteger<>)))
            return Implements(type, typeof(IMinMaxValue<>))
                ? Specialise<Func<string>>(nameof(WholeRange), type)()
                : "a whole number";
        if (Implements(type, typeof(IFloatingPoint<>)))
            return "a number, such as 2 or 0.25";

        return $"a {type.Name}";
    }

    static string WholeRange<T>()
        where T : IMinMaxValue<T>, INumberBase<T> =>
        string.Create(CultureInfo.InvariantCulture, $"a whole number from {T.MinValue} to {T.MaxValue}");

    /// <summary>
    /// The type must be its own type argument, as int is in IParsable&lt;int&gt;, which is what the
    /// constraints of the generic parsers ask for.
    /// </summary>
    static bool Implements(Type type, Type definition) =>
        type.GetInterfaces()
            .Any(i =>
                i.IsGenericType && i.GetGenericTypeDefinition() == definition && i.GenericTypeArguments[0] == type
            );

    static Func<ScalarNode, object?> Specialise(string method, Type type) =>
        Specialise<Func<ScalarNode, object?>>(method, type);

    /// <summary>
    /// Finds the method by name alone, so each one named here must stay private, static and without
    /// overloads.
    /// </summary>
    static T Specialise<T>(string method, Type type)
        where T : Delegate =>
        typeof(ScalarParser)
            .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type)
            .CreateDelegate<T>();

    static object? ParseEnum(Type type, string text)
    {
        // Exact case goes first, so that names differing only in case stay distinct.
        if (!Enum.TryParse(type, text, out object? value) && !Enum.TryParse(type, text, ignoreCase: true, out value))
            return null;

        // TryParse also takes numbers and comma lists. Without [Flags], an undefined number is
        // refused, and so is a list, even where its combined bits equal a defined member.
        return type.IsDefined(typeof(FlagsAttribute)) || Enum.IsDefined(type, value) && !text.Contains(',')
            ? value
            : null;
    }

    static DateTime? ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date) ? date : null;

    static object? ParseWhole<T>(ScalarNode node)
        where T : INumberBase<T>
    {
        var culture = CultureInfo.InvariantCulture;
        // Only a computed number may carry a fraction: 2.6 becomes 3, and a half goes to the even
        // neighbour, so 2.5 becomes 2. The "0" format avoids an exponent, which
        // NumberStyles.Integer refuses. A written 2.5 gives null, as does 300 for a byte.
        string text =
            node.IsComputed && node.Text.Contains('.')
                ? Math.Round(double.Parse(node.Text, culture)).ToString("0", culture)
                : node.Text.Replace("_", "");
        return T.TryParse(text, NumberStyles.Integer, culture, out var value) ? value : null;
    }

    /// <summary>
    /// Underscores may group digits, as in 1_000.5. The finite check refuses NaN and infinity,
    /// which a double also gets from text too large for it, such as 1e999.
    /// </summary>
    static object? ParseFraction<T>(ScalarNode node)
        where T : INumberBase<T> =>
        T.TryParse(node.Text.Replace("_", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && T.IsFinite(value)
            ? value
            : null;

    static object? ParseAny<T>(ScalarNode node)
        where T : IParsable<T> => T.TryParse(node.Text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
