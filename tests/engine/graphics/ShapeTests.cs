/*
 * Draws small scenes and checks the colour at chosen points against six-digit hex strings. Scene
 * tests place objects with Show or SceneObject.Create, while the others issue drawing commands
 * through Paint; both read the result with ColorAt. Y grows upwards, and most probes sit just
 * either side of an expected edge, so moving a shape means moving its probes.
 */
namespace Wallwright.Tests;

public sealed class ShapeTests : GraphicsTest
{
    /// <summary>
    /// Expected where no shape covers the point, so a black shape could not be told from a missing
    /// one.
    /// </summary>
    const string Nothing = "000000";
    const string Red = "ff0000";
    const string Blue = "0000ff";

    /// <summary>
    /// Spans 100 to 500 on both axes, with its centre at (300, 300).
    /// </summary>
    static readonly Rect square = new(100, 100, 400, 400);
    static readonly Matrix3x2 upright = Matrix3x2.Identity;

    [Fact]
    public void A_sprite_is_solid_to_its_very_edge_whatever_is_packed_beside_it()
    {
        Show("tiles/blue").Object.At(100, 100);
        Show("tiles/red");
        Show("tiles/green").Object.At(900, 900);

        // The red tile covers 450 to 550, so the first two probes lie 0.1 inside opposite corners,
        // where a neighbour's colour would bleed in.
        Assert.Equal([Red, Red, Nothing], [ColorAt(450.1f, 450.1f), ColorAt(549.9f, 549.9f), ColorAt(551, 500)]);
    }

    [Fact]
    public void Tint_alpha_and_flash_blend_without_shaders()
    {
        Show("tiles/blue");
        var figure = Show("figure");

        figure.Color = new(1, 1, 1, 0.2f);
        // Red at 0.2 over blue gives 0.2 × 255 = 51 (33) and 0.8 × 255 = 204 (cc).
        Assert.Equal("3300cc", ColorAt(500, 470));
        (figure.Color, figure.Flash) = (Color.White, Color.White);
        // The second point is on the tile but off the figure, so flash must leave it blue.
        Assert.Equal(["ffffff", Blue], [ColorAt(500, 470), ColorAt(460, 470)]);
    }

    [Fact]
    public void Each_part_of_a_figure_shows_alone_in_its_place()
    {
        var parts = Art.Get("figure").Parts;
        var renderer = Show("figure");

        Assert.Equal(
            [("body", new(50, 10)), ("head", new Vector2(50, 60))],
            parts.Select(part => (part.Name, part.Pivot))
        );
        renderer.Sprite = parts[0].Sprite;
        Assert.Equal([Red, Nothing], [ColorAt(500, 470), ColorAt(500, 530)]);
        renderer.Sprite = parts[1].Sprite;
        Assert.Equal([Nothing, Blue], [ColorAt(500, 470), ColorAt(500, 530)]);
    }

    [Theory]
    [InlineData(108, 300, Red)]
    [InlineData(118, 300, Blue)]
    [InlineData(472, 300, Blue)]
    [InlineData(482, 300, Red)]
    [InlineData(300, 472, Red)]
    [InlineData(300, 462, Blue)]
    [InlineData(300, 118, Blue)]
    public void Nine_slice_keeps_each_border_at_its_own_width(float x, float y, string expected)
    {
        Paint(list => list.Sliced(Art.Get("panel"), square, upright, Color.White));

        Assert.Equal(expected, ColorAt(x, y));
    }

    [Theory]
    [InlineData(FillOrigin.Left, 190, 300, 210, 300)]
    [InlineData(FillOrigin.Right, 410, 300, 390, 300)]
    [InlineData(FillOrigin.Bottom, 300, 190, 300, 210)]
    [InlineData(FillOrigin.Top, 300, 410, 300, 390)]
    public void A_linear_fill_starts_at_its_origin(FillOrigin origin, float x, float y, float emptyX, float emptyY)
    {
        // A quarter of 400 is 100, so from the left the fill ends at x = 200, between probes 190
        // and 210.
        Paint(list => list.LinearFill(Art.Get("tiles/red"), square, upright, Color.White, 0.25f, origin));

        Assert.Equal([Red, Nothing], [ColorAt(x, y), ColorAt(emptyX, emptyY)]);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void A_radial_fill_sweeps_from_the_top(bool clockwise, int side)
    {
        // 0.3 of a turn is 108 degrees, 18 past horizontal; the side probes at y 280 and 250 lie
        // at about 101 and 117.
        Paint(list => list.RadialFill(Art.Get("tiles/red"), square, upright, Color.White, 0.3f, clockwise: clockwise));

        Assert.Equal(
            [Red, Red, Nothing, Nothing],
            [
                ColorAt(300 + side * 195, 490),
                ColorAt(300 + side * 100, 280),
                ColorAt(300 + side * 100, 250),
                ColorAt(300 - side * 20, 400),
            ]
        );
    }

    [Fact]
    public void Nested_clips_cut_turned_shapes_without_starting_a_batch()
    {
        Paint(list =>
        {
            list.PushClip(new(0, 0, 320, 1000));
            list.PushClip(new(0, 0, 1000, 320));
            list.Sprite(
                Art.Get("tiles/red"),
                new(200, 200, 200, 200),
                Matrix3x2.CreateRotation(0.5f, square.Centre),
                Color.White
            );
            // Only the inner clip goes, so the rectangle is still cut at x = 320 but no longer in
            // height.
            list.PopClip();
            list.Rectangle(new(0, 600, 900, 100), upright, Color.Blue);
        });

        Assert.Equal([Red, Nothing, Nothing], [ColorAt(315, 315), ColorAt(325, 300), ColorAt(300, 325)]);
        Assert.Equal([Blue, Nothing], [ColorAt(315, 650), ColorAt(325, 650)]);
        Assert.Equal(1, Drawing.List.Batches.Length);
    }

    [Fact]
    public void Dots_keep_their_spacing_round_a_corner_and_a_solid_line_has_no_gaps()
    {
        var line = SceneObject.Create("Line").Add<LineRenderer>();
        (line.Points, line.Width, line.Color) = ([new(100, 100), new(250, 100), new(250, 400)], 20, Color.Red);

        // (254, 96) lies outside both segments' ends, so only the corner join can cover it.
        Assert.Equal([Red, Red, Nothing], [ColorAt(150, 108), ColorAt(254, 96), ColorAt(150, 112)]);
        line.DotSpacing = 100;
        // Spacing follows the path: the dot at 200 lies 50 past the corner, which is itself at
        // 150, midway between dots.
        Assert.Equal([Red, Red, Nothing], [ColorAt(200, 100), ColorAt(250, 150), ColorAt(250, 100)]);
    }
}
