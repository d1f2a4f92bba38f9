using System.Globalization;

namespace Wallwright.Foundation;

/// <summary>Compact texts of very large numbers, and a shallow copy by reflection.</summary>
public static class objExtend
{
    const string UnitLetters = "KMBT";

    /// <summary>The plain digits of a compact text: 1.5K is 1500. After T come aa (fifteen zeros), ab, and so on.</summary>
    public static string clearDot(string v)
    {
        string text = StringUtils.clearWhiteSpace(v);
        var (suffixLength, thousands) = text switch
        {
            [.., 'a', >= 'a' and <= 't' and var letter] => (2, UnitLetters.Length + 1 + letter - 'a'),
            [.., var letter] when UnitLetters.Contains(letter) => (1, UnitLetters.IndexOf(letter) + 1),
            _ => (0, 0),
        };

        string number = text[..^suffixLength];
        int decimals = suffixLength > 0 && number.Contains('.') ? number.Length - number.LastIndexOf('.') - 1 : 0;
        return (number + new string('0', 3 * thousands))[..^decimals].Replace(".", "", StringComparison.Ordinal);
    }

    public static string ToKMBTA(string numstr)
    {
        string digits = clearDot(numstr);
        int thousands = (digits.Length - 1) / 3;
        string format = thousands switch
        {
            0 => "0",
            1 => "0,.#K",
            2 => "0,,.##M",
            3 => "0,,,.##B",
            4 => "0,,,,.###T",
            _ => $"#,##0{new string(',', thousands)}a{(char)('a' + thousands - 5)}",
        };
        return BigInteger.Parse(digits, CultureInfo.InvariantCulture).ToString(format, CultureInfo.InvariantCulture);
    }

    /// <summary>Seconds as hours, without whole days: 5400 is 1.5H.</summary>
    public static string toTimeHour(double v)
    {
        var span = TimeSpan.FromSeconds(v);
        return (span.Hours + span.Minutes / 60f).ToString(".0#", CultureInfo.InvariantCulture) + "H";
    }

    /// <summary>Copies every public property that can be set, then every public field.</summary>
    public static void CopyAllTo<T>(T source, T target)
    {
        foreach (var property in typeof(T).GetProperties().Where(ComponentExtensions.IsCopyable))
            property.SetValue(target, property.GetValue(source));
        foreach (var field in typeof(T).GetFields().Where(static field => !field.IsStatic))
            field.SetValue(target, field.GetValue(source));
    }
}
