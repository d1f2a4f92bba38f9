using System.Diagnostics;
using SkiaSharp;

namespace Wallwright.Tests;

/// <summary>Pictures come with content that anyone may have written: none of them reaches past itself.</summary>
public sealed class PictureSafetyTests : ContentTest
{
    const string Head =
        """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 8 8">""";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // It never answers, as the worst server would; and the pipe blocks whoever opens it, as the worst file would.
    readonly LoopbackServer server = new(_ => LoopbackReply.Silence);
    readonly string outside;
    readonly string pipe;
    bool serverClosed;

    public PictureSafetyTests()
    {
        outside = Directory.CreateDirectory(Path.Combine(DataFolder, "outside")).FullName;
        pipe = Path.Combine(outside, "pipe");
        MakePipe(pipe);
        File.WriteAllBytes(Path.Combine(outside, "red.png"), RedPng());
        File.WriteAllText(Path.Combine(outside, "secret.svg"), $"{Head}<rect width=\"8\" height=\"8\"/></svg>");
    }

    public override void Dispose()
    {
        CloseServer();
        base.Dispose();
    }

    string Web => server.Url("x.png");

    [Fact]
    public void Every_way_out_of_a_picture_is_a_content_error_at_its_line_and_reaches_nothing()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no named pipe that lies in a folder as a file does.");

        (string Name, string Body, string Reason)[] bodies =
        [
            ("web-image", $"<image href=\"{Web}\"/>", "href may only name a part"),
            ("secure-web-image", "<image href=\"https://127.0.0.1:1/x.png\"/>", "href may only"),
            ("file-image", $"<image xlink:href=\"file://{pipe}\"/>", "href may only"),
            ("embedded-image", "<image href=\"data:image/png;base64,iVBORw0KGgo=\"/>", "href may only"),
            ("relative-image", "<image href=\"../../../outside/red.png\"/>", "href may only"),
            ("use-of-another-file", "<use href=\"secret.svg#shape\"/>", "href may only"),
            ("filter-image", $"<filter id=\"f\"><feImage href=\"{Web}\"/></filter>", "href may only"),
            ("fill", $"<rect width=\"8\" height=\"8\" fill=\"url({Web}#g)\"/>", "url() may only"),
            ("style", $"<rect width=\"8\" height=\"8\" style=\"fill: url('file://{pipe}')\"/>", "url() may only"),
            ("font", $"<style>@font-face {{ font-family: F; src: url({Web}); }}</style>", "url() may only"),
            ("import", $"<style>@import \"{Web}\";</style>", "@import"),
            ("escape", $"<rect style=\"fill: u\\72l({Web})\"/>", "escapes"),
            ("script", "<script>fetch('x')</script>", "no script"),
            ("link", $"<a href=\"{Web}\"><rect width=\"8\" height=\"8\"/></a>", "href may only"),
            ("deep", Nested(50_000), "nests elements deeper than the 64"),
            ("crowded", string.Concat(Enumerable.Repeat("<rect/>", 10_001)), "more than the 10,000 elements"),
        ];
        (string File, int Line, string Reason)[] expected =
        [
            .. bodies.Select(body => ($"art/bad/{body.Name}.svg", 2, body.Reason)),
            ("art/bad/stylesheet.svg", 1, "processing instruction <?xml-stylesheet?>"),
            ("art/bad/entity.svg", 1, "no DOCTYPE"),
            ("art/bad/large.svg", 1, "larger than the 524,288"),
            ("art/bad/leak.svg", 1, "leads out of its own folder of the content"),
            ("art/bad/pipe.svg", 1, "Root element is missing"),
            ("art/bad/knot.svg", 1, "cannot be read"),
            ("art/borrowed", 0, "a link to a folder outside its own folder of the content"),
        ];
        foreach (var (name, body, _) in bodies)
            WriteContent($"art/bad/{name}.svg", $"{Head}\n{body}\n</svg>");
        WriteContent("art/bad/stylesheet.svg", $"<?xml-stylesheet href=\"{Web}\"?>\n{Head}</svg>");
        WriteContent(
            "art/bad/entity.svg",
            $"<!DOCTYPE svg [<!ENTITY x SYSTEM \"file://{pipe}\">]>\n{Head}<text>&x;</text></svg>"
        );
        WriteContent("art/bad/large.svg", $"{Head}<!-- {new string('x', SvgFile.LargestFile)} --></svg>");
        File.CreateSymbolicLink(Path.Combine(ContentFolder, "art/bad/leak.svg"), Path.Combine(outside, "secret.svg"));
        MakePipe(Path.Combine(ContentFolder, "art/bad/pipe.svg"));
        File.CreateSymbolicLink(Path.Combine(ContentFolder, "art/bad/knot.svg"), "knot.svg");
        Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "art/borrowed"), outside);
        // Folders that link to each other lead nowhere, and hold no picture.
        Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "art/tangle"), "tangled");
        Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "art/tangled"), "tangle");
        WriteAllowed();

        var problems = Rescued(() => Assert.Throws<ContentException>(() => LoadConfig(""))).Problems;
        Assert.Equal(
            expected.Select(e => $"{e.File}:{e.Line}").Order(StringComparer.Ordinal),
            problems.Select(p => $"{p.Place.File}:{p.Place.Line}").Order(StringComparer.Ordinal)
        );
        Assert.All(expected, e => Assert.Contains(e.Reason, problems.Single(p => p.Place.File == e.File).Reason));
        Assert.Equal(0, server.Connections);
    }

    [Fact]
    public void Even_a_reference_that_the_check_let_through_reads_no_file_and_opens_no_connection()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no named pipe that lies in a folder as a file does.");

        string red = Path.Combine(outside, "red.png");
        string embedded = Convert.ToBase64String(RedPng());
        string[] bodies =
        [
            $"<image href=\"{Web}\" width=\"8\" height=\"8\"/>",
            $"<image xlink:href=\"file://{red}\" width=\"8\" height=\"8\"/>",
            $"<image href=\"file://{pipe}\" width=\"8\" height=\"8\"/>",
            $"<image href=\"{red}\" width=\"8\" height=\"8\"/>",
            $"<image href=\"data:image/png;base64,{embedded}\" width=\"8\" height=\"8\"/>",
            $"<use href=\"{Web}#a\"/><use href=\"file://{pipe}#a\"/>",
            $"<filter id=\"f\"><feImage href=\"{Web}\"/></filter><rect width=\"8\" height=\"8\" filter=\"url(#f)\"/>",
            $"<rect width=\"8\" height=\"8\" fill=\"url({Web}#g)\" style=\"stroke: url(file://{pipe}#g)\"/>",
            $"<style>@font-face {{ font-family: F; src: url({Web}); }} @import url({Web});</style>",
        ];

        var drawn = Rescued(() => bodies.Select(body => InkOf($"{Head}{body}</svg>")).ToList());

        Assert.All(drawn, ink => Assert.Equal(0, ink));
        Assert.Equal(0, server.Connections);
    }

    /// <summary>Runs the action, and fails if it waited on the server or on a pipe for longer than the patience.</summary>
    T Rescued<T>(Func<T> action)
    {
        using ManualResetEventSlim done = new();
        var rescue = new Thread(() =>
        {
            if (done.Wait(Patience))
                return;

            // Whatever waits on them is let go, again and again, so that the test fails instead of hanging.
            CloseServer();
            do
            {
                foreach (string waiting in Directory.GetFiles(DataFolder, "*pipe*", SearchOption.AllDirectories))
                    new Thread(() => File.WriteAllText(waiting, "")) { IsBackground = true }.Start();
            } while (!done.Wait(TimeSpan.FromSeconds(1)));
        });
        rescue.Start();
        var result = action();
        done.Set();
        rescue.Join();
        Assert.False(serverClosed, "It waited on what a picture refers to.");
        return result;
    }

    void CloseServer()
    {
        if (Interlocked.Exchange(ref serverClosed, true))
            return;
        server.Dispose();
    }

    /// <summary>What may stay: references to the picture's own parts, and links that keep inside the content.</summary>
    void WriteAllowed()
    {
        WriteContent(
            "art/icons/fine.svg",
            $"""
            {Head}
            <defs><linearGradient id="g"/><rect id="a" width="8" height="8"/></defs>
            <use href="#a" fill="url(#g)" style="stroke: url( '#g' )"/><use xlink:href="#a"/>
            <style>rect {"{"} fill: url("#g") {"}"}</style>
            </svg>
            """
        );
        File.CreateSymbolicLink(Path.Combine(ContentFolder, "art/icons/alias.svg"), "fine.svg");
        Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "art/icons/again"), "..");
    }

    static int InkOf(string markup)
    {
        using var picture = SvgPicture.Sandboxed(markup, new(8, 8));
        using var bitmap = new SKBitmap(8, 8);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.DrawPicture(picture);
        }

        return bitmap.Pixels.Count(pixel => pixel.Alpha > 0);
    }

    static string Nested(int depth) =>
        string.Concat(Enumerable.Repeat("<g>", depth)) + string.Concat(Enumerable.Repeat("</g>", depth));

    static byte[] RedPng()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Red);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    static void MakePipe(string path)
    {
        using var made = Process.Start("mkfifo", path);
        made.WaitForExit();
    }
}
