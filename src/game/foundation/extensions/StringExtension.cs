namespace Wallwright.Foundation;

/// <summary>Splices texts.</summary>
public static class StringExtension
{
    /// <summary>Replaces whatever stands between the two markers, wherever else it occurs too.</summary>
    public static string ReplaceStringBetween(this string main, string a, string b, string replacement)
    {
        int start = main.IndexOf(a, StringComparison.Ordinal) + a.Length;
        return main.Replace(
            main[start..main.IndexOf(b, StringComparison.Ordinal)],
            replacement,
            StringComparison.Ordinal
        );
    }
}
