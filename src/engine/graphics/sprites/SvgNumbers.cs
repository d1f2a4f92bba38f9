using System.Globalization;
using System.Text.RegularExpressions;

namespace Wallwright.Engine;

/// <summary>
/// Checks the sizes that a picture gives the drawing code. A box or a size that is not a finite number above zero, or a
/// nine-slice edge below zero, leaves nothing to draw: the picture would vanish without a word.
/// </summary>
static partial class SvgNumbers
{
    /// <summary>Why an attribute's size cannot be drawn, or null.</summary>
    public static string? InAttribute(string name, string value) =>
        name switch
        {
            "viewBox" => InBox(value),
            "width" or "height" => InLength(name, value),
            "data-slice" => InSlice(value),
            _ => null,
        };

    static string? InBox(string value)
    {
        if (Numbers(value) is not [var x, var y, var width, var height])
            return "viewBox must be 4 numbers.";
        if (!float.IsFinite(x) || !float.IsFinite(y) || !IsSize(width) || !IsSize(height))
            return $"viewBox must be finite numbers with a width and a height above zero, not \"{value.Trim()}\".";
        return null;
    }

    static string? InLength(string name, string value)
    {
        var length = Length().Match(value);
        if (length.Success && IsSize(Parse(length.Groups[1].Value)))
            return null;
        return $"{name} must be a finite number above zero, with or without a unit, not \"{value.Trim()}\".";
    }

    /// <summary>An edge of zero is allowed: it leaves that side unstretched, as a bar that slices only left and right.</summary>
    static string? InSlice(string value)
    {
        if (Numbers(value) is not { Length: 4 } edges)
            return "data-slice must be 4 numbers.";
        if (!edges.All(static edge => float.IsFinite(edge) && edge >= 0))
            return $"data-slice must be 4 finite numbers, none below zero, not \"{value.Trim()}\".";
        return null;
    }

    /// <summary>
    /// How many numbers an outline gives, as <c>M0-1.5.5e2</c> gives four: a sign or a second point starts another one
    /// where no separator does.
    /// </summary>
    public static int Count(string outline)
    {
        int count = 0;
        (bool inNumber, bool hasPoint, char last) = (false, false, ' ');
        foreach (char c in outline)
        {
            if (char.IsAsciiDigit(c) || c == '.')
            {
                bool starts = !inNumber || (c == '.' && hasPoint);
                count += starts ? 1 : 0;
                hasPoint = (!starts && hasPoint) || c == '.';
                inNumber = true;
            }
            else if (!(inNumber && c is 'e' or 'E') && !(c is '+' or '-' && last is 'e' or 'E'))
            {
                (inNumber, hasPoint) = (false, false);
            }

            last = c;
        }

        return count;
    }

    static bool IsSize(float number) => float.IsFinite(number) && number > 0;

    static float[]? Numbers(string value)
    {
        string[] words = value.Split([' ', ',', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        for (int i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return numbers;
    }

    static float Parse(string number) => float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^\s*([+-]?(?:\d+\.?\d*|\.\d+)(?:[eE][+-]?\d+)?)(?:px|pt|pc|mm|cm|in|em|ex|%)?\s*$")]
    private static partial Regex Length();
}
