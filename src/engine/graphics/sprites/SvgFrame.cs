namespace Wallwright.Engine;

/// <summary>
/// What a <c>viewBox</c> frames: the corner and the size of the part of a picture's plane that is shown, in its own
/// units. The check of a picture, the bound of its outlines and the reading of its size all take a frame from here, so
/// that none of them can see a frame where another sees none.
/// </summary>
readonly record struct SvgFrame(float X, float Y, float Width, float Height)
{
    /// <summary>
    /// The root frame's sides may lie from 1 to this many units, and its corner this far from zero: the shipped art
    /// reaches from 32 to 1,920 units, at zero. A picture's frame is its box on the screen: the atlas rasterises it by
    /// that box, a nine-slice stretches it by it, and an image at the picture's own size takes it as its rectangle and
    /// its hit area. A frame of 1e30 would give such an image a rectangle that catches every tap on the screen while
    /// the drawing shrinks to nothing, and a corner of -1e30 leaves no precision for the drawing to be placed by.
    /// </summary>
    public const float LargestSide = 16_384;

    /// <summary>The root frame's smallest side; below it the picture is less than a pixel at its own size.</summary>
    public const float SmallestSide = 1;

    /// <summary>
    /// How many times longer than the other one side of the root frame may be; the shipped art reaches 5. The atlas holds
    /// the longer side of a picture to 4,000 pixels, which leaves the shorter side some 60 at least.
    /// </summary>
    public const float LongestAspect = 64;

    public Vector2 Size => new(Width, Height);

    /// <summary>The frame that a viewBox gives, or null unless it is four numbers.</summary>
    public static SvgFrame? Read(string? value) =>
        SvgNumbers.Read(value) is [var x, var y, var width, var height] ? new(x, y, width, height) : null;

    /// <summary>Why a picture's own frame, which is its box in the game, makes no sense; null when it is sound.</summary>
    public string? RootFault(string value)
    {
        string given = value.Trim();
        if (!(Width >= SmallestSide && Width <= LargestSide && Height >= SmallestSide && Height <= LargestSide))
            return $"viewBox must give a width and a height from {SmallestSide:N0} to {LargestSide:N0}, not \"{given}\".";
        if (!(MathF.Abs(X) <= LargestSide && MathF.Abs(Y) <= LargestSide))
            return $"viewBox must start no further than {LargestSide:N0} from zero, not \"{given}\".";
        if (MathF.Max(Width / Height, Height / Width) > LongestAspect)
            return $"viewBox may be at most {LongestAspect:N0} times as wide as it is high or as high as wide, not \"{given}\".";
        return null;
    }
}
