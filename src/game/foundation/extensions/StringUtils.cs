using System.Globalization;

namespace Wallwright.Foundation;

/// <summary>Texts of amounts.</summary>
public static class StringUtils
{
    /// <summary>9999, 10K, 12.3K, 1.2M, 1.9B. It is cut off, never rounded up, so it never shows more than there is.</summary>
    public static string convertMoneyAndAddText(long i)
    {
        if (i is < 10_000 or >= 1_000_000_000_000)
            return i.ToString(CultureInfo.InvariantCulture);

        var (unit, suffix) = i switch
        {
            < 1_000_000 => (1000L, 'K'),
            < 1_000_000_000 => (1_000_000L, 'M'),
            _ => (1_000_000_000L, 'B'),
        };
        long tenth = i / (unit / 10) % 10;
        return tenth == 0 ? $"{i / unit}{suffix}" : $"{i / unit}.{tenth}{suffix}";
    }

    public static string clearWhiteSpace(string s) => s.Replace(" ", "", StringComparison.Ordinal);
}
