/*
 * Spoils or blocks the files in a temporary data folder and checks how much progress the next
 * start recovers. Play fills the folder by running the game once, and Snapshot and Restore bring
 * the files back to a known state. SaveMarks puts a number into the saves and reads it back by
 * file name, so the number found tells which save survived. Disposing a pilot writes files too, so
 * a test that wants what a kill would leave must copy the folder while the pilot still runs.
 */
using System.Text;

namespace Wallwright.Tests;

/// <summary>The shipped game, started on the files of a profile that has played, with one of them spoilt.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Play saves the marks 1, 2 and 3 in turn, so a file that falls back by one save holds 2 and
    /// an unharmed one holds 3.
    /// </summary>
    const int LastMark = 3;

    readonly string folder = Directory.CreateTempSubdirectory("wallwright-").FullName;

    public enum Damage
    {
        CutOff,
        Emptied,
        Garbled,
        Zeroed,
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Damage.CutOff)]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Garbled)]
    [InlineData(Damage.Zeroed)]
    public void Each_damaged_file_is_reported_and_kept_and_costs_at_most_its_last_save(Damage damage)
    {
        Play();
        var sound = Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes);
        // Backups are left out here, as the next test spoils those. The count below keeps the loop
        // from passing on too short a list.
        var saves = sound.Keys.Where(path => Path.GetExtension(path) is ".json" or ".bytes" or ".dat").ToList();
        Assert.True(saves.Count >= 5, string.Join(", ", saves));

        foreach (string path in saves)
        {
            // Each case starts from the sound files alone, so that the copy set aside is number 1
            // again.
            Restore(sound);
            AssertRecovers(path, Spoil(sound[path], damage));
        }
    }

    [Fact]
    public void A_damaged_backup_is_made_good_by_a_short_session_so_that_damage_to_its_file_next_loses_nothing()
    {
        Play();
        var sound = Snapshot();
        var backups = sound.Keys.Where(path => path.EndsWith(".bak", StringComparison.Ordinal)).ToList();
        Assert.True(backups.Count >= 5, string.Join(", ", backups));

        foreach (string backup in backups)
        {
            Restore(sound);
            File.WriteAllBytes(backup, Spoil(sound[backup], Damage.Garbled));
            Dictionary<string, byte[]> left;
            using (StartAtHome())
            {
                // What a kill would leave once the writer has done what the start handed it.
                SaveFile.Flush();
                left = Snapshot();
            }

            // Discards what disposing the pilot wrote after the copy was taken.
            Restore(left);

            // The file that the backup belongs to, such as save.json for save.json.bak. With this
            // one spoilt, the last mark can only come from a backup that the short session
            // renewed.
            string path = backup[..^".bak".Length];
            File.WriteAllBytes(path, Spoil(sound[path], Damage.Garbled));
            using var next = StartAtHome();
            new PlayerSteps(next).GoHome();
            // The file name stands in both pairs so that a failure shows which file lost its mark.
            Assert.All(SaveMarks.Read(), mark => Assert.Equal((mark.Key, LastMark), (mark.Key, mark.Value)));
        }
    }

    /// <summary>
    /// Both changes leave valid JSON, so parsing alone cannot notice them. If the file did not hold
    /// the sound text, nothing would change, and the missing log entry would fail the test.
    /// </summary>
    [Theory]
    [InlineData("player_data", "player_dbta")]
    [InlineData("\"quantity\":3", "\"quantity\":7")]
    public void One_changed_letter_that_leaves_valid_text_counts_as_damage(string sound, string changed)
    {
        Play();
        string path = Path.Combine(folder, "save.json");

        AssertRecovers(path, Encoding.UTF8.GetBytes(File.ReadAllText(path).Replace(sound, changed)));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_once_and_made_up_for_when_it_can()
    {
        using var pilot = StartAtHome();
        List<string> told = [];
        SaveFile.WriteFailed.Add(told.Add);
        using (Obstruct(Path.Combine(folder, "save.json")))
        {
            SaveMarks.Write(1);
            SaveMarks.Write(2);
            // Two writes have failed by now, but Single accepts only one message.
            Assert.StartsWith($"Your progress could not be saved to {folder}", Assert.Single(told));
        }

        pilot.Restart();
        new PlayerSteps(pilot).GoHome();
        Assert.Equal(2, SaveMarks.Read()["save.json"]);
    }

    [Fact]
    public void A_failed_write_goes_out_again_at_the_next_change_of_scene_without_a_pause()
    {
        const string Name = "counters.json";
        string path = Path.Combine(folder, Name);
        Dictionary<string, byte[]> left;
        using (var pilot = StartAtHome())
        {
            using (Obstruct(path))
                SaveMarks.Write(1);
            // The old file is back in its place without the mark, so a difference from these bytes
            // shows that the write has gone out again.
            byte[] refused = Contents(path);

            new PlayerSteps(pilot).EnterBoard();
            pilot.WaitUntil(() => !Contents(path).AsSpan().SequenceEqual(refused) || Napped());

            // What a kill would leave: nothing that the quit below writes.
            left = Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes);
        }

        foreach (var (file, bytes) in left)
            File.WriteAllBytes(file, bytes);
        using var next = StartAtHome();
        Assert.Equal(1, SaveMarks.Read()[Name]);
    }

    Dictionary<string, byte[]> Snapshot() => Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes);

    void Restore(Dictionary<string, byte[]> files)
    {
        // Deleting first removes files that the snapshot does not have, which writing alone would
        // leave behind.
        Directory.GetFiles(folder).ToList().ForEach(File.Delete);
        foreach (var (file, bytes) in files)
            File.WriteAllBytes(file, bytes);
    }

    /// <summary>
    /// Makes every write of the file fail until disposed: the file is moved away and a folder takes its place, where
    /// no new version can be put. What lies where the temporary file or the backup goes would be set aside instead.
    /// </summary>
    static Obstacle Obstruct(string path)
    {
        // Writes still pending must reach the file before it is moved, or they would meet the
        // obstacle as well.
        SaveFile.Flush();
        File.Move(path, path + ".away");
        Directory.CreateDirectory(path);
        return new(path);
    }

    sealed record Obstacle(string Path) : IDisposable
    {
        public void Dispose()
        {
            // The folder goes first, because the file takes its name back. This delete throws if
            // anything was put inside.
            Directory.Delete(Path);
            File.Move(Path + ".away", Path);
        }
    }

    static byte[] Contents(string path) => File.Exists(path) ? File.ReadAllBytes(path) : [];

    /// <summary>Gives the writer a moment in a wait on the frames; never true.</summary>
    static bool Napped()
    {
        Thread.Sleep(1);
        return false;
    }

    static byte[] Spoil(byte[] bytes, Damage damage)
    {
        // Garbled replaces the second third and keeps the length: of 10 bytes, 3 stay, 3 become
        // noise and the last 4 stay. The fixed seed repeats the same noise for a given length.
        byte[] noise = new byte[bytes.Length / 3];
        new Random(1).NextBytes(noise);
        return damage switch
        {
            Damage.CutOff => bytes[..(bytes.Length / 2)],
            Damage.Emptied => [],
            Damage.Garbled => [.. bytes[..noise.Length], .. noise, .. bytes[(2 * noise.Length)..]],
            _ => new byte[bytes.Length],
        };
    }

    Pilot StartAtHome()
    {
        var pilot = new Pilot(new() { DataFolder = folder });
        pilot.WaitUntil(() => PlayerSteps.IsAtHome);
        return pilot;
    }

    /// <summary>Leaves one of every file that the game writes.</summary>
    void Play()
    {
        // Disposed when the method returns, so the game has quit before the caller reads the
        // folder.
        using var pilot = StartAtHome();
        DataManager.instance.SaveGameProgress();
        DataManager.instance.SaveGameConfigs();
        for (int mark = 1; mark <= LastMark; mark++)
            SaveMarks.Write(mark);
    }

    void AssertRecovers(string path, byte[] spoilt)
    {
        string name = Path.GetFileName(path);
        File.WriteAllBytes(path, spoilt);

        using var pilot = StartAtHome();
        new PlayerSteps(pilot).GoHome();

        // Only the spoilt file may fall back by one save; the others must hold the last mark.
        Assert.All(
            SaveMarks.Read(),
            mark => Assert.InRange(mark.Value, mark.Key == name ? LastMark - 1 : LastMark, LastMark)
        );
        Assert.Contains(
            pilot.Logged,
            entry => entry.Message.StartsWith($"Could not read {name}", StringComparison.Ordinal)
        );
        // The spoilt bytes must be set aside unchanged, so that recovery destroys nothing.
        Assert.Equal(spoilt, File.ReadAllBytes(path + ".unreadable-1"));
    }
}
