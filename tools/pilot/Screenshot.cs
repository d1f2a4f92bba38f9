using SkiaSharp;
using Wallwright.Desktop;

namespace Wallwright.Piloting;

/// <summary>Draws the world as it stands with the program's own software rasteriser, so that no display is needed.</summary>
static class Screenshot
{
    public static void Save(string file, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.Black);
        var box = Letterbox.Inside(width, height);
        Drawing.PixelDensity = box.Density;
        new SoftwareRasteriser(bitmap.GetAddress(box.Left, box.Top), box.Width, box.Height, bitmap.RowBytes).Draw(
            Drawing.DrawNow()
        );

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        using var pixels = bitmap.PeekPixels();

        // Packing harder takes several times as long as drawing does.
        using var png =
            pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))
            ?? throw new PilotException($"Cannot encode {file}.");
        File.WriteAllBytes(file, png.AsSpan());
    }
}
