/*
 * Drags, flicks and wheels over scroll views and carousels, then reads where they come to rest.
 * The tests build a widget with Scroller or Area, show it in the middle of the screen and play
 * input there, and RunSeconds gives coasting and snapping the time to finish. Dragging up raises
 * the content's Y and lowers VerticalPosition, which is 1 at the top and 0 at the bottom.
 */
namespace Wallwright.Tests;

public sealed class ScrollingTests : WidgetTest
{
    [Fact]
    public void Content_follows_a_drag_and_coasts_only_after_a_flick_even_while_paused()
    {
        Clock.Scale = 0;
        var view = Scroller(400, 10_400);
        Show(view.Object);

        // Thirty resting frames before the release let the speed die, so the content stays at 150.
        // The second drag ends without a rest and must coast at least 200 beyond the 300 it was
        // dragged to. With 10,000 to scroll, the end is too far away to stop it.
        Drag(0, 150, restingFrames: 30);
        RunSeconds(1);
        Assert.Equal(150, view.Content.AnchoredPosition.Y, 0.5f);

        Drag(0, 150);
        RunSeconds(4);
        Assert.InRange(view.Content.AnchoredPosition.Y, 500, 2000);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, true, false)]
    [InlineData(ScrollMovement.Clamped, false, false)]
    [InlineData(ScrollMovement.Unrestricted, true, true)]
    public void The_movement_decides_what_happens_past_an_end(ScrollMovement movement, bool passes, bool stays)
    {
        var view = Scroller(400, 1400);
        view.Movement = movement;
        Show(view.Object);

        // The view starts at the top, so pulling down passes the end at once. The margin of 0.0001
        // above 1 absorbs rounding.
        Drag(0, -150);
        Assert.Equal(passes, view.VerticalPosition > 1.0001f);
        RunSeconds(2);
        Assert.Equal(stays, view.VerticalPosition > 1.0001f);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_the_scrollbar_follows()
    {
        var view = Scroller(400, 1600);
        view.Scrollbar = new() { Vertical = true };
        Show(view.Object);

        // A wheel event carries no position, so the pointer has to be over the view first.
        Play(InputEvent.PointerMove(Middle));
        Play(InputEvent.Wheel(-50));
        // The handle shows 400 of 1600, or 0.25. There are 1200 to scroll, so position 0.75 below
        // leaves a quarter of that above the view, which is 300.
        Assert.Equal((0, 0, 0.25f), (view.VerticalPosition, view.Scrollbar.Value, view.Scrollbar.HandleSize));

        view.VerticalPosition = 0.75f;
        Assert.Equal(300, view.Content.AnchoredPosition.Y);
    }

    /// <summary>
    /// Both views lie under the press. The first drag runs mostly sideways and belongs to the
    /// inner, horizontal view, the second mostly upwards and belongs to the outer one.
    /// </summary>
    [Theory]
    [InlineData(-100, 20)]
    [InlineData(-20, 100)]
    public void A_drag_moves_only_the_nested_view_that_runs_its_way(float x, float y)
    {
        var (outer, inner) = (Scroller(400, 1400), Scroller(1400, 400));
        inner.Rect.AnchorMin = inner.Rect.AnchorMax = inner.Rect.Pivot = Anchor.TopLeft;
        outer.Content.Object.Holding(inner.Object);
        Show(outer.Object);

        Drag(x, y);

        Assert.Equal((-x > y, y > -x), (inner.HorizontalPosition > 0, outer.VerticalPosition < 1));
    }

    [Fact]
    public void A_carousel_turns_one_panel_for_a_whole_notch_however_finely_it_comes()
    {
        var carousel = new Carousel();
        Show(Area(1000, 400, carousel));
        for (int i = 0; i < 9; i++)
            carousel.AddPanel(Area(400, 400));

        // Nine quarters make 2.25 notches and turn two panels. The quarter left over must not hold
        // back the full notch the other way.
        Play([InputEvent.PointerMove(Middle), .. Enumerable.Repeat(InputEvent.Wheel(-0.25f), 9)]);
        Assert.Equal(2, carousel.Index);
        Play(InputEvent.Wheel(1));
        Assert.Equal(1, carousel.Index);
    }

    [Fact]
    public void The_wheel_passes_a_row_inside_a_list_but_not_what_covers_the_list()
    {
        var (list, row) = (Scroller(400, 1400), Scroller(1400, 400));
        row.Rect.AnchorMin = row.Rect.AnchorMax = row.Rect.Pivot = Anchor.TopLeft;
        list.Content.Object.Holding(row.Object);
        Show(list.Object);

        Play(InputEvent.PointerMove(Middle), InputEvent.Wheel(-1));
        float scrolled = list.VerticalPosition;
        // This area is placed last and covers the list, so the second notch must move nothing,
        // although the pointer has stayed where it was.
        Show(Area(400, 400));
        Play(InputEvent.Wheel(-1));

        Assert.InRange(scrolled, 0.5f, 0.99f);
        Assert.Equal((scrolled, 0), (list.VerticalPosition, row.HorizontalPosition));
    }

    [Fact]
    public void A_carousel_reports_every_panel_it_goes_to_and_snaps_after_a_swipe()
    {
        var carousel = new Carousel { Stride = 500 };
        Show(Area(1000, 400, carousel));
        for (int i = 0; i < 3; i++)
            carousel.AddPanel(Area(400, 400));
        List<(int, int)> centred = [];
        carousel.Centred.Add(move => centred.Add(move));

        // Each pair holds the new index and then the old one. GoTo(-1) is held at 0 and still
        // reported. The swipe of 40 is too short and snaps back as (1, 1), and the last swipe has
        // no further panel and gives (2, 2).
        carousel.GoTo(-1);
        foreach (float swipe in new[] { -100, 40, -400, -400 })
        {
            Drag(swipe, 0);
            RunSeconds(1);
        }

        Assert.Equal([(0, 0), (1, 0), (1, 1), (2, 1), (2, 2)], centred);
        Assert.Equal(Middle, carousel.Object.Children[2].Rect.ScreenRect.Centre);
    }

    [Fact]
    public void A_drag_that_loses_its_release_neither_coasts_nor_turns_a_panel()
    {
        var view = Scroller(400, 10_400);
        Show(view.Object);
        // The same drag with a release would coast on, and the swipe of -100 below would turn a
        // panel.
        Drag(0, 150, cancelled: true);
        RunSeconds(1);
        Assert.Equal((150, Vector2.Zero), (view.Content.AnchoredPosition.Y, view.Velocity));

        var carousel = new Carousel { Stride = 500 };
        Show(Area(1000, 400, carousel));
        for (int i = 0; i < 3; i++)
            carousel.AddPanel(Area(400, 400));
        Drag(-100, 0, cancelled: true);
        RunSeconds(1);
        Assert.Equal(0, carousel.Index);
    }
}
