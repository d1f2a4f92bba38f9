/*
 * Checks how images are sliced, fitted and filled by reading the colours of single pixels. Place
 * builds a canvas with one image and returns the image, which a test may change before sampling
 * again, and the sample points sit a few pixels to either side of an expected edge.
 */
namespace Wallwright.Tests;

/// <summary>Images of 400 x 200 in the middle of the screen, from (340, 860) to (740, 1060).</summary>
public sealed class ImageTests : GraphicsTest
{
    const string Red = "ff0000";
    const string Blue = "0000ff";
    const string Empty = "000000";

    [Fact]
    public void A_bordered_sprite_is_sliced_and_a_linear_fill_cuts_it_without_squeezing()
    {
        var image = Place(new() { Sprite = Art.Get("panel") });
        Assert.Equal([Red, Blue, Blue, Red], Across(960, 346, 354, 716, 724));

        (image.Fill, image.FillAmount) = (ImageFill.Linear, 0.5f);
        // Half of 400 pixels ends the image at 540, between the last two samples. The left border
        // keeps its width, so the image is cut and not scaled down.
        Assert.Equal([Red, Blue, Blue, Empty], Across(960, 346, 354, 536, 544));
    }

    [Fact]
    public void An_image_that_keeps_its_aspect_is_centred_and_without_a_sprite_is_not_drawn()
    {
        var image = Place(new() { Sprite = Art.Get("tiles/red"), KeepAspect = true });
        // The sprite becomes 200 x 200, from 440 to 640. Sampling at 1055, close to the top edge,
        // shows that it keeps the full height.
        Assert.Equal([Empty, Red, Red, Empty], Across(1055, 436, 444, 636, 644));

        image.Sprite = null;
        Assert.Equal(Empty, ColorAt(540, 960));
    }

    [Theory]
    [InlineData(0, Empty, Empty, Empty)]
    [InlineData(float.NaN, Empty, Empty, Empty)]
    [InlineData(0.25f, Red, Empty, Empty)]
    [InlineData(0.7f, Red, Red, Empty)]
    [InlineData(2, Red, Red, Red)]
    public void A_ring_fills_clockwise_from_its_origin(
        float amount,
        string upperRight,
        string lowerLeft,
        string upperLeft
    )
    {
        Place(
            new()
            {
                Sprite = Art.Get("tiles/red"),
                Fill = ImageFill.Clockwise,
                FillOrigin = FillOrigin.Top,
                FillAmount = amount,
            }
        );

        // Clockwise from the top these points lie at about 76, 207 and 333 degrees. An amount of
        // 0.25 reaches 90 and 0.7 reaches 252; NaN counts as empty and 2 as full.
        Assert.Equal([upperRight, lowerLeft, upperLeft], [ColorAt(700, 1000), ColorAt(500, 880), ColorAt(500, 1040)]);
    }

    static Image Place(Image image)
    {
        var picture = new SceneObject("Image").With(new UiRect { SizeDelta = new(400, 200) }, image);
        new SceneObject("Canvas").With(new Canvas()).Holding(picture).Place();
        return image;
    }

    static string[] Across(float y, params float[] places) => [.. places.Select(x => ColorAt(x, y))];
}
