/*
 * Runs the game twice on one temporary folder: a first session writes the save files, one of them
 * is damaged on disk, and a second session has to bring the progress back. The account level and
 * the marks written by SaveMarks show how much survived. Play disposes its pilot before the files
 * are touched, so the damage is done between two sessions and not under a running game.
 */
namespace Wallwright.Tests;

/// <summary>
/// A well-played profile whose save is spoilt in a way that still parses. The next start must show the progress, never
/// a new player, and the spoilt file may cost at most its last save.
/// </summary>
public sealed class SpoiltSaveTests : IDisposable
{
    /// <summary>
    /// Play writes the marks 1, 2 and 3, so a file read from its backup shows 2.
    /// </summary>
    const int LastMark = 3;

    readonly string folder = Directory.CreateTempSubdirectory("wallwright-").FullName;

    /// <summary>
    /// The cases travel as text, and the test finds its way again by building the same text. Both
    /// formats must stay alike and the texts unique, or Single throws.
    /// </summary>
    public static TheoryData<string> Ways => [.. SaveDamage.All.Select(way => $"{way.File}: {way.Name}")];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_next_start_shows_the_progress(string name)
    {
        var way = SaveDamage.All.Single(way => $"{way.File}: {way.Name}" == name);
        string level = Play();
        string path = Path.Combine(folder, way.File);
        byte[] spoilt = way.Apply(File.ReadAllBytes(path));
        File.WriteAllBytes(path, spoilt);

        // A new profile without the advanced option shows Lv.1, so a higher level here can only
        // have come from the folder.
        using var pilot = StartAtHome(advanced: false);
        new PlayerSteps(pilot).Tap("HeroesTab");
        pilot.Wait(0.5);

        Assert.Equal(level, AccountLevel(pilot));
        var marks = SaveMarks.Read();
        if (way.Outcome == SaveDamage.Outcome.Mended)
        {
            // Mending loses nothing: even the damaged file still gives mark 3.
            Assert.All(marks, mark => Assert.Equal(LastMark, mark.Value));
            Assert.Contains(
                pilot.Logged,
                entry => entry.Message.StartsWith("Mended the save: ", StringComparison.Ordinal)
            );
            return;
        }

        // Only the spoilt file may fall back by one save, to mark 2; the others must still read 3.
        Assert.All(marks, mark => Assert.InRange(mark.Value, mark.Key == way.File ? LastMark - 1 : LastMark, LastMark));
        Assert.Contains(
            pilot.Logged,
            entry => entry.Message.StartsWith($"Could not read {way.File}", StringComparison.Ordinal)
        );
        // The unreadable file is set aside byte for byte, not overwritten.
        Assert.Equal(spoilt, File.ReadAllBytes(path + ".unreadable-1"));
    }

    [Fact]
    public void A_save_of_no_records_leaves_the_progress_in_both_copies_as_the_game_goes_on()
    {
        string level = Play();
        File.WriteAllText(Path.Combine(folder, "save.json"), "{}");

        using var pilot = StartAtHome(advanced: false);
        // The backup is one save behind, so it takes two saves before both copies come from this
        // session.
        SaveMarks.Write(LastMark + 1);
        SaveMarks.Write(LastMark + 2);

        Assert.Equal(level, AccountLevel(pilot));
        foreach (string copy in (string[])["save.json", "save.json.bak"])
            Assert.Contains("\"playerLevel\":9", File.ReadAllText(Path.Combine(folder, copy)));
    }

    [Fact]
    public void Only_a_folder_with_no_save_starts_a_new_player()
    {
        using var pilot = StartAtHome(advanced: false);

        Assert.Equal("Lv.1", AccountLevel(pilot));
        Assert.DoesNotContain(
            pilot.Logged,
            entry => entry.Message.StartsWith("Could not read", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Every_file_that_the_game_saves_has_ways_to_spoil_it()
    {
        using var pilot = StartAtHome(advanced: true);
        SaveMarks.Write(1);

        Assert.Empty(SaveDamage.Uncovered());
    }

    static string AccountLevel(Pilot pilot) => pilot.Find("AccountLevel/Tile").GetInChildren<Label>()?.Text ?? "";

    Pilot StartAtHome(bool advanced)
    {
        // The caller owns the pilot and must dispose it.
        var pilot = new Pilot(new() { DataFolder = folder, Advanced = advanced });
        pilot.WaitUntil(() => PlayerSteps.IsAtHome);
        new PlayerSteps(pilot).GoHome();
        return pilot;
    }

    /// <summary>Leaves every file that the game writes, each with a backup one save behind.</summary>
    string Play()
    {
        using var pilot = StartAtHome(advanced: true);
        for (int mark = 1; mark <= LastMark; mark++)
            SaveMarks.Write(mark);
        return AccountLevel(pilot);
    }
}
