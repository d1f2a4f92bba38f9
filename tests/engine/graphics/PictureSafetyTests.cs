/*
 * Feeds hostile and costly SVG files to the content check and to the renderer, and makes sure that
 * they neither reach a file or a server nor get past the limits. Two tests write many bad pictures
 * among allowed ones, load the content once and compare the whole list of problems by file and
 * line. Another checks that the size of a picture comes from the same reading of its frame, and
 * the last skips the check and draws directly. Whatever could hang runs through Rescued, which
 * uses LetGo to free a reader stuck on the silent server or a pipe.
 */
using SkiaSharp;

namespace Wallwright.Tests;

/// <summary>Pictures come with content that anyone may have written: none of them reaches past itself.</summary>
public sealed class PictureSafetyTests : ContentTest
{
    const string Head =
        """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 8 8">""";

    // It never answers, as the worst server would; and the pipe blocks whoever opens it, as the worst file would.
    readonly LoopbackServer server = new(_ => LoopbackReply.Silence);
    /// <summary>
    /// Holds what no picture may read: a real image, a valid picture and, except on Windows, a
    /// pipe.
    /// </summary>
    readonly string outside;
    readonly string pipe;
    /// <summary>
    /// Both LetGo and Dispose close the server, so this records that it was done.
    /// </summary>
    bool serverClosed;

    public PictureSafetyTests()
    {
        outside = Directory.CreateDirectory(Path.Combine(DataFolder, "outside")).FullName;
        pipe = Path.Combine(outside, "pipe");

        // Only the tests that skip on Windows read the pipe, and making one there would fail every test of the class.
        if (!OperatingSystem.IsWindows())
            Pipes.Make(pipe);
        // The image is a valid one, so that a picture which did manage to load it would leave red
        // pixels to count.
        File.WriteAllBytes(Path.Combine(outside, "red.png"), RedPng());
        // The picture is in order, so its place is the only ground on which it can be refused.
        File.WriteAllText(Path.Combine(outside, "secret.svg"), $"{Head}<rect width=\"8\" height=\"8\"/></svg>");
    }

    public override void Dispose()
    {
        // The server goes first; if a rescue has closed it already, this does nothing.
        CloseServer();
        base.Dispose();
    }

    /// <summary>
    /// Any request for this address would be counted in server.Connections, which the tests expect
    /// to stay at 0.
    /// </summary>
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
            ("filter-image", $"<filter id=\"f\"><feImage href=\"{Web}\"/></filter>", "may not use <filter>"),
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
        // If the parser expanded the entity, it would open the pipe and wait; the picture has to
        // be refused at the DOCTYPE, before that.
        WriteContent(
            "art/bad/entity.svg",
            $"<!DOCTYPE svg [<!ENTITY x SYSTEM \"file://{pipe}\">]>\n{Head}<text>&x;</text></svg>"
        );
        // The comment alone is as long as a file may be, so the markup around it takes the file
        // over the limit.
        WriteContent("art/bad/large.svg", $"{Head}<!-- {new string('x', SvgFile.LargestFile)} --></svg>");
        // The link has a proper place and name inside the art folder. Only where it leads is
        // wrong, so the check must follow it and not just look at its path.
        File.CreateSymbolicLink(Path.Combine(ContentFolder, "art/bad/leak.svg"), Path.Combine(outside, "secret.svg"));
        // Opening a pipe for reading normally waits for a writer. This one must instead come out
        // as a file with nothing in it, which is why the reason is that of an empty document.
        Pipes.Make(Path.Combine(ContentFolder, "art/bad/pipe.svg"));
        // The link names itself, so following it never arrives at a file. It must end as a problem
        // of this picture and not as an endless search.
        File.CreateSymbolicLink(Path.Combine(ContentFolder, "art/bad/knot.svg"), "knot.svg");
        Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "art/borrowed"), outside);
        // Folders that link to each other lead nowhere, and hold no picture.
        Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "art/tangle"), "tangled");
        Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "art/tangled"), "tangle");
        // These pictures are allowed, so they must add nothing to the list compared below.
        WriteAllowed();

        // The configuration is empty, so the problems can only come from the pictures. All of them
        // are gathered in a single exception, and the rescue keeps a check that did open the pipe
        // from hanging the test run.
        var problems = Rescued(() => Assert.Throws<ContentException>(() => LoadConfig(""))).Problems;
        // Comparing whole sorted lists proves both sides at once: no bad picture slipped through,
        // and no good one was refused or reported twice.
        Assert.Equal(
            expected.Select(e => $"{e.File}:{e.Line}").Order(StringComparer.Ordinal),
            problems.Select(p => $"{p.Place.File}:{p.Place.Line}").Order(StringComparer.Ordinal)
        );
        // Single also fails if a file has more than one problem, so each picture must stop at its
        // first fault.
        Assert.All(expected, e => Assert.Contains(e.Reason, problems.Single(p => p.Place.File == e.File).Reason));
        // A picture may be refused and still have been fetched from on the way, so the connections
        // are counted as well.
        Assert.Equal(0, server.Connections);
    }

    /// <summary>
    /// Each of these is small on disk and, before the check knew better, froze the first screen, crashed the drawing,
    /// slipped past the check of its styles, or vanished without a word.
    /// </summary>
    [Fact]
    public void A_picture_that_costs_more_than_its_size_or_holds_what_pictures_do_not_is_refused_at_its_line()
    {
        (string Name, string Body, int Line, string Reason)[] bodies =
        [
            ("use-nested", Fanned(levels: 9, width: 10), 2, "draws more than the 10,000 elements"),
            ("use-wide", $"<g id=\"a\">{Rects(100)}</g>{Repeated("<use href=\"#a\"/>", 101)}", 2, "draws more than"),
            ("use-chain", Chained(100), 2, "Through what it refers to, the picture nests elements deeper than the 64"),
            ("use-circle", "<g id=\"a\"><g><use href=\"#a\"/></g></g>", 2, "refers in a circle"),
            (
                "clip-fan",
                $"<clipPath id=\"c\">{Rects(100)}</clipPath>{Repeated("<rect clip-path=\"url(#c)\"/>", 100)}",
                2,
                "draws more than"
            ),
            (
                "sheet-fan",
                $"<style>rect {{ mask: url(#m) }}</style><mask id=\"m\">{Rects(50)}</mask>{Rects(150)}",
                2,
                "draws more than"
            ),
            (
                "figure",
                string.Concat(Parts.Select(part => $"<g id=\"{part}\" data-pivot=\"0 0\">{Rects(900)}</g>")),
                2,
                "each time that a part is drawn alone"
            ),
            (
                "star-chain",
                $"<style>{Repeated("* ", 42)}{{ fill: red }}</style>{Nested(40)}",
                2,
                "style rules would be tried more than"
            ),
            ("outline-steps", $"<path d=\"M0 0{Repeated("h1", 50_000)}\"/>", 2, "give more than the 50,000 numbers"),
            (
                "outline-used",
                $"<defs><polygon id=\"p\" points=\"{Repeated("1-2.5.5-3 ", 250)}\"/></defs>{Repeated("<use href=\"#p\"/>", 50)}",
                2,
                "counting each time that a reference draws an outline again"
            ),
            // The 999th rule on its own line takes the thousand elements past a million tries.
            ("rules", Rules(2_000) + Rects(1_000), 1_000, "style rules would be tried"),
            // The fourth circle of tiny dashes takes the picture past the dashes that one may draw.
            (
                "dashes-tiny",
                Repeated("\n<circle cx=\"4\" cy=\"4\" r=\"4\" stroke-dasharray=\"0.002\"/>", 200),
                6,
                "dashes"
            ),
            (
                "dashes-used",
                $"<defs><circle id=\"c\" r=\"4\" stroke-dasharray=\"0.5\"/></defs>\n{Repeated("<use href=\"#c\"/>", 4_900)}",
                3,
                "counting each time that a reference draws an outline again"
            ),
            ("dashes-far", "<path d=\"M0 0L1e30 0\" stroke-dasharray=\"1\"/>", 2, "dashes"),
            (
                "dashes-past-numbers",
                "<path d=\"M0 0H4000m1e308 0l1e308 0l1e308 0\" stroke-dasharray=\"0.01\"/>",
                2,
                "dashes"
            ),
            // Each close goes back to a far start from a point of zeros, which its numbers do not show; what follows it is a fault.
            (
                "dashes-closed",
                $"<path d=\"M1000 0{Repeated("L0 0Z", 11)} 9 9\" stroke-dasharray=\"0.5 0.5\"/>",
                2,
                "dashes"
            ),
            // The radii grow until the ellipse spans the arc's ends: one of them to five million.
            ("dashes-arc", "<path d=\"M0 0A1000 .001 0 0 1 0 10\" stroke-dasharray=\"1\"/>", 2, "dashes"),
            // Each smooth curve mirrors the last control point, which swings further out at every step.
            (
                "dashes-smooth",
                $"<path d=\"M0 0Q0 0 1 0{Repeated("T0 0T1 0", 100)}\" stroke-dasharray=\".5 .5\"/>",
                2,
                "dashes"
            ),
            ("dashes-zero", "<circle r=\"4\" stroke-dasharray=\"0 0\"/>", 2, "stroke-dasharray must be"),
            (
                "dashes-nan",
                "<circle r=\"4\" style=\"fill: red; stroke-dasharray: NaN\"/>",
                2,
                "stroke-dasharray must be"
            ),
            ("dashes-words", "<g stroke-dasharray=\"dotted\"><circle r=\"4\"/></g>", 2, "stroke-dasharray must be"),
            (
                "dashes-rule",
                "<style>\ncircle { stroke: red }\ng { stroke-dasharray: 1 -1 }\n</style><g><circle r=\"4\"/></g>",
                4,
                "stroke-dasharray must be"
            ),
            // Each masked element is drawn through a layer of its own: the 21st takes the picture past the limit.
            (
                "masks-many",
                $"<mask id=\"m\"><rect width=\"8\" height=\"8\" fill=\"#fff\"/></mask>{Repeated("\n<rect width=\"8\" height=\"8\" mask=\"url(#m)\"/>", 3_000)}",
                23,
                "through a mask"
            ),
            (
                "masks-used",
                $"<mask id=\"m\"><rect width=\"8\" height=\"8\"/></mask><defs><g id=\"a\" mask=\"url(#m)\">{Rects(3)}</g></defs>{Repeated("\n<use href=\"#a\"/>", 30)}",
                22,
                "through a mask"
            ),
            (
                "masks-rule",
                $"<style>\ncircle {{ fill: red }}\nrect {{ mask: url(#m) }}\n</style><mask id=\"m\"><circle r=\"4\"/></mask>{Rects(30)}",
                4,
                "through a mask"
            ),
            // An opacity below 1 draws the element through a layer of its own: the 501st takes the picture past the limit.
            (
                "layers-many",
                Repeated("\n<rect width=\"8\" height=\"8\" opacity=\"0.5\"/>", 9_000),
                503,
                "through a layer of their own"
            ),
            (
                "layers-styled",
                Repeated("\n<rect width=\"8\" height=\"8\" style=\"fill: red; opacity: 99%\"/>", 600),
                503,
                "through a layer"
            ),
            (
                "layers-used",
                $"<defs><g id=\"a\" opacity=\".5\">{Rects(3)}</g></defs>{Repeated("\n<use href=\"#a\"/>", 600)}",
                502,
                "through a layer"
            ),
            (
                "layers-rule",
                $"<style>\ncircle {{ fill: red }}\nrect {{ opacity: 0.5 }}\n</style>{Rects(500)}",
                4,
                "through a layer"
            ),
            (
                "layers-figure",
                $"<g id=\"body\" data-pivot=\"0 0\">{SeeThrough(100)}</g>\n<g id=\"head\" data-pivot=\"0 0\">{SeeThrough(100)}</g>",
                3,
                "each time that a part is drawn alone"
            ),
            ("comment-in-url", $"<style>rect {{ fill: u<!-- -->rl({Web}) }}</style>", 2, "url() may only"),
            ("cdata-in-url", $"<style>rect {{ fill: u<![CDATA[rl(]]>{Web}) }}</style>", 2, "url() may only"),
            (
                "nested-style",
                $"<style><style>g {{ }}</style>rect {{ fill: url({Web}) }}</style>",
                2,
                "A style may hold only its rules, not <style>"
            ),
            ("unknown-element", "<pattern id=\"p\" width=\"1\" height=\"1\"/>", 2, "may not use <pattern>"),
            ("foreign-element", "<x:shape xmlns:x=\"urn:x\"/>", 2, "may not use <x:shape>"),
            (
                "unknown-attribute",
                "<rect width=\"8\" height=\"8\" onload=\"go()\"/>",
                2,
                "may not use the attribute onload"
            ),
            ("foreign-attribute", "<rect xmlns:x=\"urn:x\" x:label=\"a\"/>", 2, "may not use the attribute x:label"),
            ("unknown-property", "<rect style=\"fill: red; filter: blur(99px)\"/>", 2, "may not set filter"),
            (
                "unknown-rule-property",
                "<style>\nrect { fill: red }\nrect { marker-start: url(#m) }\n</style>",
                4,
                "may not set marker-start"
            ),
            ("unknown-function", "<rect style=\"fill: u rl(#a)\"/>", 2, "not \"rl(\""),
            ("at-rule", "<style>@media print { rect { fill: red } }</style>", 2, "no at-rule"),
            ("selector", "<style>rect[fill] { fill: red }</style>", 2, "selectors may name elements, classes and ids"),
            (
                "inner-box",
                "<symbol id=\"s\" viewBox=\"0 0 0 8\"/>",
                2,
                "viewBox must be finite numbers with a width and a height above zero"
            ),
            ("inner-size", "<rect width=\"8\" height=\"NaN\"/>", 2, "height must be a finite number above zero"),
            (
                "pivot-nan",
                "<g id=\"head\" data-pivot=\"NaN 4\"/>",
                2,
                "data-pivot must be 2 finite numbers inside the viewBox"
            ),
            (
                "pivot-infinite",
                "<g id=\"head\" data-pivot=\"4 1e39\"/>",
                2,
                "data-pivot must be 2 finite numbers inside"
            ),
            ("pivot-far", "<g id=\"head\" data-pivot=\"1e30 4\"/>", 2, "data-pivot must be 2 finite numbers inside"),
            (
                "pivot-outside",
                "<g id=\"head\" data-pivot=\"4 -0.5\"/>",
                2,
                "data-pivot must be 2 finite numbers inside"
            ),
            ("pivot-three", "<g id=\"head\" data-pivot=\"1 2 3\"/>", 2, "data-pivot must be 2 numbers"),
            // A figure's rig moves each part by its bone, and drew a part that names none, or named it twice, wrongly
            // or not at all, once it was first shown in play.
            ("part-unnamed", "<g id=\"body\" data-pivot=\"1 1\"/><g data-pivot=\"1 1\"/>", 2, "has no id"),
            (
                "part-unknown",
                "<g data-pivot=\"1 1\"\nid=\"hood\"/>",
                3,
                "named by its id for a bone that the rigs move"
            ),
            ("part-number", "<g id=\"99\" data-pivot=\"1 1\"/>", 2, "not \"99\""),
            ("part-list", "<g id=\"head, arm\" data-pivot=\"1 1\"/>", 2, "not \"head, arm\""),
            (
                "part-twice",
                "<g id=\"head\" data-pivot=\"1 1\"/>\n<g id=\"body\" data-pivot=\"1 1\"/>\n<g id=\"Head\" data-pivot=\"2 2\"/>",
                4,
                "a part for the head already, at line 2"
            ),
            (
                "part-without-arm",
                "<g id=\"body\" data-pivot=\"1 1\"/>\n<g id=\"weapon\" data-pivot=\"1 1\"/>",
                3,
                "needs one for the arm as well"
            ),
            (
                "part-beside",
                "<defs><rect id=\"r\"/></defs><title>t</title>\n<use href=\"#r\"/><g id=\"body\" data-pivot=\"1 1\"/>",
                3,
                "so <use> beside them would be drawn again with every part"
            ),
        ];
        (string Name, string Attributes, string Reason)[] roots =
        [
            ("box-nan", "viewBox=\"0 0 NaN 8\"", "viewBox must be finite"),
            ("box-infinite", "viewBox=\"0 0 8 1e39\"", "viewBox must be finite"),
            ("box-zero", "viewBox=\"0 0 0 8\"", "viewBox must be finite"),
            ("box-negative", "viewBox=\"0 0 8 -8\"", "viewBox must be finite"),
            ("box-corner", "viewBox=\"Infinity 0 8 8\"", "viewBox must be finite"),
            ("box-huge", "viewBox=\"0 0 1e30 1e30\"", "viewBox must give a width and a height from 1 to 16,384"),
            ("box-tiny", "viewBox=\"0 0 1e-30 1e-30\"", "viewBox must give a width and a height from 1"),
            ("box-long", "viewBox=\"0 0 16384 16385\"", "viewBox must give a width and a height from 1"),
            ("box-far", "viewBox=\"-1e30 -1e30 8 8\"", "viewBox must start no further than 16,384 from zero"),
            ("box-far-down", "viewBox=\"0 16385 8 8\"", "viewBox must start no further"),
            ("box-thread", "viewBox=\"0 0 1e30 1\"", "viewBox must give a width and a height from 1"),
            ("box-sliver", "viewBox=\"0 0 2 130\"", "viewBox may be at most 64 times as wide as it is high"),
            ("width-nan", "viewBox=\"0 0 8 8\" width=\"NaN\"", "width must be a finite number above zero"),
            ("width-infinite", "viewBox=\"0 0 8 8\" width=\"1e39px\"", "width must be"),
            ("width-zero", "viewBox=\"0 0 8 8\" width=\"0\"", "width must be"),
            ("width-negative", "viewBox=\"0 0 8 8\" width=\"-8\"", "width must be"),
            ("height-nan", "viewBox=\"0 0 8 8\" height=\"NaN\"", "height must be"),
            ("height-infinite", "viewBox=\"0 0 8 8\" height=\"Infinity\"", "height must be"),
            ("height-zero", "viewBox=\"0 0 8 8\" height=\"0%\"", "height must be"),
            ("height-negative", "viewBox=\"0 0 8 8\" height=\"-1\"", "height must be"),
            ("width-huge", "viewBox=\"0 0 8 8\" width=\"1e30\"", "width must be a number from 1 to 16,384"),
            ("width-tiny", "viewBox=\"0 0 8 8\" width=\"1e-30px\"", "width must be a number from 1"),
            ("height-huge", "viewBox=\"0 0 8 8\" height=\"16385%\"", "height must be a number from 1"),
            ("height-tiny", "viewBox=\"0 0 8 8\" height=\"0.5in\"", "height must be a number from 1"),
            (
                "slice-nan",
                "viewBox=\"0 0 8 8\" data-slice=\"NaN 2 2 2\"",
                "data-slice must be 4 finite numbers, none below zero"
            ),
            ("slice-infinite", "viewBox=\"0 0 8 8\" data-slice=\"2 2 1e39 2\"", "data-slice must be 4 finite"),
            ("slice-negative", "viewBox=\"0 0 8 8\" data-slice=\"2 2 2 -2\"", "data-slice must be 4 finite"),
            (
                "slice-huge",
                "viewBox=\"0 0 8 8\" data-slice=\"1e30 1e30 1e30 1e30\"",
                "data-slice must leave the middle"
            ),
            ("slice-crossed", "data-slice=\"0 4 0 4.5\" viewBox=\"0 0 8 8\"", "data-slice must leave the middle"),
        ];
        // The numbers above sit just past a limit or far past it. "use-nested" stands for 10 to
        // the power of 9 rects with only 90 references in its groups, and "use-wide" draws 100
        // rects 101 times, 10,100 in all. "outline-steps" gives 50,000 steps and the two numbers
        // of its start. The parts of "figure" hold 9,000 rects, which is under 10,000 as one
        // picture and passes it only because parts are also drawn alone.
        foreach (var (name, body, _, _) in bodies)
            WriteContent($"art/bad/{name}.svg", $"{Head}\n{body}\n</svg>");
        foreach (var (name, attributes, _) in roots)
            WriteContent(
                $"art/bad/{name}.svg",
                $"<svg xmlns=\"http://www.w3.org/2000/svg\"\n{attributes}>\n<rect/></svg>"
            );
        // Without the pictures just inside the limits, a check that refused everything would pass
        // this test.
        WriteWithinLimits();
        (string File, int Line, string Reason)[] expected =
        [
            .. bodies.Select(body => ($"art/bad/{body.Name}.svg", body.Line, body.Reason)),
            .. roots.Select(root => ($"art/bad/{root.Name}.svg", 2, root.Reason)),
        ];

        // Some of these pictures also name the server, so this load is guarded like the one above.
        var problems = Rescued(() => Assert.Throws<ContentException>(() => LoadConfig(""))).Problems;

        // The line is compared as well as the file, since for repeated elements it shows at which
        // copy the count passed its limit.
        Assert.Equal(
            expected.Select(e => $"{e.File}:{e.Line}").Order(StringComparer.Ordinal),
            problems.Select(p => $"{p.Place.File}:{p.Place.Line}").Order(StringComparer.Ordinal)
        );
        // Only a part of the reason is compared, enough to tell which rule refused the picture. A
        // file refused for some other cause would fail here.
        Assert.All(expected, e => Assert.Contains(e.Reason, problems.Single(p => p.Place.File == e.File).Reason));
        Assert.Equal(0, server.Connections);
    }

    /// <summary>
    /// The check and the picture's size take its frame from one reading: a frame that the check lets through is the size
    /// that the game gives the picture, and one that it refuses is refused for what it is. A tab and a line break reach
    /// the reader only as character references, since the parser turns them into spaces otherwise.
    /// </summary>
    [Fact]
    public void The_check_and_the_size_of_a_picture_read_its_frame_alike()
    {
        (string Box, Vector2? Size)[] boxes =
        [
            ("0 0 10 20", new(10, 20)),
            ("0,0,10,20", new(10, 20)),
            ("-4, -4 ,10 20", new(10, 20)),
            ("  0   0  10   20  ", new(10, 20)),
            ("0&#9;0&#9;10&#9;20", new(10, 20)),
            ("0&#10;0&#13;&#10;10 , 20", new(10, 20)),
            ("+0 0. .5e1 2e1", new(5, 20)),
            ("0 0 10 20 30", null),
            ("0 0 10", null),
            ("0-5 10 20", null),
            ("0 0 10px 20", null),
            ("", null),
        ];
        // Files are named by their index, so the loop further down can match each one to its case.
        // The frame is put into the attribute unescaped, so that the character references reach
        // the parser as such.
        for (int i = 0; i < boxes.Length; i++)
            WriteContent(
                $"art/frames/{i}.svg",
                $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{boxes[i].Box}\"/>"
            );

        // Stands for the folder that the files have to stay in. SvgFile is used directly here,
        // without loading the content, so that its fault and its header can be looked at together.
        var art = new ContentFiles.Part(Path.Combine(ContentFolder, "art"));
        for (int i = 0; i < boxes.Length; i++)
        {
            var file = new SvgFile(Path.Combine(ContentFolder, $"art/frames/{i}.svg"), art);
            // A size of null marks a frame that must be refused: too many or too few numbers, a
            // unit, nothing at all, or "0-5", where the minus does not begin a new number and only
            // three values are left.
            if (boxes[i].Size is { } size)
            {
                // The message names the frame and its fault, as the loop would otherwise not tell
                // which case failed.
                Assert.True(file.Fault == null, $"\"{boxes[i].Box}\": {file.Fault}");
                // The size is the last two numbers alone, so the frame that starts at -4, -4 is
                // still 10 by 20.
                Assert.Equal(size, file.Header.Size);
            }
            else
            {
                // A fault is a pair of line and reason. The markup has a single line here, hence
                // the 1.
                Assert.Equal((1, "viewBox must be 4 numbers."), file.Fault);
            }
        }
    }

    /// <summary>
    /// Goes around the content check on purpose and hands the markup to the renderer, which must
    /// keep to itself even if a forbidden reference ever gets that far.
    /// </summary>
    [Fact]
    public void Even_a_reference_that_the_check_let_through_reads_no_file_and_opens_no_connection()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no named pipe that lies in a folder as a file does.");

        string red = Path.Combine(outside, "red.png");
        // Here the image is inside the markup, so it needs no file and no connection. The renderer
        // must leave even this out.
        string embedded = Convert.ToBase64String(RedPng());
        // Nearly each body would leave ink if its reference were followed, so both signs, pixels
        // and connections, are looked at. The one with only a style has nothing to draw and is
        // there for the connection alone.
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

        // ToList is needed: Select is lazy, so without it the pictures would be drawn only in the
        // assertion below, outside Rescued, where nothing frees a reader that is stuck on the
        // pipe.
        var drawn = Rescued(() => bodies.Select(body => InkOf($"{Head}{body}</svg>")).ToList());

        // Zero means that a shape whose paint or filter cannot be resolved is left out as well,
        // rather than drawn in a fallback colour.
        Assert.All(drawn, ink => Assert.Equal(0, ink));
        Assert.Equal(0, server.Connections);
    }

    /// <summary>Runs the action, and fails if it waited on the server or on a pipe.</summary>
    T Rescued<T>(Func<T> action) => Rescue.IfStuck(action, "what a picture refers to", LetGo);

    /// <summary>
    /// Frees whoever is waiting, on the server by closing it and on a pipe by letting it go. Pipes
    /// are found by name, so one that a test adds must have "pipe" in its file name or a stuck
    /// reader would stay stuck.
    /// </summary>
    void LetGo()
    {
        CloseServer();
        Pipes.LetGo(Directory.GetFiles(DataFolder, "*pipe*", SearchOption.AllDirectories));
    }

    void CloseServer()
    {
        // The exchange sets the flag and reads its old value in one step, so the server is
        // disposed of once even if a rescue and Dispose get here at the same time.
        if (Interlocked.Exchange(ref serverClosed, true))
            return;
        server.Dispose();
    }

    /// <summary>What may stay: references to the picture's own parts, and links that keep inside the content.</summary>
    void WriteAllowed()
    {
        // The picture refers to its own parts in each accepted way: href and xlink:href, and url()
        // bare, in single quotes with spaces around it, and in double quotes. The braces of the
        // style come from interpolated strings, as a plain one would open a hole in the text.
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
        // A link to a neighbour stays within the art folder, so it counts as a picture like any
        // other.
        File.CreateSymbolicLink(Path.Combine(ContentFolder, "art/icons/alias.svg"), "fine.svg");
        // This link leads from art/icons back up to art and so contains itself. A search that
        // followed it without noticing would go round in art/icons/again/icons/again and so on.
        Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "art/icons/again"), "..");
    }

    /// <summary>What stays just inside the limits, and the shapes of style and size that pictures may use.</summary>
    void WriteWithinLimits()
    {
        // Three levels of ten draw 1,000 rects, a tenth of the limit, where nine levels are
        // refused.
        WriteContent("art/fine/fanned.svg", $"{Head}\n{Fanned(levels: 3, width: 10)}\n</svg>");
        // Fifty references in a row stay below the 64 levels that a chain of 100 passes.
        WriteContent("art/fine/chained.svg", $"{Head}\n{Chained(50)}\n</svg>");
        // The path is drawn once by itself and once by the reference. Each time gives 20,000 steps
        // and the two numbers of its start, so 40,004 count against the limit of 50,000.
        WriteContent(
            "art/fine/outlined.svg",
            $"{Head}\n<path id=\"p\" d=\"M0 0{Repeated("h1", 20_000)}\"/><use href=\"#p\"/>\n</svg>"
        );
        // Twenty masked elements, by attribute, style and reference, a masked group counting once; a mask of none draws none.
        WriteContent(
            "art/fine/masked.svg",
            $"{Head}\n<mask id=\"m\"><rect width=\"8\" height=\"8\" fill=\"#fff\"/></mask>"
                + Repeated("<rect width=\"8\" height=\"8\" mask=\"url(#m)\"/>", 10)
                + Repeated("<circle r=\"4\" style=\"fill: red; mask: url(#m)\" mask=\"url(#m)\"/>", 4)
                + $"<defs><g id=\"a\" mask=\"url(#m)\">{Rects(30)}</g></defs>{Repeated("<use href=\"#a\"/>", 5)}"
                + $"<style>rect {{ mask: none }}</style>\n</svg>"
        );
        // Five hundred elements drawn through a layer, by attribute, style, reference and mask, an element or group counting
        // once; opacities of the fill, the stroke or a stop, a whole opacity and clip paths take none.
        WriteContent(
            "art/fine/layered.svg",
            $"{Head}\n<mask id=\"m\"><rect width=\"8\" height=\"8\" fill=\"#fff\"/></mask>"
                + "<clipPath id=\"c\"><circle r=\"4\"/></clipPath>"
                + "<linearGradient id=\"g\"><stop offset=\"1\" stop-color=\"#fff\" stop-opacity=\".5\"/></linearGradient>"
                + SeeThrough(300)
                + Repeated("<circle r=\"4\" opacity=\".25\" style=\"fill: red; opacity: 50%\"/>", 100)
                + $"<defs><g id=\"a\" opacity=\"0.5\">{Rects(30)}</g><rect id=\"b\" width=\"8\" height=\"8\"/></defs>"
                + Repeated("<use href=\"#a\"/>", 49)
                + Repeated("<use href=\"#b\" opacity=\"0.5\"/>", 49)
                + "<rect width=\"8\" height=\"8\" mask=\"url(#m)\"/>"
                + Repeated(
                    "<rect width=\"8\" height=\"8\" fill=\"url(#g)\" fill-opacity=\".5\" stroke-opacity=\".5\" opacity=\"1\"/>",
                    200
                )
                + $"<g opacity=\"100%\" style=\"opacity: 1.0\">{Repeated("<g clip-path=\"url(#c)\"><rect width=\"8\" height=\"8\"/></g>", 100)}</g>"
                + "<style>rect { fill-opacity: .5; opacity: 1 } circle { stroke-opacity: 0 }</style>\n</svg>"
        );
        // Every bone's part, its name in any case, with or without its hyphens; beside them what draws only when used.
        WriteContent(
            "art/fine/figure.svg",
            $"{Head}\n<title>t</title><desc>d</desc><style>rect {{ fill: red }}</style><defs><rect id=\"r\"/></defs>"
                + "<mask id=\"m\"/><clipPath id=\"c\"/><linearGradient id=\"g\"/><radialGradient id=\"h\"/><symbol id=\"s\"/>"
                + string.Concat(
                    Parts.Select(
                        (part, i) =>
                            $"<g id=\"{(i % 2 == 0 ? part.ToUpperInvariant() : part.Replace("-", ""))}\" data-pivot=\"1 1\"><use href=\"#r\"/></g>"
                    )
                )
                + "<g id=\" figure \" data-pivot=\"4 4\"/>\n</svg>"
        );
        // A hundred rules tried on a thousand rects are some 100,000 tries, a tenth of the million
        // at which the refused picture stops. No rect has a class, so none of the rules applies;
        // it is the trying that costs.
        WriteContent("art/fine/rules.svg", $"{Head}\n{Rules(100)}{Rects(1_000)}\n</svg>");
        // A hundred circles of 25 long, in dashes that repeat every 0.13: some 19,300 dashes.
        WriteContent(
            "art/fine/dashed.svg",
            $"{Head}\n<style>circle {{ stroke-dasharray: 0.1, 0.03 }}</style><defs><circle id=\"c\" r=\"4\"/></defs>"
                + $"{Repeated("<use href=\"#c\"/>", 99)}\n</svg>"
        );
        // The root's sizes at the edges of what they may be.
        WriteContent(
            "art/fine/edges.svg",
            "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"-16384 16384 16384 256\" width=\"1\" height=\"16384%\" "
                + "data-slice=\"16000 128 384 128\"><g id=\"body\" data-pivot=\"0 0\"><rect width=\"8\" height=\"8\"/></g>"
                + "<g id=\"head\" data-pivot=\"16384,256\"/></svg>"
        );
        // Gathers the style syntax that must stay allowed: a CDATA section, a comment, child and
        // descendant selectors, a class, an id and a list. The gradient "shade" refers to one that
        // is defined after it. The slice takes 40 from each side of a width of 128 and leaves 48
        // in the middle, and forty nested groups stay under the 64. The doubled dollar sign lets
        // the braces of the rules stand as they are.
        WriteContent(
            "art/fine/styled.svg",
            $$"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-4 -4 128 32" width="128px" height="100%" data-slice="40 0 40 0">
            <style type="text/css"><![CDATA[g.wing > rect, #a { fill: rgb(1, 2, 3) } /* a note */]]>
            * g .tip { stroke: url(#shade); stroke-width: 2 }</style>
            <defs><linearGradient id="shade" href="#base"/><radialGradient id="base"><stop offset="1" stop-color="#fff"/></radialGradient></defs>
            <clipPath id="c"><circle r="4"/></clipPath><mask id="m"><rect width="8" height="8" fill="#fff"/></mask>
            <g class="wing" clip-path="url(#c)" mask="url(#m)"><rect id="a" width="8" height="8" style="fill-opacity: .5; stroke: none"/><use href="#a" class="tip"/></g>
            {{Nested(40)}}
            </svg>
            """
        );
    }

    /// <summary>Levels of groups of which each draws the one before so many times: width to the power of levels.</summary>
    static string Fanned(int levels, int width) =>
        "<defs><rect id=\"l0\" width=\"1\" height=\"1\"/>"
        + string.Concat(
            Enumerable
                .Range(1, levels)
                .Select(level => $"<g id=\"l{level}\">{Repeated($"<use href=\"#l{level - 1}\"/>", width)}</g>")
        )
        + $"</defs><use href=\"#l{levels}\"/>";

    /// <summary>References that each draw the one before, as deep as groups nested so far.</summary>
    static string Chained(int length) =>
        "<defs><rect id=\"u0\" width=\"1\" height=\"1\"/>"
        + string.Concat(Enumerable.Range(1, length).Select(i => $"<use id=\"u{i}\" href=\"#u{i - 1}\"/>"))
        + $"</defs><use href=\"#u{length}\"/>";

    static string Rules(int count) =>
        $"<style>{string.Concat(Enumerable.Range(0, count).Select(i => $".c{i} {{ fill: red }}\n"))}</style>";

    /// <summary>A part for each bone that the rigs move but the figure's own.</summary>
    static readonly string[] Parts =
    [
        "shadow",
        "leg-back",
        "leg-front",
        "body",
        "tail",
        "wing-back",
        "wing-front",
        "head",
        "arm",
        "weapon",
    ];

    /// <summary>
    /// Inside a masked or faded group the number of rects does not matter for the layers, as the
    /// group counts once. In masked.svg 10 rects, 4 circles, the group's own definition and its 5
    /// references make the twenty, although the group holds 30 rects.
    /// </summary>
    static string Rects(int count) => Repeated("<rect width=\"1\" height=\"1\"/>", count);

    /// <summary>
    /// Each of these takes one layer. In layered.svg they are 300 of the 500; the others are 100
    /// circles, a faded group with its 49 references, 49 references with an opacity of their own
    /// and one masked rect. One more of any of them would go over the limit.
    /// </summary>
    static string SeeThrough(int count) => Repeated("<rect width=\"8\" height=\"8\" opacity=\"0.5\"/>", count);

    static string Repeated(string text, int count) => string.Concat(Enumerable.Repeat(text, count));

    /// <summary>
    /// Draws markup without the content check and counts the pixels that are not fully transparent.
    /// The bitmap has 64 pixels, so a picture that is covered from edge to edge gives 64 and one
    /// that draws nothing gives 0.
    /// </summary>
    static int InkOf(string markup)
    {
        using var picture = SvgPicture.Sandboxed(markup, new(8, 8));
        using var bitmap = new SKBitmap(8, 8);
        // The canvas is closed before the pixels are read, so that all drawing has reached the
        // bitmap.
        using (var canvas = new SKCanvas(bitmap))
        {
            // Starts from transparent pixels, so that what is counted comes from the picture.
            canvas.Clear();
            canvas.DrawPicture(picture);
        }

        return bitmap.Pixels.Count(pixel => pixel.Alpha > 0);
    }

    /// <summary>
    /// The groups are empty, so only their depth counts. At 7 characters a level, 50,000 levels
    /// take 350,000, which is under the limit on the size of a file; the picture "deep" is
    /// therefore refused for its nesting and not for its length.
    /// </summary>
    static string Nested(int depth) =>
        string.Concat(Enumerable.Repeat("<g>", depth)) + string.Concat(Enumerable.Repeat("</g>", depth));

    /// <summary>
    /// Encodes a small image of solid red in memory, so that the tests need no image file. The
    /// bytes are copied out before the encoded data is disposed of.
    /// </summary>
    static byte[] RedPng()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Red);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
