namespace Wallwright.Engine;

/// <summary>
/// Finds what in a picture would reach beyond it. A picture may name its own parts ("#id") and nothing else: not a
/// file, not a web address, not embedded data, since pictures come with content that anyone may have written.
/// </summary>
static class SvgReferences
{
    const int QuotedLength = 60;

    /// <summary>Why an attribute reaches outside the picture, or null.</summary>
    public static string? InAttribute(string name, string value)
    {
        if (name is "href" or "src" && !IsOwn(value))
            return $"{name} may only name a part of this picture, as \"#id\", not {Quote(value)}.";
        if (name == "style")
            return InStyle(value);
        return MayName(value) ? InUrls(value) : null;
    }

    /// <summary>Why a style sheet or a style attribute reaches outside the picture, or null.</summary>
    public static string? InStyle(string css)
    {
        // An escape can spell a reference that no plain search finds; the shipped art needs none.
        if (css.Contains('\\'))
            return "A picture's styles may hold no escapes (\\).";
        if (css.Contains("@import", StringComparison.OrdinalIgnoreCase))
            return "A picture's styles may not @import anything.";
        return InUrls(css);
    }

    /// <summary>Whether a value may hold a <c>url()</c>; most hold a number or a colour, and are passed over quickly.</summary>
    public static bool MayName(string value) =>
        value.Contains('(') && value.Contains("url(", StringComparison.OrdinalIgnoreCase);

    /// <summary>The ids of the parts that an attribute or a style names, each time that it names one.</summary>
    public static IEnumerable<string> Targets(string name, string value)
    {
        if (name == "href" && IsOwn(value))
            yield return value.Trim()[1..];
        foreach (var (_, target) in Urls(value))
        {
            if (!IsOwn(target))
                continue;
            int end = target.IndexOfAny([' ', '\t', '\r', '\n', '"', '\'', ')']);
            yield return target[1..(end < 0 ? target.Length : end)];
        }
    }

    static string? InUrls(string text)
    {
        foreach (var (at, target) in Urls(text))
        {
            if (!IsOwn(target))
                return $"url() may only name a part of this picture, as url(#id), not {Quote(text[at..])}.";
        }

        return null;
    }

    /// <summary>Where each <c>url(</c> of a text begins, and what follows it, its quotes and spaces passed over.</summary>
    static IEnumerable<(int At, string Target)> Urls(string text)
    {
        for (
            int at = text.IndexOf("url(", StringComparison.OrdinalIgnoreCase);
            at >= 0;
            at = text.IndexOf("url(", at + 1, StringComparison.OrdinalIgnoreCase)
        )
            yield return (at, text[(at + "url(".Length)..].TrimStart(' ', '\t', '\r', '\n', '"', '\''));
    }

    static bool IsOwn(string reference) => reference.Trim() is ['#', not (' ' or ')' or '"' or '\''), ..];

    static string Quote(string text)
    {
        string shown = text.Trim();
        return shown.Length > QuotedLength ? $"\"{shown[..QuotedLength]}...\"" : $"\"{shown}\"";
    }
}
