/*
 * Checks the arithmetic between anchors, offsets and positions on a screen of 1080 x 1920. Corner
 * hangs an object 10 left of and 20 below the top right of its parent, and the tests put it under
 * various parents to see which of its numbers stay and which are worked out anew.
 */
namespace Wallwright.Tests;

public sealed class UiRectTests : UiTest
{
    static SceneObject Corner() =>
        new SceneObject("Corner").With(
            new UiRect
            {
                AnchorMin = Anchor.TopRight,
                AnchorMax = Anchor.TopRight,
                Pivot = Anchor.TopRight,
                AnchoredPosition = new(-10, -20),
            }
        );

    [Fact]
    public void Reading_a_rectangle_gives_none_to_an_object_and_only_asking_for_one_does()
    {
        var bare = SceneObject.Create("Bare");
        var graphic = SceneObject.Create("Graphic").Add(new Image());

        // Reading throws and must leave nothing behind, which Get then proves. EnsureRect makes
        // the rectangle once and returns the same one afterwards.
        var refused = Assert.Throws<InvalidOperationException>(() => bare.Rect);
        Assert.Equal(("Bare has no rectangle to read.", null), (refused.Message, bare.Get<UiRect>()));
        var made = bare.EnsureRect();
        Assert.Equal([made, made, made], [bare.Rect, bare.EnsureRect(), bare.Get<UiRect>()]);
        Assert.Same(graphic.Object.Get<UiRect>(), graphic.Rect);
    }

    [Fact]
    public void Anchors_and_position_follow_each_other_in_a_tree_that_is_in_no_scene()
    {
        var panel = Box("Panel", 400, 200).Holding(Corner().As(out var corner));
        // The panel's corner is half its size from its centre, (200, 100), and the anchored
        // position takes off (10, 20).
        AssertNear(new(190, 80), corner.LocalPosition);

        panel.Rect.Width = 600;
        AssertNear(new(290, 80), corner.LocalPosition);

        // Writing the position works backwards: the corner of the panel, now 600 wide, is at (300,
        // 100), so its centre is (-300, -100) from there.
        corner.LocalPosition = Vector2.Zero;
        AssertNear(new(-300, -100), corner.Rect.AnchoredPosition);
    }

    [Fact]
    public void Offsets_inset_a_stretched_rectangle_whatever_its_pivot()
    {
        // The pivot must not shift the edges. Corners are numbered clockwise from the bottom left,
        // and the upper right one is at (1080 - 30, 1920 - 40).
        var rect = new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            Pivot = new(0.2f, 1),
            OffsetMin = new(10, 20),
            OffsetMax = new(-30, -40),
        };
        new SceneObject("Sheet").With(rect).Inactive().Place(Root);

        AssertNear(new(10, 20), rect.WorldCorner(0));
        AssertNear(new(10, 1880), rect.WorldCorner(1));
        AssertNear(new(1050, 1880), rect.WorldCorner(2));
        AssertNear(new(1050, 20), rect.WorldCorner(3));
    }

    [Fact]
    public void Copies_and_moves_keep_either_the_anchoring_or_the_place_in_the_world()
    {
        var panel = Box("Panel", 400, 200).Holding(Corner()).Spawn(Root);
        var corner = panel.Children[0];
        AssertNear(Middle + new Vector2(190, 80), corner.Position);
        // A copy under Root keeps its anchoring and so goes to the corner of the screen, (1080 -
        // 10, 1920 - 20). Given a position, it goes there instead.
        AssertNear(new(1070, 1900), corner.Spawn(Root).Position);
        AssertNear(new(5, 6), corner.Spawn(new Vector2(5, 6), parent: Root).Position);

        // SetParent keeps the place in the world, so the anchored position has to change: 730 -
        // 1080 gives -350 and 1040 - 1920 gives -880.
        corner.SetParent(Root);
        AssertNear(Middle + new Vector2(190, 80), corner.Position);
        AssertNear(new(-350, -880), corner.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_scaled_camera_canvas_covers_the_view_and_follows_the_camera()
    {
        var camera = new Camera { HalfHeight = 9.6f };
        new SceneObject("Camera").With(camera).Place();
        var canvas = new Canvas { Mode = CanvasMode.Camera, Camera = camera };
        new SceneObject("Board")
            .With(canvas, new CanvasScaler { ReferenceSize = new(540, 960) })
            .Holding(Corner().With(new Image()).As(out var corner))
            .Place();
        // The view is 10.8 x 19.2 world units and its height holds 960 reference units, so each is
        // 0.02. That puts the object at (5.4 - 0.2, 9.6 - 0.4).
        AssertNear(new(5.2f, 9.2f), corner.Position);

        camera.Object.Position = new(1, 0);
        RunFrames();
        AssertNear(new(6.2f, 9.2f), corner.Position);
        // Two pixels make one reference unit, so a point 10 pixels left of and below the pivot at
        // (1060, 1880) reads as (-5, -5), wherever the camera is.
        AssertNear(new(-5, -5), corner.Rect.ScreenToLocal(new(1050, 1870)));
        Assert.Equal("Corner", HitsAt(new(1050, 1870)));

        canvas.Mode = CanvasMode.Overlay;
        AssertNear(new(1060, 1880), corner.Position);
    }
}
