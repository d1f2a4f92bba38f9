using System.Text.RegularExpressions;

namespace Wallwright.Engine;

/// <summary>
/// Reads a picture's style text as far as the check needs: rules of plain selectors and declarations of the properties
/// in <see cref="SvgVocabulary"/>, and nothing else. A selector is kept with the number of steps it takes up the tree,
/// since that is what its matching costs.
/// </summary>
static partial class SvgStyle
{
    /// <summary>A selector of a sheet, at its offset in the text, that climbs so many ancestors.</summary>
    public readonly record struct Selector(int At, int Steps);

    /// <summary>What is wrong with a style sheet, at its offset in the text; null for a sound one.</summary>
    public static (int At, string Reason)? InSheet(string css, List<Selector> selectors)
    {
        if (WithoutComments(css) is not { } text)
            return (css.LastIndexOf("/*", StringComparison.Ordinal), "A comment in a picture's style is not closed.");

        for (int at = SkipSpace(text, 0); at < text.Length; at = SkipSpace(text, at))
        {
            if (text[at] == '@')
                return (at, "A picture's styles may hold no at-rule, such as @media or @font-face.");

            int open = text.IndexOf('{', at);
            int close = open < 0 ? -1 : text.IndexOf('}', open);
            if (close < 0)
                return (at, "A style rule must be a selector and its declarations in { }.");
            if (text.IndexOf('{', open + 1, close - open - 1) is var inner and >= 0)
                return (inner, "A picture's style rules may not nest.");
            if (InSelectors(text, at, open, selectors) is { } selectorFault)
                return selectorFault;
            if (InDeclarations(text[(open + 1)..close]) is var (declarationAt, reason))
                return (open + 1 + declarationAt, reason);

            at = close + 1;
        }

        return null;
    }

    /// <summary>What is wrong with declarations such as a style attribute's, at its offset; null for sound ones.</summary>
    public static (int At, string Reason)? InDeclarations(string css)
    {
        if (WithoutComments(css) is not { } text)
            return (css.LastIndexOf("/*", StringComparison.Ordinal), "A comment in a picture's style is not closed.");

        int at = 0;
        foreach (string declaration in text.Split(';'))
        {
            if (InDeclaration(declaration) is { } reason)
                return (at + declaration.Length - declaration.TrimStart().Length, reason);
            at += declaration.Length + 1;
        }

        return null;
    }

    /// <summary>The values that the declarations of a sound style give a property, each at its offset in the text.</summary>
    public static IEnumerable<(int At, string Value)> ValuesOf(string css, string property)
    {
        string text = WithoutComments(css) ?? css;
        for (
            int at = text.IndexOf(property, StringComparison.OrdinalIgnoreCase);
            at >= 0;
            at = text.IndexOf(property, at + 1, StringComparison.OrdinalIgnoreCase)
        )
        {
            // A longer name that ends in this one, such as stroke-mask, is another property.
            if (at > 0 && (char.IsAsciiLetterOrDigit(text[at - 1]) || text[at - 1] is '-' or '_'))
                continue;
            int colon = SkipSpace(text, at + property.Length);
            if (colon >= text.Length || text[colon] != ':')
                continue;
            int end = text.IndexOfAny([';', '}'], colon);
            yield return (at, text[(colon + 1)..(end < 0 ? text.Length : end)]);
        }
    }

    static string? InDeclaration(string declaration)
    {
        if (string.IsNullOrWhiteSpace(declaration))
            return null;

        int colon = declaration.IndexOf(':');
        string name = (colon < 0 ? declaration : declaration[..colon]).Trim();
        if (colon < 0 || !PropertyName().IsMatch(name))
            return $"A style declaration must be a property and its value, not \"{declaration.Trim()}\".";
        if (!SvgVocabulary.IsProperty(name))
            return $"A picture's styles may not set {name}.";

        string value = declaration[(colon + 1)..];
        if (value.IndexOfAny(['{', '}', '<', '>']) >= 0)
            return $"The value of {name} may hold no {{, }}, < or >.";
        foreach (Match call in Call().Matches(value))
        {
            string function = call.Groups[1].Value;
            if (!SvgVocabulary.IsFunction(function))
                return $"A picture's styles may call only url(), rgb(), rgba(), hsl() and hsla(), not \"{function}(\".";
        }

        return null;
    }

    /// <summary>Checks the selectors of one rule, and keeps each with the steps it climbs.</summary>
    static (int At, string Reason)? InSelectors(string text, int from, int to, List<Selector> selectors)
    {
        int at = from;
        foreach (string selector in text[from..to].Split(','))
        {
            int start = at + selector.Length - selector.TrimStart().Length;
            if (StepsOf(selector) is not { } steps)
            {
                return (
                    start,
                    $"A picture's selectors may name elements, classes and ids, joined by spaces or >, not \"{selector.Trim()}\"."
                );
            }

            selectors.Add(new(start, steps));
            at += selector.Length + 1;
        }

        return null;
    }

    /// <summary>
    /// How many ancestors a selector of plain parts (such as <c>g.wing > path</c>) climbs, or null for any other.
    /// </summary>
    static int? StepsOf(string selector)
    {
        int steps = -1;
        bool wanted = true;
        for (int at = 0; at < selector.Length; )
        {
            char next = selector[at];
            if (char.IsWhiteSpace(next))
            {
                at++;
            }
            else if (next == '>')
            {
                if (wanted)
                    return null;
                (wanted, at) = (true, at + 1);
            }
            else
            {
                int end = CompoundEnd(selector, at);
                if (end == at || end < selector.Length && !(char.IsWhiteSpace(selector[end]) || selector[end] == '>'))
                    return null;
                (steps, wanted, at) = (steps + 1, false, end);
            }
        }

        return wanted ? null : steps;
    }

    /// <summary>Where a part such as <c>*</c>, <c>rect</c>, <c>.wing</c> or <c>g#arm.left</c> ends.</summary>
    static int CompoundEnd(string selector, int at)
    {
        if (at < selector.Length && selector[at] == '*')
            at++;
        else
            at = NameEnd(selector, at);

        while (
            at < selector.Length && selector[at] is '.' or '#' && NameEnd(selector, at + 1) is var end && end > at + 1
        )
            at = end;
        return at;
    }

    static int NameEnd(string text, int at)
    {
        if (at >= text.Length || !(char.IsAsciiLetter(text[at]) || text[at] is '_' or '-'))
            return at;
        while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is '_' or '-'))
            at++;
        return at;
    }

    /// <summary>The text with each comment blanked out in place, so that offsets and lines stay; null if one is not closed.</summary>
    static string? WithoutComments(string css)
    {
        if (!css.Contains("/*", StringComparison.Ordinal))
            return css;

        char[] text = css.ToCharArray();
        for (int open = css.IndexOf("/*", StringComparison.Ordinal); open >= 0; )
        {
            int close = css.IndexOf("*/", open + 2, StringComparison.Ordinal);
            if (close < 0)
                return null;
            for (int i = open; i < close + 2; i++)
                text[i] = text[i] == '\n' ? '\n' : ' ';
            open = css.IndexOf("/*", close + 2, StringComparison.Ordinal);
        }

        return new(text);
    }

    static int SkipSpace(string text, int at)
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at++;
        return at;
    }

    [GeneratedRegex(@"^-?[A-Za-z_][A-Za-z0-9_-]*$")]
    private static partial Regex PropertyName();

    /// <summary>Every opening bracket, with the name, if any, that it directly follows.</summary>
    [GeneratedRegex(@"([A-Za-z0-9_-]*)\(")]
    private static partial Regex Call();
}
