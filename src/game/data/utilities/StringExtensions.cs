using System.Text;

namespace Wallwright.Data;

/// <summary>Texts that name stats.</summary>
public static class StringExtensions
{
    /// <summary>"criticalRate" becomes "critical_rate", and "hp2Max" "hp_2_max".</summary>
    public static string ToSnakeCase(this string text)
    {
        if (string.IsNullOrEmpty(text))
            return text;

        StringBuilder result = new();
        for (int i = 0; i < text.Length; i++)
        {
            bool startsNumber = i >= 2 && char.IsDigit(text[i]) && !char.IsDigit(text[i - 1]);
            if (startsNumber || (i > 0 && char.IsUpper(text[i])))
                result.Append('_');
            result.Append(char.ToLowerInvariant(text[i]));
        }

        return result.ToString();
    }

    public static string GetStatNameWithValue<T>(StatType statType, T value) => GameTexts.Stat(statType).Format(value);

    /// <summary>The leading digit; for a negative number, its remainder by ten.</summary>
    public static long GetFirstNumberElement(long n) => n >= 10 ? GetFirstNumberElement(n / 10) : n % 10;
}
