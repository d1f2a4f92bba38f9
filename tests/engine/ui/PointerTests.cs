/*
 * Feeds scripted pointer events to small trees of boxes and compares what their handlers heard, in
 * order, with one string. PressSpy and DragSpy append a word per call to the list that the test
 * hands them, and Heard joins the words, so a missing, extra or misplaced call fails the
 * comparison. Boxes land on the middle of the canvas unless moved, so that those placed later lie
 * on top, and Play runs a frame after each event.
 */
using static Wallwright.Engine.InputEvent;

namespace Wallwright.Tests;

public sealed class PointerTests : UiTest
{
    readonly List<string> heard = [];

    string Heard => string.Join(' ', heard);

    /// <summary>
    /// The icon is hit but handles nothing, so its press rises to Row and its drag to List. A
    /// travel of 10 still clicks, while 30 becomes a drag although the pointer remains on the icon,
    /// whose edge is 50 from its middle. At 400 the pointer has left the 500-wide list, yet the end
    /// and the release still arrive.
    /// </summary>
    [Theory]
    [InlineData(0, "down:Icon up click")]
    [InlineData(10, "down:Icon up click")]
    [InlineData(30, "down:Icon begin drag end up")]
    [InlineData(400, "down:Icon begin drag end up")]
    public void Press_and_drag_bubble_to_their_own_handlers_even_while_time_stands_still(float travel, string expected)
    {
        Box("List", 500, 500)
            .With(new DragSpy(heard))
            .Holding(Box("Row").With(new PressSpy(heard)).Holding(Box("Icon")))
            .Place(Root);
        // Anything in the pointer that waited on scaled time would never happen at a scale of 0.
        Clock.Scale = 0;
        var end = Middle + new Vector2(travel, 0);

        Play(PointerDown(Middle), PointerMove(end), PointerUp(end));

        Assert.Equal(expected, Heard);
    }

    /// <summary>
    /// The drag ends before the press does, and both endings are marked as cancelled. With byHover,
    /// a hover takes the place of the cancel event and must have the same result.
    /// </summary>
    [Theory]
    [InlineData(0, false, "down:Icon cancelled-up")]
    [InlineData(400, false, "down:Icon begin drag cancelled-end cancelled-up")]
    [InlineData(400, true, "down:Icon begin drag cancelled-end cancelled-up")]
    public void A_press_that_loses_its_release_ends_as_a_cancel_with_no_hit_and_no_click(
        float travel,
        bool byHover,
        string expected
    )
    {
        Box("List", 500, 500)
            .With(new DragSpy(heard))
            .Holding(Box("Row").With(new PressSpy(heard)).Holding(Box("Icon")))
            .Place(Root);
        var end = Middle + new Vector2(travel, 0);

        // The release that comes late, and the moves after it, belong to no press.
        Play(PointerDown(Middle), PointerMove(end), byHover ? PointerHover(end) : PointerCancel(), PointerUp(end));
        Play(PointerHover(Middle), PointerMove(end));

        Assert.Equal((expected, false), (Heard, Input.PointerHeld));
    }

    [Theory]
    [InlineData(0, "down:Icon cancelled-up")]
    [InlineData(400, "down:Icon begin drag cancelled-end cancelled-up")]
    public void A_popup_that_opens_over_a_press_cancels_it_as_the_loss_of_focus_does(float travel, string expected)
    {
        Box("List", 500, 500)
            .With(new DragSpy(heard))
            .Holding(Box("Row").With(new PressSpy(heard)).Holding(Box("Icon")))
            .Place(Root);
        var popup = Box("Popup", 0, 0).Holding(Box("Backdrop", 2000, 2000).With(new Cover())).Inactive().Place(Root);
        var end = Middle + new Vector2(travel, 0);

        Play(PointerDown(Middle), PointerMove(end));
        // No cancel event is fed here: activating the popup during the press is enough. The move
        // and the release that follow therefore add nothing.
        popup.SetActive(true);
        Play(PointerMove(Middle), PointerUp(Middle));
        popup.SetActive(false);
        // With the popup closed a tap must click as usual, which shows that the cancelled press
        // left nothing behind.
        Tap(Middle);

        Assert.Equal($"{expected} down:Icon up click", Heard);
    }

    [Fact]
    public void A_popup_opened_by_a_click_or_over_its_own_press_leaves_that_press_whole()
    {
        var popup = Box("Popup", 0, 0).Holding(Box("Backdrop", 2000, 2000).With(new Cover())).Inactive();
        var button = new Button();
        button.Clicked.Add(() => popup.SetActive(true));
        Box("Open").With(button, new PressSpy(heard)).Place(Root);
        // Placed after the button, so that the backdrop lies above it once the popup is active.
        popup.Place(Root);
        var inside = Box("Inside").With(new PressSpy(heard)).Place(popup);

        // The popup opens from within the click, and the spy on the button still hears that click
        // and no cancel.
        Tap(Middle);
        Assert.True(popup.IsActive);
        Play(PointerDown(Middle));
        // The press now rests on Inside, a child of the popup. Hiding and showing the popup with
        // no frame in between neither cancels that press nor costs it its click.
        popup.SetActive(false);
        popup.SetActive(true);
        Play(PointerUp(Middle));

        Assert.Equal(("down:Open up click down:Inside up click", true), (Heard, inside.IsActive));
    }

    [Fact]
    public void Quick_taps_all_arrive_but_a_release_elsewhere_or_while_switched_off_is_no_click()
    {
        Box("Row").With(new PressSpy(heard)).Place(Root);
        // Input.Feed is called directly, so no frame runs between the five events. The first pair
        // clicks, the second is released in the corner of the screen and gives only "up", and the
        // third press stays held.
        foreach (
            var next in new[]
            {
                PointerDown(Middle),
                PointerUp(Middle),
                PointerDown(Middle),
                PointerUp(Vector2.Zero),
                PointerDown(Middle),
            }
        )
            Input.Feed(next);
        RunFrames(5);
        // Switched off during the third press, the pointer still ends it with a plain "up" but
        // gives no click, and the tap after it is not heard.
        Pointer.Enabled = false;
        Play(PointerUp(Middle));
        Tap(Middle);

        Assert.Equal("down:Row up click down:Row up down:Row up", Heard);
    }

    /// <summary>
    /// Children and later siblings come before what they cover, so Child precedes Panel, and Panel
    /// precedes Lifted, which was placed first. The boxes missing from the expected string are the
    /// ones that must not be hit.
    /// </summary>
    [Fact]
    public void Hits_follow_the_sorting_and_respect_masks_groups_and_hidden_canvases()
    {
        var lifted = Box("Lifted").Place(Root);
        Box("Panel").Holding(Box("Child")).Place(Root);
        // Clipped is moved back over the middle of the screen, but its masking parent starts 150
        // to the right of there, so the mask cuts it off.
        Box("Window").At(200, 0).With(new Mask()).Holding(Box("Clipped").At(-200, 0)).Place(Root);
        Box("Ghost").With(new CanvasGroup { CatchesPointer = false }).Holding(Box("GhostChild")).Place(Root);
        Box("Decor").Place(Root).Require<Image>().CatchesPointer = false;
        var cover = new Canvas { SortingLayer = "Above", SortingOrder = 1000 };
        new SceneObject("Guide").With(cover).Holding(Box("Cover")).Place();
        new SceneObject("Back").With(new Canvas { SortingOrder = -1 }).Holding(Box("Sky")).Place();
        Assert.Equal("Cover Child Panel Lifted Sky", HitsAt(Middle));

        // 1007 beats the 1000 of Cover in the same layer, which takes the box out of the order of
        // its parent canvas.
        lifted.Add(
            new Canvas
            {
                OverrideSorting = true,
                SortingLayer = "Above",
                SortingOrder = 1007,
            }
        );
        Assert.Equal("Lifted Cover Child Panel Sky", HitsAt(Middle));

        cover.Enabled = false;
        // Lifted disappears too, although it sorts by itself, because the canvas above it in the
        // tree is hidden.
        Root.Require<Canvas>().TargetDisplay = Canvas.HiddenDisplay;
        Assert.Equal("Sky", HitsAt(Middle));
    }

    [Fact]
    public void A_button_dips_and_clicks_only_while_it_accepts_input()
    {
        var (button, group) = (new Button(), new CanvasGroup());
        Box("List", 500, 500).With(group, new DragSpy([])).Holding(Box("Buy").With(button)).Place(Root);
        button.Clicked.Add(() => heard.Add("click"));
        button.StateChanged.Add(() =>
            heard.Add(
                !button.Interactable ? "stone"
                : button.IsPressed ? "dip"
                : "rest"
            )
        );

        Tap(Middle);
        // Moving by 30 begins a drag that List takes, so the button rises before the release and
        // does not click. The DragSpy here writes to a list of its own, which keeps its words out
        // of Heard.
        Play(PointerDown(Middle), PointerMove(Middle + new Vector2(30, 0)));
        Assert.False(button.IsPressed);
        Play(PointerUp(Middle));
        // A group that refuses input silences the tap without any change of state being heard,
        // whereas switching off the button itself is heard once, as "stone".
        group.Interactable = false;
        Tap(Middle);
        (group.Interactable, button.Interactable) = (true, false);
        Tap(Middle);

        Assert.Equal("dip rest click dip rest stone", Heard);
    }

    /// <summary>
    /// The handlers are added after Spawn, to the toggles of the copy. Tapping B turns A off first
    /// and then B on, hence the order of the two reports.
    /// </summary>
    [Fact]
    public void A_copied_toggle_group_keeps_one_on_and_reports_only_changes()
    {
        var group = new ToggleGroup();
        var tabs = new SceneObject("Tabs")
            .With(group)
            .Holding(
                Box("A").At(200, 0).With(new Toggle { Group = group, IsOn = true }),
                Box("B").With(new Toggle { Group = group })
            )
            .Spawn(Root);
        var toggles = tabs.GetAllInChildren<Toggle>();
        toggles.ForEach(toggle => toggle.Changed.Add(on => heard.Add($"{toggle.Object.Name}={on}")));

        Tap(Middle);
        // B is on already, so neither this tap nor the assignment below may turn it off or be
        // reported.
        Tap(Middle);
        toggles[1].IsOn = true;

        Assert.Equal("A=False B=True", Heard);
        Assert.Same(toggles[1], toggles.Single(toggle => toggle.IsOn));
    }

    /// <summary>
    /// Both circles contain the point in the middle of the view, and Spot gets the press although
    /// the centre of Range is nearer. Cover has no handler, yet it keeps the second tap from the
    /// collider.
    /// </summary>
    [Fact]
    public void A_collider_is_pressed_only_where_no_interface_covers_it()
    {
        new SceneObject("Camera").With(new Camera()).Place();
        new SceneObject("Range").With(new CircleCollider { Radius = 3 }).Place();
        new SceneObject("Spot").At(0.2f, 0).With(new CircleCollider { Radius = 1 }, new PressSpy(heard)).Place();

        Tap(Middle);
        Box("Cover").Place(Root);
        Tap(Middle);

        Assert.Equal("down:Spot up click", Heard);
    }

    /// <summary>
    /// The hit is the object under the pointer, which may be a child of the one that carries the
    /// spy, hence "down:Icon" from a spy on Row.
    /// </summary>
    sealed class PressSpy(List<string> heard) : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"down:{pointer.Hit?.Name}");

        public void OnPointerUp(PointerEvent pointer) => heard.Add(Ending(pointer, "up"));

        public void OnClick(PointerEvent pointer) => heard.Add("click");
    }

    sealed class DragSpy(List<string> heard) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add(Ending(pointer, "end"));
    }

    /// <summary>
    /// An ordinary ending leaves the hit out. A cancelled one appends it, so a cancel that still
    /// had a hit would read "cancelled-upIcon" and fail the comparison.
    /// </summary>
    static string Ending(PointerEvent pointer, string name) =>
        pointer.Cancelled ? $"cancelled-{name}{pointer.Hit?.Name}" : name;
}
