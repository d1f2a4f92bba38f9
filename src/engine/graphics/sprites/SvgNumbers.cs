using System.Globalization;
using System.Text.RegularExpressions;

namespace Wallwright.Engine;

/// <summary>
/// Checks the sizes that a picture gives the drawing code, and reads its lists of numbers. A box or a size that is not a
/// finite number above zero, or a nine-slice edge below zero, leaves nothing to draw: the picture would vanish without
/// a word. The root's sizes are the picture's size in the game as well, and are held to what makes sense there.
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

    /// <summary>
    /// Why a size that the root gives makes no sense for the picture in the game, once it can be drawn at all; null when
    /// it does. The nine-slice edges are held inside the root's frame, if it has one to measure them by.
    /// </summary>
    public static string? InRoot(string name, string value, SvgFrame? frame) =>
        name switch
        {
            "viewBox" => SvgFrame.Read(value)?.RootFault(value),
            "width" or "height" => InRootLength(name, value),
            "data-slice" when frame is { } box => InFrame(value, box),
            _ => null,
        };

    /// <summary>
    /// The numbers of a list, apart by white space, a comma or both; null for none given, or when any of them is not a
    /// number. The one reading of a frame, a nine-slice and a pivot, for the check and for the header alike.
    /// </summary>
    public static float[]? Read(string? value)
    {
        if (value == null)
            return null;

        string[] words = value.Split([' ', ',', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        for (int i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return numbers;
    }

    static string? InBox(string value)
    {
        if (SvgFrame.Read(value) is not var (x, y, width, height))
            return "viewBox must be 4 numbers.";
        if (!float.IsFinite(x) || !float.IsFinite(y) || !IsSize(width) || !IsSize(height))
            return $"viewBox must be finite numbers with a width and a height above zero, not \"{value.Trim()}\".";
        return null;
    }

    static string? InLength(string name, string value)
    {
        if (LengthOf(value) is { } length && IsSize(length))
            return null;
        return $"{name} must be a finite number above zero, with or without a unit, not \"{value.Trim()}\".";
    }

    static string? InRootLength(string name, string value)
    {
        if (LengthOf(value) is not { } length || length is >= SvgFrame.SmallestSide and <= SvgFrame.LargestSide)
            return null;
        return $"{name} must be a number from {SvgFrame.SmallestSide:N0} to {SvgFrame.LargestSide:N0}, with or without a unit, not \"{value.Trim()}\".";
    }

    /// <summary>An edge of zero is allowed: it leaves that side unstretched, as a bar that slices only left and right.</summary>
    static string? InSlice(string value)
    {
        if (Read(value) is not { Length: 4 } edges)
            return "data-slice must be 4 numbers.";
        if (!edges.All(static edge => float.IsFinite(edge) && edge >= 0))
            return $"data-slice must be 4 finite numbers, none below zero, not \"{value.Trim()}\".";
        return null;
    }

    /// <summary>
    /// Why a part's pivot, which its figure turns it about, makes no sense; null when it does. One that is no finite
    /// number leaves the part out of the figure, and one far outside it swings the part off the screen. It is measured
    /// from the frame's top left, as the game reads it.
    /// </summary>
    public static string? InPivot(string value, SvgFrame? frame)
    {
        if (Read(value) is not [var x, var y])
            return "data-pivot must be 2 numbers.";
        var (width, height) = frame is { } box ? (box.Width, box.Height) : (float.MaxValue, float.MaxValue);
        if (x >= 0 && x <= width && y >= 0 && y <= height)
            return null;
        return $"data-pivot must be 2 finite numbers inside the viewBox, from 0 to its width across and to its height "
            + $"down, not \"{value.Trim()}\".";
    }

    /// <summary>
    /// Edges that meet leave a middle of one line, which is drawn stretched; edges that pass each other would take the
    /// middle from outside the picture.
    /// </summary>
    static string? InFrame(string value, SvgFrame frame)
    {
        if (Read(value) is not [var left, var top, var right, var bottom])
            return null;
        if (left + right <= frame.Width && top + bottom <= frame.Height)
            return null;
        return $"data-slice must leave the middle inside the viewBox: left and right may add up to at most its width, "
            + $"top and bottom to its height, not \"{value.Trim()}\".";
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

    /// <summary>
    /// Whether an opacity is whole, a number of at least 1 or a share of at least 100%, which the drawing takes as no
    /// opacity at all. Anything else, below that or not read as a number, may draw its element through a layer.
    /// </summary>
    public static bool IsWhole(string opacity)
    {
        string text = opacity.Trim();
        bool share = text.EndsWith('%');
        return float.TryParse(
                share ? text[..^1] : text,
                NumberStyles.Float,
                CultureInfo.InvariantCulture,
                out float number
            )
            && number >= (share ? 100 : 1);
    }

    static bool IsSize(float number) => float.IsFinite(number) && number > 0;

    /// <summary>The number of a length, with or without its unit; null when it is not one.</summary>
    static float? LengthOf(string value) =>
        Length().Match(value) is { Success: true } length
            ? float.Parse(length.Groups[1].Value, NumberStyles.Float, CultureInfo.InvariantCulture)
            : null;

    [GeneratedRegex(@"^\s*([+-]?(?:\d+\.?\d*|\.\d+)(?:[eE][+-]?\d+)?)(?:px|pt|pc|mm|cm|in|em|ex|%)?\s*$")]
    private static partial Regex Length();
}
