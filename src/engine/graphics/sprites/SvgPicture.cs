using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Wallwright.Engine;

/// <summary>An SVG file or one part of it, parsed when it is first painted.</summary>
sealed class SvgPicture(SvgFile file, string? partName) : Picture(new(Vector2.Zero, file.Header.Size))
{
    readonly Lazy<SKPicture> recording = new(() => Record(file, partName));

    public void Parse() => _ = recording.Value;

    public override void Paint(SKCanvas canvas)
    {
        canvas.Translate(0, Box.Height);
        canvas.Scale(1, -1);
        canvas.DrawPicture(recording.Value);
    }

    public override string ToString() => file.ToString();

    /// <summary>Keeps only the drawing commands: the parsed document is many times their size.</summary>
    /// <remarks>The markup is only given out once the file has passed its check, which bounds what the parser and the recording go down.</remarks>
    static SKPicture Record(SvgFile file, string? partName) => Sandboxed(file.ReadMarkup(partName), file.Header.Size);

    /// <summary>Records markup with every way out of it shut.</summary>
    internal static SKPicture Sandboxed(string markup, Vector2 size)
    {
        using var reader = SvgFile.ReaderOf(new StringReader(markup));
        var document = SvgDocument.Open<SvgDocument>(reader);

        // Even a reference that the check missed reads nothing: no file, no address, no embedded data.
        document.LoadOptions = new()
        {
            ExternalResources = SvgExternalResourcePolicy.Disabled,
            ProcessingMode = SvgProcessingMode.SecureStatic,
        };
        using SKSvg svg = new();
        svg.Settings.EnableJavaScript = false;
        svg.Settings.EnableExternalJavaScript = false;
        svg.Settings.EnableBrokenImagePlaceholders = false;
        var parsed = svg.FromSvgDocument(document) ?? throw new InvalidDataException("The file is not an SVG picture.");
        using SKPictureRecorder recorder = new();
        var canvas = recorder.BeginRecording(new(0, 0, size.X, size.Y));
        canvas.Scale(size.X / parsed.CullRect.Width, size.Y / parsed.CullRect.Height);
        parsed.Playback(canvas);
        return recorder.EndRecording();
    }
}
