/*
 * Divides a number by thousands until it fits a suffix, then keeps the text under its rounded
 * tenths and suffix, so that nearby values share one string.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Globalization;

namespace Wallwright.Engine;

/// <summary>Numbers in a few characters: 7, 999, 1.2K, 45.6K, 789K, 3.4M. Each text is built only once.</summary>
public static class ShortNumber
{
    static readonly ImmutableArray<string> suffixes = ["", "K", "M", "B", "T"];

    [SharedAcrossRuns("How each number is written; the same for every run.")]
    static readonly ConcurrentDictionary<(long Tenths, int Suffix), string> texts = new();

    public static string Text(double value)
    {
        if (!double.IsFinite(value))
            return "?";

        value = Math.Round(value);
        int suffix = 0;
        // The limit is 999.5, since rounding would otherwise show 1000K: 999,600 becomes 999.6,
        // then 0.9996, and is written 1M.
        for (; Math.Abs(value) >= 999.5 && suffix < suffixes.Length - 1; suffix++)
            value /= 1000;

        // One decimal is kept below 100, so 45.64 gives 456 tenths; larger values become whole.
        long tenths = (long)(Math.Abs(value) < 100 ? Math.Round(value * 10) : Math.Round(value) * 10);
        return texts.GetOrAdd(
            (tenths, suffix),
            static key => (key.Tenths / 10.0).ToString("0.#", CultureInfo.InvariantCulture) + suffixes[key.Suffix]
        );
    }
}
