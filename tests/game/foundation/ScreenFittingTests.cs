/*
 * Checks how the view, and the walls, backgrounds and safe areas around it, adapt to the screen.
 * The constructor gives each test one live camera, 16 units tall and 9 wide, which components are
 * attached to or placed beside.
 */
namespace Wallwright.Tests;

public sealed class ScreenFittingTests : FoundationTest
{
    readonly Camera camera;

    public ScreenFittingTests() => camera = Live(new Camera { HalfHeight = 8 });

    [Theory]
    [InlineData(10, 16, 8.889f, 0)]
    [InlineData(16, 10, 8.889f, 0)]
    [InlineData(8, 16, 8, -0.833f)]
    public void The_camera_shows_the_whole_play_area(float width, float height, float halfHeight, float y)
    {
        camera.Object.Add(new CameraFixedSize { unitWidth = width, unitHeight = height });
        AssertNear(new(halfHeight, y), new(camera.HalfHeight, camera.Object.Position.Y));
    }

    [Fact]
    public void The_size_controller_stands_the_view_on_its_bottom_edge()
    {
        Live(new CameraSizeController { targetHorizontalSize = 1080 });
        RunFrames();
        AssertNear(new(-5.4f, 0), camera.View.Min);
    }

    [Fact]
    public void Walls_backgrounds_and_safe_areas_follow_the_view()
    {
        var walls = Live(new AutoSizeBoxScreen { extraDistance = 1 }).Object;
        var picture = Live(new SpriteRenderer { Sprite = Art.Get("icons/gold") });
        picture.Object.Add<AutoScaleBackground>();
        var area = Live(new SafeArea()).Rect;
        RunFrames();
        AssertNear(new(9, 16), picture.Bounds.Size);
        Assert.Equal((Vector2.Zero, Vector2.One), (area.AnchorMin, area.AnchorMax));
        // Half the view, the extra distance and half of a 4 unit thick wall add up: 4.5 + 1 + 2 =
        // 7.5. After the resize the top wall lands at 2 + 1 + 2 = 5.
        Assert.Equal(new Vector2(7.5f, 0), walls.Find("NAME_WALL_RIGHT")?.Position);

        ViewSizeChange.UpdateAllViewSize(new(2, 4));
        Assert.Equal(new Vector2(0, 5), walls.Find("NAME_WALL_TOP")?.Position);
        Assert.Equal(new Vector2(4, 4), walls.Find("NAME_WALL_TOP")?.LocalScale);
    }
}
