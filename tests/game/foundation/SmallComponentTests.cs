/*
 * Covers small interface, scene and helper components, each in a scene built by the test itself.
 * Most tests place objects, feed input or run frames, and then read the result from the objects.
 * Where no frames are run, the effect is expected at once, during placement or the call.
 */
using Vuvedi.Utils;

namespace Wallwright.Tests;

public sealed class SmallComponentTests : FoundationTest
{
    /// <summary>
    /// Has one field of each kind that Clone treats differently: the list is duplicated, the asset
    /// stays shared.
    /// </summary>
    sealed class Order
    {
        public List<int> counts = [];
        public IntVariable? asset;
    }

    [Fact]
    public void A_press_outside_hides_the_target_even_while_paused()
    {
        var tip = Ui.Panel().Sized(200).Pin(Anchor.Centre).With(new CheckClickOutsideUI { eventForceHide = new() });
        Ui.Canvas("Canvas", UiOrder.Screen, tip).Place();
        // With time stopped, a check that waited on scaled time would never see the press.
        Clock.Scale = 0;
        RunFrames();

        Click(Screen.Centre);
        // The centre lies inside the 200 unit panel, so this press must leave it open.
        Assert.True(tip.IsActive);
        Click(new(10, 10));
        Assert.False(tip.IsActive);
    }

    [Fact]
    public void A_dragged_object_shrinks_under_the_pointer_and_follows_it()
    {
        Live(new Camera());
        var piece = new SceneObject("Piece").With(new BoxCollider(), new DragDrop(), new ButtonScaleEffect()).Place();
        Ui.Canvas("Canvas", UiOrder.Screen).Place();
        Input.Feed(InputEvent.PointerDown(Screen.Centre + new Vector2(20, 0)));
        RunFrames();
        // The piece was grabbed 20 pixels right of its middle and keeps that offset. The pointer
        // moves by (200, 100), which is (2, 1) at 100 pixels per unit; snapping to the pointer
        // would give 2.2.
        Input.Feed(InputEvent.PointerMove(Screen.Centre + new Vector2(220, 100)));
        RunFrames(2);

        AssertNear(new(2, 1), piece.Position);
        Assert.Equal(new(0.9f), piece.LocalScale);
    }

    [Fact]
    public void Registers_and_relays_work_only_while_enabled()
    {
        var (count, address, collection, asset) = (
            new IntVariable(),
            new SceneObjectVariable(),
            new SceneObjectCollection(),
            new EventAsset()
        );
        var (heard, enable, life) = (new Signal(), new EnableStateUtil(), new LifecycleEventRelay());
        List<string> calls = [];
        heard.Add(() => calls.Add("event"));
        enable.OnDisableEvents.Add(() => calls.Add("off"));
        life.eventOnAwake.Add(() => calls.Add("wake"));
        var subject = new SceneObject("Subject")
            .With(new AddictiveIntVariable { value = count }, new RegisterGOAddress { gameObjectAddress = address })
            .With(new RegisterCollection { collection = collection }, enable, life)
            .With(new MonitorEventRaise { eventMonitor = [null, asset], OnEventRaise = [null, heard] })
            .Place();
        asset.Raise();
        Assert.Equal((1, subject, 1), (count.Value, address.Value, collection.Count));

        subject.SetActive(false);
        // Raised again while disabled: "event" must not appear a second time in the calls below.
        asset.Raise();
        Assert.Equal((0, null, 0), (count.Value, address.Value, collection.Count));
        Assert.Equal(["wake", "event", "off"], calls);
    }

    [Fact]
    public void Tints_do_not_compound_and_a_bad_frame_keeps_the_sprite()
    {
        var image = Live(new Image { Color = new(1, 0.5f, 0.5f) });
        var tint = Live(
            new GroupColorUI
            {
                graphics = [image],
                mul = true,
                color = new(0.5f, 1, 1),
            }
        );
        Assert.Equal(new(0.5f, 0.5f, 0.5f), image.Color);
        // The tint is worked out from the image's first colour. Multiplying the current one by
        // white would leave red at 0.5 instead of 1.
        tint.Color = Color.White;
        Assert.Equal(new(1, 0.5f, 0.5f), image.Color);

        var banner = Art.Get("packs/draw_banner");
        image.SetSpriteFitSize(banner, 96, 96);
        AssertNear(new(96, 36), image.Rect.Size);
        // The picker has no frames, so index 3 finds nothing and the sprite stays. The
        // pixel-perfect size is still applied, which replaces the fitted 96 by 36.
        image.Object.Add(new ImageSpritePicker { isPixelPerfect = true }).setFrameIndex(3);
        Assert.Equal((banner, banner.Size), (image.Sprite, image.Rect.Size));
    }

    [Fact]
    public void A_list_of_cells_grows_from_its_first_and_puts_the_surplus_away()
    {
        var parent = SceneObject.Create("List");
        List<Image> cells = [SceneObject.Create("Cell", parent).Add<Image>()];
        GameUtilities.EnsureItemListSize(cells, 3);
        // Passes a fresh list of the children, so cells keeps its three entries while the surplus
        // two are scaled to zero and stay active.
        GameUtilities.EnsureItemListSize([.. parent.Children], 1, null, EGameObjectState.Minimized);
        // Visible switches only the active flag: Cell_1 is turned off, and Cell_0 stays on at the
        // zero scale left by the call before.
        GameUtilities.EnsureItemListSize(cells, 2, objectState: EGameObjectState.Visible);

        Assert.Equal(
            [("Cell", true, 1f), ("Cell_0", true, 0f), ("Cell_1", false, 0f)],
            parent.Children.Select(cell => (cell.Name, cell.IsActive, cell.LocalScale.X))
        );
    }

    [Fact]
    public void A_rectangle_keeps_its_place_under_a_new_pivot_and_is_told_how_to_get_back_on_the_canvas()
    {
        var (canvas, box) = (SceneObject.Create("Canvas").Sized(1000).Rect, SceneObject.Create("Box").EnsureRect());
        box.Object.Position = new(480, 0);
        box.SetPivot(Anchor.TopLeft);
        var shift = Vector2.Zero;

        Assert.False(GameUtilities.IsWithInCanvas(box, canvas, ref shift, new(10)));
        // The box is 100 wide, so its right edge is at 480 + 50 = 530. The canvas ends at 500 less
        // a margin of 10, hence 490 - 530 = -40.
        AssertNear(new(-40, 0), shift);
    }

    [Fact]
    public void Copies_duplicate_records_and_keep_assets_and_their_own_object()
    {
        var order = new Order { counts = [1], asset = new() };
        var clone = GameHelper.Clone(order);
        clone.counts.Add(2);
        Assert.Equal([1], order.counts);
        Assert.Same(order.asset, clone.asset);

        var spinner = SceneObject.Create("Spinner");
        spinner.AddComponent(Live(new AutoRotate { RotateAngle = 90 }));
        RunSeconds(0.5);
        // The copied component turns Spinner and not the object it was copied from: 90 degrees a
        // second for half a second.
        Assert.Equal(45, spinner.LocalRotation, 0.1f);
    }

    [Fact]
    public void The_debugging_aids_report_the_frame_rate_and_who_refers_to_a_component()
    {
        Assert.Equal(-1, FpsCounter.GetFPS());
        Live(new FpsCounter()).Object.SetActive(true);
        var overlay = Live(new ShowFPS()).Object;
        RunSeconds(1.2);
        Assert.InRange(FpsCounter.GetFPS(), 59, 60);
        Assert.Contains(
            overlay.GetAllInChildren<Label>(),
            label => label.Text.StartsWith("FPS:6", StringComparison.Ordinal) && label.Color == Color.Green
        );

        var image = Live(new Image());
        var root = new SceneObject("Root").Holding(
            new SceneObject("Tint").With(new GroupColorUI { graphics = [image] })
        );
        // Looks through the components below root for one that refers to the image, and logs the
        // name of the object holding it.
        new CopyComponentValues().CheckReferencesInChild(root, image);
        Assert.True(WasLogged("within object Tint"));
    }
}
