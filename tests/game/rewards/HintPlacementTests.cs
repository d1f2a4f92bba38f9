using System.Globalization;

namespace Wallwright.Tests;

public sealed class HintPlacementTests
{
    static readonly Vector2 HintSize = new(732, 150);
    static readonly Vector2 Reach = new(150, 800);

    /// <summary>
    /// A button of 200 x 100 at the given height, with lines of text across the screen at heights from its centre,
    /// each "height" or "height*weight"; the hint prefers to stand 240 above it.
    /// </summary>
    [Theory]
    [InlineData(0, "", 240)]
    [InlineData(0, "240*10", -240)]
    [InlineData(0, "240 -240", 400)]
    [InlineData(-780, "240", 400)]
    [InlineData(0, "240*10 -240 400 -400 560 -560", -240)]
    [InlineData(0, "240 -240 400 -400 560 -560", 240)]
    public void A_hint_stands_where_it_covers_no_text_and_not_its_target_or_else_least_of_what_lies_with_it(
        float button,
        string texts,
        float expected
    )
    {
        var target = Rect.Around(new(0, button), new(200, 100));
        (Rect, float)[] lines =
        [
            .. texts
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(text => text.Split('*'))
                .Select(parts =>
                    (
                        Rect.Around(
                            new(0, button + float.Parse(parts[0], CultureInfo.InvariantCulture)),
                            new(1000, 60)
                        ),
                        parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1f
                    )
                ),
        ];

        var offset = HintPlacement.OffsetFor(target, new(0, 240), HintSize, Reach, lines);

        Assert.Equal(new Vector2(0, expected), offset);
    }
}
