/*
 * Plays four whole engines at once, each in its own run, and compares what each one found with
 * what it would find alone. The parallel loop hands each run its index, which picks the colour,
 * pixel density, letters, frame count and log text, while the random seed is the same for all.
 * PlayAlone must begin its run before it touches the engine, and it returns its findings for the
 * checks after the loop.
 */
namespace Wallwright.Tests.Runs;

public sealed class RunsSideBySideTests : GraphicsTest
{
    static readonly string[] colours = ["ff0000", "00ff00", "0000ff", "ffffff"];
    static readonly float[] densities = [1, 0.5f, 1.5f, 2];

    /// <summary>
    /// Each run starts an engine of its own at once, on its own art, at its own pixel density, and with its own letters
    /// to lay out, so that a shared clock, random stream, log, atlas or glyph table would show in what it finds.
    /// </summary>
    [Fact]
    public void Engines_in_runs_side_by_side_keep_their_own_time_chance_log_and_pictures()
    {
        var found = new (string Colour, long Frames, int Draw, string Heard)[colours.Length];
        Parallel.For(
            0,
            colours.Length,
            new ParallelOptions { MaxDegreeOfParallelism = colours.Length },
            run => found[run] = PlayAlone(run)
        );

        // Each run uses seed 7, so its first draw must equal the first draw of a fresh generator
        // with that seed. A stream shared by the runs would give later numbers to some of them.
        int expectedDraw = new Rng(7).Range(0, 1_000_000);
        // The frame counts differ on purpose, 20 to 23, so that a shared clock could not match all
        // four.
        for (int run = 0; run < colours.Length; run++)
            Assert.Equal((colours[run], 20L + run, expectedDraw, $"run {run}"), found[run]);
    }

    static (string, long, int, string) PlayAlone(int run)
    {
        RunState.Begin();
        string folder = Directory.CreateTempSubdirectory("wallwright-run-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "art", "tiles"));
            File.WriteAllText(
                Path.Combine(folder, "art", "tiles", "red.svg"),
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#{colours[run]}"/></svg>"""
            );
            ShippedFonts.LinkInto(folder);
            List<string> heard = [];
            // Listens before the engine starts, so a message from start-up or from another run
            // would be joined into the result, which must be exactly "run N".
            Log.Written += entry => heard.Add(entry.Message);
            Runtime.Start(
                new()
                {
                    DataFolder = folder,
                    ContentFolder = folder,
                    Seed = 7,
                    FlushToDisk = false,
                }
            );

            new SceneObject("Camera").At(540, 960).Place().Add(new Camera { HalfHeight = 960 });
            Show("tiles/red");
            // Gives each run 48 characters that no other run lays out: run 0 takes 0x100 to 0x12F,
            // run 1 starts at 0x130.
            var letters = new string([.. Enumerable.Range(0x100 + 48 * run, 48).Select(code => (char)code)]);
            new TextLayout().Set(letters, new() { Size = 40 }, new(2000, 500));
            (Drawing.Enabled, Drawing.PixelDensity) = (true, densities[run]);
            for (int frame = 0; frame < 20 + run; frame++)
                Runtime.Frame(1.0 / 60);

            Log.Info($"run {run}");
            var result = (ColorAt(500, 500), Clock.Frame, Rng.Game.Range(0, 1_000_000), string.Join(", ", heard));
            Runtime.Quit();
            return result;
        }
        finally
        {
            // Runs on failure too, so a broken engine leaves no temporary folder behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
