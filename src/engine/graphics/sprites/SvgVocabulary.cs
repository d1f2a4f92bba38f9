using System.Collections.Frozen;

namespace Wallwright.Engine;

/// <summary>
/// The elements, attributes and style properties that a picture may use: what the shipped art draws with, and the
/// plain shapes, gradients, clip paths and masks that a modder would reach for beside them. Whatever is not named here
/// is refused, so that a feature that the check knows nothing about cannot slip past it.
/// </summary>
/// <remarks>
/// Patterns, markers, filters, text and images are left out on purpose: a pattern or a marker draws its content once
/// for every tile or corner, a filter's cost grows with its radius rather than with the file, text reaches for fonts, and
/// an image for a file.
/// </remarks>
static class SvgVocabulary
{
    public const string SvgNamespace = "http://www.w3.org/2000/svg";
    public const string LinkNamespace = "http://www.w3.org/1999/xlink";
    public const string XmlNamespace = "http://www.w3.org/XML/1998/namespace";

    static readonly FrozenSet<string> elements = new[]
    {
        "svg",
        "g",
        "defs",
        "symbol",
        "use",
        "path",
        "rect",
        "circle",
        "ellipse",
        "line",
        "polyline",
        "polygon",
        "linearGradient",
        "radialGradient",
        "stop",
        "clipPath",
        "mask",
        "style",
        "title",
        "desc",
    }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>What an element may say of itself: its place and shape, and what a gradient, clip or mask needs.</summary>
    static string[] OwnAttributes() =>
        [
            "id",
            "class",
            "style",
            "type",
            "version",
            "viewBox",
            "preserveAspectRatio",
            "transform",
            "href",
            "x",
            "y",
            "width",
            "height",
            "rx",
            "ry",
            "cx",
            "cy",
            "r",
            "x1",
            "y1",
            "x2",
            "y2",
            "d",
            "points",
            "pathLength",
            "offset",
            "fx",
            "fy",
            "fr",
            "gradientUnits",
            "gradientTransform",
            "spreadMethod",
            "clipPathUnits",
            "maskUnits",
            "maskContentUnits",
            "data-pivot",
            "data-slice",
        ];

    /// <summary>How a shape is painted, which may be said in an attribute or in a style alike.</summary>
    static string[] Properties() =>
        [
            "fill",
            "fill-opacity",
            "fill-rule",
            "stroke",
            "stroke-width",
            "stroke-opacity",
            "stroke-linecap",
            "stroke-linejoin",
            "stroke-miterlimit",
            "stroke-dasharray",
            "stroke-dashoffset",
            "opacity",
            "stop-color",
            "stop-opacity",
            "clip-path",
            "clip-rule",
            "mask",
            "color",
            "display",
            "visibility",
            "shape-rendering",
        ];

    static readonly FrozenSet<string> attributes = OwnAttributes()
        .Concat(Properties())
        .ToFrozenSet(StringComparer.Ordinal);

    static readonly FrozenSet<string> styleProperties = Properties().ToFrozenSet(StringComparer.OrdinalIgnoreCase);

    /// <summary>The functions that a style's value may call: a colour, or a reference to a part of the picture.</summary>
    static readonly FrozenSet<string> functions = new[] { "url", "rgb", "rgba", "hsl", "hsla" }.ToFrozenSet(
        StringComparer.OrdinalIgnoreCase
    );

    public static bool IsElement(string namespaceUri, string name) =>
        namespaceUri is "" or SvgNamespace && elements.Contains(name);

    public static bool IsAttribute(string namespaceUri, string name) =>
        namespaceUri switch
        {
            "" => attributes.Contains(name),
            LinkNamespace => name == "href",
            XmlNamespace => name == "space",
            _ => false,
        };

    public static bool IsProperty(string name) => styleProperties.Contains(name);

    public static bool IsFunction(string name) => functions.Contains(name);
}
