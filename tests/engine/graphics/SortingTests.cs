/*
 * Renders solid-colour sprites and views, then samples single pixels to prove which one is drawn
 * on top or where a point lands. Each test places overlapping things through the base class's
 * Show, changes one sorting input at a time and reads ColorAt again, so each expected colour names
 * the winner. TestView is a minimal view root whose camera and visibility can be switched between
 * samples.
 */
namespace Wallwright.Tests;

public sealed class SortingTests : GraphicsTest
{
    /// <summary>
    /// With layer and order equal the later sprite, blue, wins. Each other row lets red win by the
    /// stronger rule, as with "Above" at -50 beating "Default" at 50.
    /// </summary>
    [Theory]
    [InlineData("Default", 0, "Default", 0, "0000ff")]
    [InlineData("Default", 0, "Default", -1, "ff0000")]
    [InlineData("Above", -50, "Default", 50, "ff0000")]
    [InlineData("Default", -50, "Background", 50, "ff0000")]
    public void Layer_comes_before_order_and_order_before_hierarchy(
        string redLayer,
        int redOrder,
        string blueLayer,
        int blueOrder,
        string expected
    )
    {
        var (red, blue) = (Show("tiles/red"), Show("tiles/blue"));
        (red.SortingLayer, red.SortingOrder) = (redLayer, redOrder);
        (blue.SortingLayer, blue.SortingOrder) = (blueLayer, blueOrder);

        Assert.Equal(expected, ColorAt(500, 500));
    }

    [Fact]
    public void A_group_sorts_as_one_and_the_lower_group_is_in_front()
    {
        var red = Show("tiles/red");
        var blue = Show("tiles/blue");
        // Order 99 counts only inside red's group: it lifts green over red but not over blue.
        Show("tiles/green", parent: red.Object).SortingOrder = 99;
        red.Object.Add(new SortingGroup { SortsByY = true });
        blue.SortsByY = true;

        blue.Object.At(500, 490);
        Assert.Equal("0000ff", ColorAt(500, 500));
        blue.Object.At(500, 510);
        Assert.Equal("00ff00", ColorAt(500, 500));
    }

    [Fact]
    public void A_view_sorts_among_sprites_through_their_camera_and_above_them_as_an_overlay()
    {
        Show("tiles/red").SortingOrder = 1;
        var view = new SceneObject("View").At(500, 500).Place().Add(new TestView { Camera = View });
        Show("tiles/blue", parent: view.Object);

        Assert.Equal("ff0000", ColorAt(500, 500));
        view.Camera = null;
        Assert.Equal("0000ff", ColorAt(500, 500));
        view.Hidden = true;
        Assert.Equal("ff0000", ColorAt(500, 500));
    }

    [Fact]
    public void Points_convert_to_where_a_moved_and_zoomed_camera_draws_them()
    {
        // Half of size 10 at two pixels a unit is 10 pixels, so the right edge lies at 740 + 10 =
        // 750, between the two sampled columns.
        var sprite = Show("tiles/red", size: 10);
        View.Object.At(400, 450);
        View.HalfHeight = 480;

        Assert.Equal(new(740, 1060), Vector2.Round(View.WorldToScreen(sprite.Object.Position)));
        Assert.Equal(sprite.Object.Position, Vector2.Round(View.ScreenToWorld(new(740, 1060))));
        Assert.Equal(["ff0000", "000000"], [ColorAt(748, 1060), ColorAt(752, 1060)]);
    }

    sealed class TestView : ViewRoot
    {
        public Camera? Camera { get; set; }
        public bool Hidden { get; set; }
        public override Camera? ViewCamera => Camera;
        public override bool IsShown => !Hidden;

        protected internal override void Draw(DrawList list) { }
    }
}
