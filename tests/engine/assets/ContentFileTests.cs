namespace Wallwright.Tests;

/// <summary>Every part of the content, the pictures too, is found and opened by one rule.</summary>
public sealed class ContentFileTests : ContentTest
{
    const string Picture =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8"/></svg>""";

    [Fact]
    public void Links_in_every_part_lead_only_inside_it_and_folders_are_never_followed()
    {
        if (OperatingSystem.IsWindows())
            return;

        // The pictures' own folder is a link, as a copy of the content may link the shipped art.
        string artwork = Directory.CreateDirectory(Path.Combine(DataFolder, "artwork")).FullName;
        Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "art"), artwork);
        WriteContent("loose.yaml", "x: !Ware {count: 3}");
        WriteContent("loose.svg", Picture);
        Directory.CreateDirectory(Path.Combine(ContentFolder, "elsewhere"));
        (string Part, string Ending, string Own, string Inner)[] parts =
        [
            ("config", ".yaml", "a: !Ware {count: 1}", "b: !Ware {count: 2}"),
            ("text/en", ".yaml", "Greeting: hello", "Farewell: goodbye"),
            ("art", ".svg", Picture, Picture),
        ];
        List<(string File, string Reason)> expected = [];
        foreach (var (part, ending, own, inner) in parts)
        {
            WriteContent($"{part}/own.data", own);
            WriteContent($"{part}/sub/inner{ending}", inner);
            Link($"{part}/same{ending}", "own.data");
            Link($"{part}/sideways{ending}", Path.Combine(ContentFolder, $"loose{ending}"));
            Link($"{part}/chain{ending}", "hop1.link");
            for (int hop = 1; hop < 8; hop++)
                Link($"{part}/hop{hop}.link", $"hop{hop + 1}.link");
            Link($"{part}/hop8.link", "own.data");
            Directory.CreateSymbolicLink(Path.Combine(ContentFolder, part, "alias"), "sub");
            Directory.CreateSymbolicLink(Path.Combine(ContentFolder, part, "here"), ".");
            Directory.CreateSymbolicLink(
                Path.Combine(ContentFolder, part, "folder"),
                Path.Combine(ContentFolder, "elsewhere")
            );
            expected.AddRange([
                ($"{part}/sideways{ending}", "leads out of its own folder of the content"),
                (
                    $"{part}/chain{ending}",
                    "a link that cannot be read: it leads round in a loop, or through more than 8"
                ),
                ($"{part}/folder", "a link to a folder outside its own folder of the content"),
            ]);
        }

        var error = Assert.Throws<ContentException>(() => Assets.Load(GetType().Assembly));

        // What links inside its part is read once, where it really lies, in every part alike; a picture that is refused
        // is still known by its name.
        Assert.Equal(
            expected.Select(e => e.File).Order(StringComparer.Ordinal),
            error.Problems.Select(p => p.Place.File).Order(StringComparer.Ordinal)
        );
        Assert.All(expected, e => Assert.Contains(e.Reason, error.Problems.Single(p => p.Place.File == e.File).Reason));
        Assert.Equal(["chain", "same", "sideways", "sub/inner"], Art.All.Select(sprite => sprite.Path));
        Assert.Equal(1, Assets.Get<ConfigLoadingTests.Ware>("a").count);
        Assert.Equal(2, Assets.Get<ConfigLoadingTests.Ware>("b").count);
    }

    [Fact]
    public void A_path_longer_than_the_system_opens_is_a_problem_at_its_place_and_stops_nothing()
    {
        if (OperatingSystem.IsWindows())
            return;

        string[] folders = [.. Enumerable.Range(0, 22).Select(level => $"{level:00}{new string('d', 198)}")];
        WriteContent("config/fine.yaml", "a: !Ware {count: 1}");
        try
        {
            string[] expected = [.. Bury("config", ".yaml", folders), .. Bury("art", ".svg", folders)];

            var error = Assert.Throws<ContentException>(() => Assets.Load(GetType().Assembly));

            Assert.Equal(
                expected.Order(StringComparer.Ordinal),
                error.Problems.Select(p => p.Place.File).Order(StringComparer.Ordinal)
            );
            Assert.All(error.Problems, p => Assert.Contains("characters long, more than the 4,095", p.Reason));
            Assert.Equal(1, Assets.Get<ConfigLoadingTests.Ware>("a").count);
        }
        finally
        {
            // The runtime's own deletion cannot reach so deep.
            SystemCommand.RunIn(
                DataFolder,
                "rm",
                "-rf",
                Path.Combine(ContentFolder, "config", folders[0]),
                Path.Combine(ContentFolder, "art", folders[0])
            );
        }
    }

    /// <summary>
    /// Makes the folders one inside another below the part, and a file in the deepest that the system still opens whose
    /// path it does not; gives the names of that file and of the first folder that the system cannot open.
    /// </summary>
    string[] Bury(string part, string ending, string[] folders)
    {
        string top = Directory.CreateDirectory(Path.Combine(ContentFolder, part)).FullName;
        SystemCommand.RunIn(top, "mkdir", "-p", string.Join('/', folders));
        int opened = 0;
        while (Path.Combine([top, .. folders[..(opened + 1)]]).Length < 4096)
            opened++;

        // Made from inside its folder, since the system refuses the whole path.
        string deepest = Path.Combine([top, .. folders[..opened]]);
        string file = new string('f', 4096 - deepest.Length) + ending;
        SystemCommand.RunIn(deepest, "touch", file);
        string[] above = [part, .. folders[..opened]];
        return [string.Join('/', [.. above, file]), string.Join('/', [.. above, folders[opened]])];
    }

    void Link(string name, string target) => File.CreateSymbolicLink(Path.Combine(ContentFolder, name), target);
}
