/*
 * Drives SaveFile against real files in a data folder and checks which version of a save survives
 * damage, failed writes, kills and things lying in the way. A typical test writes versions with
 * WriteInTurn, harms the folder or swaps the Disk of OpenSaves.Current, then restarts through
 * GoldAfterRestart and compares the gold that loads. After two versions the newer is in the main
 * file and the older in its .bak, so the number that comes back tells which was read. The Disk
 * subclasses at the end hold, refuse or break off disk steps, and must be in place before the step
 * they are to meet.
 */
namespace Wallwright.Tests;

public sealed class SaveFileTests : EngineTest
{
    const string Name = "progress.dat";

    static SaveFile Save => SaveFile.Named(Name);
    string MainPath => Path.Combine(DataFolder, Name);
    /// <summary>
    /// Gives the contents in order of file name: progress.dat.bak.unreadable-1 sorts before
    /// progress.dat.unreadable-1, so a damaged backup comes first and the main file's versions
    /// follow by number.
    /// </summary>
    string[] SetAside => [.. Directory.GetFiles(DataFolder, "*.unreadable-*").Order().Select(File.ReadAllText)];

    /// <summary>
    /// Some of these are valid JSON, such as a bare null or text where a number belongs, yet they
    /// must count as damage just like a file cut short.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\":")]
    [InlineData("null")]
    [InlineData("{\"gol\\ud800\":1}")]
    [InlineData("{\"gold\":\"lots\"}")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_its_backup_loads(string damage)
    {
        WriteInTurn(1, 2);
        File.WriteAllText(MainPath, damage);

        Assert.Equal(1, GoldAfterRestart());
        Assert.NotNull(Save.Error);
        WriteInTurn(3, 4);

        Assert.Equal(4, GoldAfterRestart());
        Assert.Equal([damage], SetAside);
    }

    [Theory]
    [InlineData("{ torn")]
    [InlineData("")]
    public void A_damaged_backup_is_made_good_at_load_so_that_damage_to_the_file_next_loses_nothing(string damage)
    {
        WriteInTurn(1, 2);
        File.WriteAllText(MainPath + ".bak", damage);

        // A short session that loads and quits, and saves nothing itself.
        Assert.Equal(2, GoldAfterRestart());
        Assert.Null(Save.Error);
        // The main file is now damaged as well, so 2 can come back only if the load before this
        // wrote the backup afresh; the older 1 went with the damaged backup.
        File.WriteAllText(MainPath, "{ torn too");

        Assert.Equal(2, GoldAfterRestart());
        Assert.Equal([damage, "{ torn too"], SetAside);
        Assert.True(WasLogged($"The backup of {Name} could not be read, and is made again from the file."));
    }

    [Fact]
    public void A_damaged_backup_is_made_good_by_the_writer_while_the_frames_go_on()
    {
        WriteInTurn(1, 2);
        File.WriteAllText(MainPath + ".bak", "{ torn");
        StartEngine();
        using GatedDisk disk = new();
        OpenSaves.Current.Disk = disk;

        Assert.Equal(2, Save.ReadJson<Purse>()?.gold);
        RunFrames(2);
        // The read and two frames have come through with the gate shut. The write awaited here
        // runs on the writer's own thread, and the one entry in Written is the backup being
        // remade.
        disk.WaitForFirstWrite();
        disk.Open();

        Assert.True(SaveFile.Flush());
        Assert.Equal(["{\"gold\":2}"], disk.Written);
        Assert.Equal(File.ReadAllText(MainPath), File.ReadAllText(MainPath + ".bak"));
    }

    [Fact]
    public void With_no_readable_version_every_damaged_one_is_kept_and_saving_starts_afresh()
    {
        File.WriteAllText(MainPath, "first");
        File.WriteAllText(MainPath + ".bak", "backup");
        Assert.Null(GoldAfterRestart());
        File.WriteAllText(MainPath, "second");
        Assert.Null(GoldAfterRestart());

        WriteInTurn(5);

        Assert.Equal(5, GoldAfterRestart());
        Assert.Equal(["backup", "first", "second"], SetAside);
    }

    [Fact]
    public void A_missing_file_loads_its_backup_and_deleting_removes_both()
    {
        WriteInTurn(1, 2);
        File.Delete(MainPath);
        Assert.Equal(1, GoldAfterRestart());

        WriteInTurn(3);
        Assert.True(Save.Delete());

        Assert.Null(GoldAfterRestart());
        Assert.Null(Save.Error);
    }

    [Fact]
    public void A_file_held_by_another_program_is_not_overwritten_and_loads_next_time()
    {
        WriteInTurn(7);
        // FileShare.None makes the read fail while the file itself is whole. Null here means
        // unread and not damaged, so the file must stay in place and the saves that follow must
        // not replace it.
        using (File.Open(MainPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Null(GoldAfterRestart());
        var reports = ListenForFailures();

        WriteInTurn(0, 1);

        Assert.Single(reports);
        Assert.Equal(7, GoldAfterRestart());
    }

    [Fact]
    public void A_write_refused_while_the_file_was_held_is_dropped_once_the_file_has_been_read()
    {
        WriteInTurn(7);
        using (File.Open(MainPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Null(GoldAfterRestart());
        // Refused, as the file is still unread. The read below then succeeds, and its 7 wins over
        // the waiting 0, which must not reach the disk at the restart either.
        WriteInTurn(0);

        Assert.Equal(7, Save.ReadJson<Purse>()?.gold);
        Assert.Equal(7, GoldAfterRestart());
    }

    [Fact]
    public void A_read_that_fails_once_is_simply_tried_again()
    {
        WriteInTurn(1, 2);
        StartEngine();
        // Step 0 is the first read, which throws. The count is then below zero, so the second try
        // goes through and nothing is set aside.
        OpenSaves.Current.Disk = new FaultyDisk(0, new IOException("busy"));

        Assert.Equal(2, Save.ReadJson<Purse>()?.gold);
        Assert.Empty(SetAside);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_is_reported_once_and_is_made_up_for_at_quit()
    {
        WriteInTurn(1);
        var reports = ListenForFailures();
        OpenSaves.Current.Disk = new FullDisk();

        // This save is taken with true, as no write has failed yet. After the failed flush the
        // next one returns false, but its value is held all the same: the read gives 3, and the
        // quit writes it once the disk works again.
        Assert.True(Save.WriteJson(new Purse { gold = 2 }));
        Assert.False(SaveFile.Flush());
        Assert.False(Save.WriteJson(new Purse { gold = 3 }));
        Assert.False(SaveFile.Flush());

        Assert.Contains(Name, Assert.Single(reports));
        Assert.Equal("{\"gold\":1}", File.ReadAllText(MainPath));
        Assert.Equal(3, Save.ReadJson<Purse>()?.gold);
        OpenSaves.Current.Disk = new();
        Assert.Equal(3, GoldAfterRestart());
    }

    /// <summary>
    /// Steps count from 0: step 0 comes before the write, 1 after half of it, 2 to 4 before the
    /// three stages of Replace, and 5 after the last. At 4 the old file has become the backup and
    /// no main file exists, so 2 loads from the backup; at 5 the new file is in place and 3 loads.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void A_kill_at_any_step_of_a_write_leaves_a_whole_version(int step, int survivor)
    {
        WriteInTurn(1, 2);
        OpenSaves.Current.Disk = new FaultyDisk(step, new Killed());

        Assert.Throws<Killed>(() => WriteInTurn(3));

        Assert.Equal(survivor, GoldAfterRestart());
        // What the broken write left behind, such as half a temporary file, must neither block the
        // next save nor be set aside as damage.
        WriteInTurn(4);
        Assert.Equal(4, GoldAfterRestart());
        Assert.Empty(SetAside);
    }

    [Fact]
    public void A_file_saved_every_frame_that_keeps_failing_is_reported_once()
    {
        WriteInTurn(1);
        var reports = ListenForFailures();
        OpenSaves.Current.Disk = new FullDisk();

        for (int gold = 2; gold < 30; gold++)
        {
            Save.WriteJson(new Purse { gold = gold });
            RunFrames();
            // Gives the writer's thread time to try and fail between frames, so that the single
            // report can stand for several failures.
            Thread.Sleep(1);
        }

        Assert.Contains(Name, Assert.Single(reports));
        OpenSaves.Current.Disk = new();
        Assert.Equal(29, GoldAfterRestart());
    }

    /// <summary>
    /// The names beside the save may already be taken. Writing through a link would change what
    /// lies outside the folder, and opening a pipe would wait for its other end, so the save has to
    /// clear the name and make a file of its own there.
    /// </summary>
    [Theory]
    [InlineData(".bak", "a folder")]
    [InlineData(".tmp", "a folder")]
    [InlineData(".bak", "a link out of the folder")]
    [InlineData(".tmp", "a link out of the folder")]
    [InlineData(".tmp", "a link to nowhere")]
    [InlineData(".tmp", "a pipe")]
    [InlineData(".tmp", "a hard link out of the folder")]
    [InlineData(".bak", "a hard link out of the folder")]
    public void What_lies_in_the_way_of_the_backup_or_the_temporary_file_is_set_aside_and_the_save_lands(
        string suffix,
        string kind
    )
    {
        Assert.SkipWhen(
            OperatingSystem.IsWindows(),
            "Windows has no named pipe that lies in a folder, and its symbolic links need a right that a test run cannot count on."
        );

        WriteInTurn(1, 2);
        string inTheWay = MainPath + suffix;
        File.Delete(inTheWay);
        string outside = Directory.CreateTempSubdirectory("wallwright-outside-").FullName;
        string elsewhere = Path.Combine(outside, "elsewhere.dat");
        // What a hard link shares reads as a save, so that nothing sets the backup aside before the write meets it.
        string theirs = kind == "a hard link out of the folder" ? "{\"gold\":1}" : "theirs";
        File.WriteAllText(elsewhere, theirs);
        switch (kind)
        {
            case "a folder":
                Directory.CreateDirectory(inTheWay);
                break;
            case "a link out of the folder":
                File.CreateSymbolicLink(inTheWay, elsewhere);
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(inTheWay, Path.Combine(outside, "no", "such.dat"));
                break;
            case "a hard link out of the folder":
                SystemCommand.Run("ln", elsewhere, inTheWay);
                break;
            default:
                Pipes.Make(inTheWay);
                break;
        }

        string[] pipes = kind == "a pipe" ? [inTheWay] : [];
        bool flushed = Rescue.IfStuck(
            () =>
            {
                StartEngine();
                Save.ReadJson<Purse>();
                return WriteAndFlush(3);
            },
            "someone to read the pipe in the way",
            () => Pipes.LetGo(pipes)
        );

        Assert.True(flushed);
        Assert.Equal(3, GoldAfterRestart());
        Assert.Equal(2, JsonOf(MainPath + ".bak"));
        // The single entry shows that nothing was created through a link, and the unchanged text
        // that nothing was written through one or into the bytes a hard link shares.
        Assert.Equal(["elsewhere.dat"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal(theirs, File.ReadAllText(elsewhere));
        // A file in the temporary file's place holds nothing to keep, and goes, as a backup goes when it is replaced;
        // what is no file is kept.
        bool isFile = kind is "a pipe" or "a hard link out of the folder";
        // Path.Exists is also true of a link whose target is missing, so the link to nowhere can
        // be checked in the same way.
        Assert.Equal(!isFile, Path.Exists(inTheWay + ".unreadable-1"));
        Directory.Delete(outside, recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_lies_in_the_way_of_both_the_temporary_file_and_the_backup_is_each_logged(bool diskIsFull)
    {
        WriteInTurn(1, 2);
        File.Delete(MainPath + ".bak");
        Directory.CreateDirectory(MainPath + ".tmp");
        Directory.CreateDirectory(MainPath + ".bak");
        if (diskIsFull)
            OpenSaves.Current.Disk = new FullDisk();

        // What was moved is told even when the write that moved it fails after.
        Assert.Equal(!diskIsFull, WriteAndFlush(3));

        Assert.True(WasLogged($"Kept what was in the way of {Name}.tmp as {Name}.tmp.unreadable-1."));
        Assert.True(WasLogged($"Kept what was in the way of {Name}.bak as {Name}.bak.unreadable-1."));
    }

    [Fact]
    public void A_save_past_the_size_limit_is_damaged_and_none_is_written_past_it()
    {
        // Some 5 MB of a value that the record does not know, which a read that ignores such values would keep.
        WriteInTurn(1, 2);
        // 5 << 20 is 5,242,880 characters, and the 20 of JSON around them make the 5,242,900 bytes
        // of the message, past the limit of 4,194,304, which is 4 << 20.
        string padding = new('x', 5 << 20);
        File.WriteAllText(MainPath, $"{{\"gold\":9,\"junk\":\"{padding}\"}}");

        Assert.Equal(1, GoldAfterRestart());
        Assert.True(Path.Exists(MainPath + ".unreadable-1"));
        Assert.True(
            WasLogged($"Could not read {Name}: At 5,242,900 bytes it is larger than the 4,194,304 that a save may be.")
        );

        // What could not be read again never takes the place of what can.
        var reports = ListenForFailures();
        Save.WriteJson(new Junk { gold = 3, junk = padding });
        Assert.False(SaveFile.Flush());
        Assert.Contains("larger than the 4,194,304", Assert.Single(reports));
        Assert.Equal(1, GoldAfterRestart());
    }

    [Fact]
    public void Unchanged_bytes_do_not_push_the_backup_out()
    {
        // The second 2 has the bytes that the file already holds. If it counted as a version, the
        // backup would become 2 and the 1 would be lost. The save after the restart checks the
        // same against bytes that were loaded.
        WriteInTurn(1, 2, 2);
        GoldAfterRestart();
        WriteInTurn(2);

        Assert.Equal("{\"gold\":1}", File.ReadAllText(MainPath + ".bak"));
    }

    [Fact]
    public void A_data_folder_takes_one_program_at_a_time()
    {
        using (var first = FolderLock.TryAcquire(DataFolder))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryAcquire(DataFolder));
        }

        using var next = FolderLock.TryAcquire(DataFolder);
        Assert.NotNull(next);
    }

    [Fact]
    public void Names_cannot_lead_out_of_a_folder()
    {
        // Resolves to a path that begins with the whole text of DataFolder, as data-other does
        // beside data, so a plain comparison of prefixes would let it in.
        string sibling = $"../{Path.GetFileName(DataFolder)}-other/x";
        string[] hostile = ["", "/", ".", "./", "a/..", "../x", "a/../../x", "/etc/x", "..\\x", "C:x", sibling];

        Assert.All(hostile, name => Assert.Null(Folders.Inside(DataFolder, name)));
        Assert.Equal(Path.Combine(DataFolder, "a", "b"), Folders.Inside(DataFolder + "/", "a/b/"));
        // A leading slash makes no difference to SaveFile.Named, so both spellings share one
        // instance and cannot hold different versions of one file.
        Assert.Same(Save, SaveFile.Named("/" + Name));
    }

    [Fact]
    public void A_bounded_file_rolls_over_and_keeps_one_older_part()
    {
        string path = Path.Combine(DataFolder, "logs", "game.log");
        // With room for 2 bytes the file grows to "ab"; "c" moves that to .old and starts anew;
        // "e" then moves "cd" there, over "ab".
        foreach (char letter in "abcde")
            PlainFiles.AppendBounded(path, $"{letter}", maxBytes: 2);

        Assert.Equal(("cd", "e"), (File.ReadAllText(path + ".old"), File.ReadAllText(path)));
    }

    [Fact]
    public void A_bounded_file_in_place_of_a_pipe_or_a_link_to_one_is_written_anew_and_waits_for_no_reader()
    {
        Assert.SkipWhen(
            OperatingSystem.IsWindows(),
            "Windows has no named pipe that lies in a folder, and its symbolic links need a right that a test run cannot count on."
        );

        string pipe = Path.Combine(DataFolder, "pipe");
        string other = Path.Combine(DataFolder, "other");
        Pipes.Make(pipe, other);
        string linked = Path.Combine(DataFolder, "linked.log");
        File.CreateSymbolicLink(linked, other);

        // Opening a pipe to write waits for a reader, and there is none, so both names must become
        // new files. Of the linked one just the link goes: LinkTarget is null afterwards, and the
        // pipe it led to remains, which File.Exists reports on Unix for a pipe too.
        foreach (string path in new[] { pipe, linked })
            PlainFiles.AppendBounded(path, "a", maxBytes: 100);

        Assert.Equal(("a", "a"), (File.ReadAllText(pipe), File.ReadAllText(linked)));
        Assert.Null(new FileInfo(linked).LinkTarget);
        Assert.True(File.Exists(other));
    }

    /// <summary>Each as a version of its own, as saves in frames far enough apart are.</summary>
    [Fact]
    public void A_disk_that_hangs_holds_up_no_frame_and_a_flush_waits_for_the_newest_version()
    {
        using GatedDisk disk = new();
        OpenSaves.Current.Disk = disk;

        for (int gold = 1; gold <= 3; gold++)
        {
            // Several saves in one frame make one version.
            Save.WriteJson(new Purse { gold = gold * 10 });
            Save.WriteJson(new Purse { gold = gold * 10 + 1 });
            RunFrames();
            Assert.Equal(gold * 10 + 1, Save.ReadJson<Purse>()?.gold);
            // Without this wait the second version could take the place of the first before the
            // writer had begun on it, and Written would differ.
            disk.WaitForFirstWrite();
        }

        Assert.False(File.Exists(MainPath));
        disk.Open();
        Assert.True(SaveFile.Flush());

        // The first had begun; the second waited and made way for the third.
        Assert.Equal(["{\"gold\":11}", "{\"gold\":31}"], disk.Written);
        Assert.Equal(31, GoldAfterRestart());
    }

    [Fact]
    public void What_a_service_saves_as_it_shuts_down_after_the_writer_still_lands()
    {
        // Made first, so that it shuts down after the saves' own service.
        Runtime.Service<SavesAtQuit>();
        WriteInTurn(1);

        // The restart shuts the engine down, and SavesAtQuit saves its 2 when the saves' own
        // service has already stopped. A 1 here would mean that the late save was taken and lost.
        Assert.Equal(2, GoldAfterRestart());
    }

    sealed class SavesAtQuit : EngineService
    {
        protected internal override void Shutdown() => Save.WriteJson(new Purse { gold = 2 });
    }

    /// <summary>
    /// Flushes after each amount, so that each becomes a version of its own: 1, 2 leaves 2 in the
    /// file and 1 in the backup. The results are ignored, so that tests can also use it for saves
    /// that are refused.
    /// </summary>
    static void WriteInTurn(params int[] amounts) =>
        Array.ForEach(
            amounts,
            amount =>
            {
                Save.WriteJson(new Purse { gold = amount });
                SaveFile.Flush();
            }
        );

    static bool WriteAndFlush(int gold)
    {
        Save.WriteJson(new Purse { gold = gold });
        return SaveFile.Flush();
    }

    /// <summary>
    /// Reads the path directly and not through SaveFile, whose read could turn to the backup and so
    /// hide what the disk holds.
    /// </summary>
    static int? JsonOf(string path) => Json.Read<Purse>(File.ReadAllText(path))?.gold;

    static List<string> ListenForFailures()
    {
        List<string> reports = [];
        SaveFile.WriteFailed.Add(reports.Add);
        return reports;
    }

    /// <summary>
    /// StartEngine ends the running engine, which writes what is still waiting, and the new one has
    /// to read from the disk. Null means that neither the file nor its backup gave a value.
    /// </summary>
    int? GoldAfterRestart()
    {
        StartEngine();
        return Save.ReadJson<Purse>()?.gold;
    }

    /// <summary>
    /// A read of the pipe would wait for a writer, /dev/zero has no end, and the large file is one
    /// byte over the limit. None may be read to its end; the backup's 1 has to load instead.
    /// </summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a device")]
    [InlineData("too large")]
    public void What_is_no_plain_file_of_a_save_s_size_is_set_aside_without_waiting_or_filling_memory(string kind)
    {
        Assert.SkipWhen(
            OperatingSystem.IsWindows(),
            "Windows has no named pipe that lies in a folder, and its symbolic links need a right that a test run cannot count on."
        );

        WriteInTurn(1, 2);
        File.Delete(MainPath);
        switch (kind)
        {
            case "a pipe":
                Pipes.Make(MainPath);
                break;
            case "a device":
                File.CreateSymbolicLink(MainPath, "/dev/zero");
                break;
            default:
                using (var huge = File.Create(MainPath))
                    huge.SetLength(Disk.LargestFile + 1);
                break;
        }

        string[] pipes = kind == "a pipe" ? [MainPath] : [];
        int? gold = Rescue.IfStuck(GoldAfterRestart, "something to write into the pipe", () => Pipes.LetGo(pipes));

        Assert.Equal(1, gold);
        Assert.True(Path.Exists(MainPath + ".unreadable-1"));
    }

    [Fact]
    public void A_linked_save_stays_a_link_and_its_target_takes_each_version()
    {
        Assert.SkipWhen(
            OperatingSystem.IsWindows(),
            "Symbolic links on Windows need a right that a test run cannot count on."
        );

        // The target lies inside DataFolder and is not another save; links that lead outside or to
        // another save are set aside instead of followed.
        string elsewhere = Directory.CreateDirectory(Path.Combine(DataFolder, "synced")).FullName;
        string target = Path.Combine(elsewhere, "real.dat");
        File.CreateSymbolicLink(MainPath, target);

        WriteInTurn(1, 2);

        Assert.Equal(target, new FileInfo(MainPath).LinkTarget);
        Assert.Equal(2, GoldAfterRestart());
        File.WriteAllText(target, "{ torn");
        Assert.Equal(1, GoldAfterRestart());
    }

    /// <summary>
    /// Two names for one file would overwrite each other's saves, and a link out of the folder
    /// would let a save change what lies elsewhere.
    /// </summary>
    [Theory]
    [InlineData("another save")]
    [InlineData("a file out of the folder")]
    [InlineData("nowhere")]
    public void A_link_to_where_the_save_may_not_go_is_set_aside_and_the_name_saved_on_its_own(string leadsTo)
    {
        Assert.SkipWhen(
            OperatingSystem.IsWindows(),
            "Symbolic links on Windows need a right that a test run cannot count on."
        );

        WriteInTurn(1, 2);
        string outside = Directory.CreateTempSubdirectory("wallwright-outside-").FullName;
        string elsewhere = Path.Combine(outside, "elsewhere.dat");
        File.WriteAllText(elsewhere, "{\"gold\":7}");
        string linkPath = Path.Combine(DataFolder, "other.dat");
        File.CreateSymbolicLink(
            linkPath,
            leadsTo switch
            {
                "another save" => MainPath,
                "a file out of the folder" => elsewhere,
                _ => Path.Combine(outside, "no", "such.dat"),
            }
        );

        // The link is named first, as the clock's file is, and both are read before either writes.
        StartEngine();
        var linked = SaveFile.Named("other.dat");
        linked.ReadJson<Purse>();
        Save.ReadJson<Purse>();
        linked.WriteJson(new Purse { gold = 9 });
        Assert.True(WriteAndFlush(3));

        Assert.Equal(3, GoldAfterRestart());
        Assert.Equal(9, SaveFile.Named("other.dat").ReadJson<Purse>()?.gold);
        Assert.Null(new FileInfo(linkPath).LinkTarget);
        Assert.NotNull(new FileInfo(linkPath + ".unreadable-1").LinkTarget);
        Assert.Equal(["elsewhere.dat"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("{\"gold\":7}", File.ReadAllText(elsewhere));
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void A_link_to_something_that_is_no_file_is_never_written_through()
    {
        Assert.SkipWhen(
            OperatingSystem.IsWindows(),
            "Windows has no named pipe that lies in a folder, and its symbolic links need a right that a test run cannot count on."
        );

        string pipe = Path.Combine(DataFolder, "pipe");
        Pipes.Make(pipe);
        File.CreateSymbolicLink(MainPath, pipe);

        WriteInTurn(1, 2);

        // A pipe keeps nothing for a later read, so the 2 that loads below shows that the saves
        // went to a plain file and not through the link.
        Assert.True(Pipes.IsPipe(pipe));
        Assert.False(File.Exists(pipe + ".bak"));
        Assert.Equal(2, GoldAfterRestart());
    }

    [Fact]
    public void A_folder_in_place_of_a_save_is_named_as_one_and_set_aside_for_the_backup()
    {
        WriteInTurn(1, 2);
        File.Delete(MainPath);
        Directory.CreateDirectory(MainPath);

        Assert.Equal(1, GoldAfterRestart());
        Assert.True(WasLogged($"Could not read {Name}: {Name} is a folder."));
        Assert.False(WasLogged("Could not set"));
        Assert.True(Directory.Exists(MainPath + ".unreadable-1"));
    }

    [Fact]
    public void A_file_that_never_changes_gets_a_backup_once()
    {
        // A first version has nothing before it that could become a backup, so a save that never
        // changes would stay without one. KeepBackup returns true when it asks for the copy and
        // false when called again, even before the flush.
        WriteInTurn(7);
        Assert.False(File.Exists(MainPath + ".bak"));
        StartEngine();
        Save.ReadJson<Purse>();

        Assert.True(Save.KeepBackup());
        Assert.False(Save.KeepBackup());
        SaveFile.Flush();
        Assert.Equal(File.ReadAllBytes(MainPath), File.ReadAllBytes(MainPath + ".bak"));
    }

    sealed class Purse
    {
        public int gold;
    }

    sealed class Junk
    {
        public int gold;
        public string junk = "";
    }

    /// <summary>
    /// Not an IOException, so the handling of failed writes lets it through and it breaks off the
    /// write midway, as the end of the process would.
    /// </summary>
    sealed class Killed : Exception;

    /// <summary>Holds every write until it is opened, as a disk that has stopped answering does.</summary>
    sealed class GatedDisk : Disk, IDisposable
    {
        readonly ManualResetEventSlim gate = new();
        readonly ManualResetEventSlim begun = new();

        public List<string> Written { get; } = [];

        public void Open() => gate.Set();

        public void WaitForFirstWrite() => Assert.True(begun.Wait(TimeSpan.FromSeconds(10)));

        public void Dispose()
        {
            gate.Dispose();
            begun.Dispose();
        }

        public override void Write(string path, byte[] bytes)
        {
            // Signalled before the wait, so that a test can know the writer is inside the disk
            // while the gate is still shut.
            begun.Set();
            Assert.True(gate.Wait(TimeSpan.FromSeconds(10)), "The writer was never let through.");
            lock (Written)
                Written.Add(System.Text.Encoding.UTF8.GetString(bytes));
            base.Write(path, bytes);
        }
    }

    /// <summary>Refuses every write, as a full disk does.</summary>
    sealed class FullDisk : Disk
    {
        /// <summary>
        /// Reads and replacements still work, so the new bytes are refused while the old file stays
        /// readable.
        /// </summary>
        public override void Write(string path, byte[] bytes) => throw new IOException("No space left on device");
    }

    /// <summary>Throws at one step. It replaces a file in stages, as the least atomic file system does.</summary>
    sealed class FaultyDisk(int stepsLeft, Exception fault) : Disk
    {
        public override byte[]? Read(string path)
        {
            Step();
            return base.Read(path);
        }

        /// <summary>
        /// Can stop before any byte is written or with half of them on the disk: {"gold":3} has 10
        /// bytes, of which 5 would remain.
        /// </summary>
        public override void Write(string path, byte[] bytes)
        {
            Step();
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            base.Write(path, bytes);
        }

        /// <summary>
        /// Between the two moves target does not exist and its content is found under backup alone,
        /// so a stop there is survived only if the load turns to the backup when the file is
        /// missing.
        /// </summary>
        public override void Replace(string source, string target, string backup)
        {
            Step();
            File.Delete(backup);
            Step();
            File.Move(target, backup);
            Step();
            File.Move(source, target);
            Step();
        }

        void Step()
        {
            // Throws once, when the count is 0: with 2, two steps pass and the third throws. Later
            // steps pass again, as the count is then negative.
            if (stepsLeft-- == 0)
                throw fault;
        }
    }
}
