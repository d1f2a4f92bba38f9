/*
 * Checks that Letterbox.Inside centres the picture in a window and that ToScreen maps its corners
 * correctly.
 */
using Wallwright.Desktop;

namespace Wallwright.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1540, 960, 500, 0)]
    [InlineData(540, 1160, 0, 100)]
    public void The_corners_of_the_picture_are_the_corners_of_the_screen(int width, int height, int left, int top)
    {
        // At a height of 960 the picture is 540 wide, so a window of 1540 leaves (1540 - 540) / 2
        // = 500 on each side.
        var box = Letterbox.Inside(width, height);

        // Window heights count downwards and screen heights upwards, so the top left corner maps
        // to the full height.
        Assert.Equal(new(0, Screen.Height), box.ToScreen(new(left, top)));
        Assert.Equal(new(Screen.Width, 0), box.ToScreen(new(width - left, height - top)));
    }
}
