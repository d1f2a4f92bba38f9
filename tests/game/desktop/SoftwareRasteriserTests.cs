/*
 * Renders a scene into plain memory and checks that a half-transparent veil, made of four
 * adjoining rectangles, leaves a single colour. A gap or an overlap at a seam would add a second
 * one.
 */
using System.Runtime.InteropServices;
using Wallwright.Desktop;

namespace Wallwright.Tests;

public sealed class SoftwareRasteriserTests : EngineTest
{
    const int Width = Screen.Width / 2;
    const int Height = Screen.Height / 2;

    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    public void A_veil_over_the_whole_screen_tints_every_pixel_exactly_once(float degrees)
    {
        SceneObject.Create("Camera").Add<Camera>().Background = new(0, 0, 1);
        SceneObject.Create("Veil").Add<Veil>().Object.Rotation = degrees;

        uint pixel = Assert.Single(Draw().Distinct());
        // Half red over blue gives 127.5 in both channels, in the byte order red, green, blue,
        // alpha, so a difference of one is allowed for rounding.
        int[] expected = [128, 0, 127, 255];
        Assert.All(BitConverter.GetBytes(pixel), (channel, i) => Assert.InRange(channel - expected[i], -1, 1));
    }

    static uint[] Draw()
    {
        // The rasteriser gets a raw address, so the collector must not move the array.
        var pixels = GC.AllocateArray<uint>(Width * Height, pinned: true);
        Drawing.PixelDensity = 0.5f;
        nint first = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        new SoftwareRasteriser(first, Width, Height, pitch: 4 * Width).Draw(Drawing.DrawNow());
        return pixels;
    }

    /// <summary>Four rectangles that meet on screen, off the pixel grid.</summary>
    sealed class Veil : Renderer
    {
        protected override void Draw(DrawList list)
        {
            // Squares 16 wide that start at -15 and 1 share the edge at 1 and span -15 to 17.
            foreach (var corner in (Vector2[])[new(-15, -15), new(1, -15), new(-15, 1), new(1, 1)])
                list.Rectangle(new(corner, corner + new Vector2(16)), DrawPose, new(1, 0, 0, 0.5f));
        }
    }
}
