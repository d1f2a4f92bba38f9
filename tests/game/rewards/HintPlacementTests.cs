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
    [InlineData(0, "240 -240", 351)] // Just clear of the line above.
    [InlineData(-780, "240", 351)]
    [InlineData(0, "240*10 -240 400 -400 560 -560", 671)] // Past the last line, where it covers nothing.
    [InlineData(0, "240 -240 400 -400 560 -560", 671)]
    public void A_hint_stands_nearest_its_preferred_place_or_the_other_side_of_it_where_it_covers_no_text(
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

        var offset = HintPlacement.OffsetFor(target, new(0, 240), Rect.Around(Vector2.Zero, HintSize), Reach, lines);

        Assert.Equal(new Vector2(0, expected), offset);
    }

    /// <summary>Lines of text 150 apart over the whole reach, so that the hint covers some wherever it stands.</summary>
    [Fact]
    public void A_hint_with_no_free_place_covers_the_text_of_other_things_rather_than_what_lies_with_its_target()
    {
        var target = Rect.Around(Vector2.Zero, new(200, 100));
        var own = Rect.Around(new(0, 150), new(1000, 60));
        (Rect, float)[] lines =
        [
            (own, HintPlacement.OwnWeight),
            .. Enumerable
                .Range(-6, 13)
                .Where(step => step is not 0 and not 1)
                .Select(step => (Rect.Around(new(0, step * 150), new(1000, 60)), 1f)),
        ];

        var offset = HintPlacement.OffsetFor(target, new(0, 240), Rect.Around(Vector2.Zero, HintSize), Reach, lines);

        var hint = Rect.Around(target.Centre + offset, HintSize);
        Assert.False(hint.Overlaps(own) || hint.Overlaps(target), $"The hint stands at {offset}.");
    }
}
