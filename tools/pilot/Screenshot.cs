using SDL;
using SkiaSharp;
using Wallwright.Desktop;
using static SDL.SDL3;

namespace Wallwright.Piloting;

/// <summary>Draws the world as it stands with the program's own renderer, in software, so that no display is needed.</summary>
static unsafe class Screenshot
{
    public static void Save(string file, int width, int height)
    {
        // The software renderer does not filter, so the picture is drawn at twice the size and then halved.
        using var large = new SKBitmap(2 * width, 2 * height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        DrawInto(large);
        using var bitmap = large.Resize(large.Info.WithSize(width, height), new SKSamplingOptions(SKFilterMode.Linear));

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    static void DrawInto(SKBitmap bitmap)
    {
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        try
        {
            var software = SDL_CreateSoftwareRenderer(surface);
            if (software == null)
                throw new PilotException($"Cannot draw a screenshot: {SDL_GetError()}");

            using var renderer = new SdlRenderer(software);
            var box = renderer.Letterbox;
            Drawing.PixelDensity = box.Density;
            renderer.Draw(Drawing.DrawNow(), box);
            renderer.Present();
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }
}
