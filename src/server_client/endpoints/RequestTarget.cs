using System.Collections;
using System.Globalization;

namespace Velkin;

/// <summary>The path and query of a request, with each value escaped for the place where it stands.</summary>
readonly record struct RequestTarget(string Path, string Query = "")
{
    static readonly ValueFormat PathValues = new(EscapeInPath);
    static readonly ValueFormat QueryValues = new(Uri.EscapeDataString);

    /// <summary>Fills in a template such as <c>$"/shop/{box}?id={id}"</c>; no value can change its shape.</summary>
    public static RequestTarget From(FormattableString template)
    {
        var parts = template.Format.Split('?', 2);
        var values = template.GetArguments();
        return new(
            string.Format(PathValues, parts[0], values),
            parts is [_, var query] ? string.Format(QueryValues, query, values) : ""
        );
    }

    /// <summary>A query of the terms that have a value, each followed by "&amp;".</summary>
    public static string OptionalTerms(params IEnumerable<(string Name, object? Value)> terms) =>
        string.Concat(
            terms
                .Where(term => term.Value is not null)
                .Select(term => string.Format(QueryValues, "{0}={1}&", term.Name, term.Value))
        );

    public Uri On(Uri server) =>
        new UriBuilder(server.Scheme, server.Host, server.Port) { Path = Path, Query = Query }.Uri;

    // Building the address escapes the rest, but lets these three through.
    static string EscapeInPath(string text) =>
        NoDotSegment(text).Replace("%", "%25").Replace("/", "%2F").Replace(@"\", "%5C");

    // Escaping does not help here: "%2E%2E" climbs a level just as ".." does.
    static string NoDotSegment(string text) =>
        text is "." or ".." ? throw new ArgumentException($"'{text}' cannot be used in a request path.") : text;

    /// <summary>A path value of which all but the unreserved characters are percent-encoded.</summary>
    public sealed record UriData(string Text);

    sealed class ValueFormat(Func<string, string> escape) : IFormatProvider, ICustomFormatter
    {
        readonly Func<string, string> escape = escape;

        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

        public string Format(string? format, object? arg, IFormatProvider? formatProvider) => Write(arg);

        string Write(object? value) =>
            value switch
            {
                string text => escape(text),
                UriData data => Uri.EscapeDataString(NoDotSegment(data.Text)),
                IEnumerable list => string.Join(',', list.Cast<object?>().Select(Write)),
                _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
            };
    }
}
