using SkiaSharp;
using Svg.Skia;

namespace Wallwright.Engine;

/// <summary>An SVG file or one part of it, parsed when it is first painted.</summary>
sealed class SvgPicture(SvgFile file, string? partName) : Picture(new(Vector2.Zero, file.Header.Size))
{
    readonly Lazy<SKPicture> recording = new(() => Record(file.ReadMarkup(partName), file.Header.Size));

    public void Parse() => _ = recording.Value;

    public override void Paint(SKCanvas canvas)
    {
        canvas.Translate(0, Box.Height);
        canvas.Scale(1, -1);
        canvas.DrawPicture(recording.Value);
    }

    public override string ToString() => file.ToString();

    /// <summary>Keeps only the drawing commands: the parsed document is many times their size.</summary>
    static SKPicture Record(string markup, Vector2 size)
    {
        using SKSvg svg = new();
        var parsed = svg.FromSvg(markup) ?? throw new InvalidDataException("The file is not an SVG picture.");
        using SKPictureRecorder recorder = new();
        var canvas = recorder.BeginRecording(new(0, 0, size.X, size.Y));
        canvas.Scale(size.X / parsed.CullRect.Width, size.Y / parsed.CullRect.Height);
        parsed.Playback(canvas);
        return recorder.EndRecording();
    }
}
