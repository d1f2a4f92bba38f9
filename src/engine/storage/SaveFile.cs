using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Wallwright.Engine;

/// <summary>
/// One saved file in the data folder, and the only way to the disk for progress. A write is all or nothing and keeps
/// the previous version as a backup; a file that cannot be read is never overwritten. Neither throws for a bad disk
/// or a bad file: see <see cref="Error"/>. A write takes the bytes at once, and a thread of its own puts them on the
/// disk after the frame; <see cref="Flush"/> waits for it.
/// </summary>
public sealed class SaveFile
{
    const int ReadAttempts = 3;
    const int ReadPauseMilliseconds = 25;

    // What the disk is known to hold, once the writer has said so.
    byte[]? onDisk;

    // A version whose write failed. It goes out again with the next flush, pause or quit.
    byte[]? unwritten;

    // The newest version, made this frame and handed to the writer at its end.
    byte[]? queued;

    // The newest version that the writer has and has not yet reported on.
    SaveWriter.Job? handed;

    // Grows with every delete, so that a write handed before one cannot be taken for what lies on the disk after it.
    int stamp;

    // Set from a failed write until a write goes through, so that the player hears of it once.
    bool isFailing;

    // The writes that have failed since the last one landed.
    int failuresInARow;

    // Set while a file that could not be read still lies where a write would replace it.
    bool isGuarded;

    // Set once a backup has been asked for, and while it waits for the version on its way to land.
    bool backupAsked;
    bool backupAfterWrite;

    // Set once the backup has been looked at, which the first good read of a run does.
    bool backupChecked;

    SaveFile(string path) => FullPath = path;

    enum Outcome
    {
        Read,
        Missing,
        Damaged,
        Inaccessible,
    }

    /// <summary>Raised with a sentence for the player when a file stops being saved; not again until it has been.</summary>
    public static Signal<string> WriteFailed => OpenSaves.Current.WriteFailed;

    public string FullPath { get; }

    /// <summary>What went wrong in the last read, write or delete, even if the backup made up for it; else null.</summary>
    public string? Error { get; private set; }

    /// <summary>Whether the last read had to take the backup, which then made up for <see cref="Error"/>.</summary>
    public bool LoadedBackup { get; private set; }

    /// <summary>Whether a version that could not be read still lies where a write would replace it.</summary>
    internal bool IsGuarded => isGuarded;

    /// <summary>Whether the last write that finished failed, or the file is guarded, so that the next is unlikely to land.</summary>
    internal bool IsFailing => isFailing || isGuarded;

    /// <summary>What a read sees: the newest version not yet known to be on the disk, else null.</summary>
    byte[]? Unfinished => queued ?? handed?.Bytes ?? unwritten;

    static Disk Disk => OpenSaves.Current.Disk;
    string Name => Path.GetFileName(FullPath);

    // A linked save keeps its versions beside the file that it links to, where replacing one is a single step. One
    // that was linked later still has its older backup here.
    string Target => Disk.Target(FullPath);

    string BackupPath =>
        Target + ".bak" is var beside && (beside == FullPath + ".bak" || File.Exists(beside))
            ? beside
            : FullPath + ".bak";

    /// <summary>
    /// The file of that name in the data folder. A leading slash is ignored. Each file on the disk has one writer: a
    /// link that leads out of the data folder, round in a loop, beside itself (where the game's other saves lie) or to
    /// what another name already leads to is set aside the first time it is named, and the name then holds a file of
    /// its own.
    /// </summary>
    public static SaveFile Named(string name)
    {
        string path =
            Folders.Inside(Folders.Data, name.TrimStart('/'))
            ?? throw new ArgumentException($"'{name}' is not a name inside the data folder.", nameof(name));
        var files = OpenSaves.Current.Files;
        if (files.TryGetValue(path, out var file))
            return file;

        string key = Owner(path, files);
        return files.TryGetValue(key, out file) ? file : files[key] = new(path);
    }

    /// <summary>The path that a save of this name is known by: where it really lies, once a link that may not stay is gone.</summary>
    static string Owner(string path, OrderedDictionary<string, SaveFile> files)
    {
        if (LinkTarget(path) is not { } target)
            return path;

        string? problem =
            target.Length == 0 ? "a place that cannot be reached, as in a loop of links"
            : Folders.Inside(Folders.Data, Path.GetRelativePath(Folders.Data, target)) == null
                ? $"{target}, out of the data folder"
            : Path.GetDirectoryName(target) == Path.GetDirectoryName(path)
            || (files.TryGetValue(target, out var owner) && owner.FullPath != path)
                ? $"{Path.GetRelativePath(Folders.Data, target)}, which is saved under a name of its own"
            : null;
        if (problem == null)
            return target;

        Log.Warning($"{Path.GetFileName(path)} is a link to {problem}.");
        SetAside(path);
        return path;
    }

    /// <summary>Where a link leads in the end; null for what is no link, and empty for one that cannot be followed.</summary>
    static string? LinkTarget(string path)
    {
        if (new FileInfo(path).LinkTarget == null)
            return null;

        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>
    /// The record in the file or else in its backup; the default of the type when neither can be read. With
    /// <paramref name="exactly"/>, a key that the record does not know, or one given twice, makes a version damaged.
    /// </summary>
    public T? ReadJson<T>(bool exactly = false) =>
        TryRead<T>(
            exactly
                ? static bytes => Json.FromBytesExactly<T>(bytes) ?? throw new JsonException("It holds no record.")
                : static bytes => Json.FromBytes<T>(bytes) ?? throw new JsonException("It holds no record."),
            out var value
        )
            ? value
            : default;

    /// <summary>
    /// Takes the value as it is now; the disk gets it soon after the frame, in the background. False when the file
    /// cannot be saved at the moment: it is guarded, or the last write failed and has been reported.
    /// </summary>
    public bool WriteJson<T>(T value, bool indented = false) => Write(Json.ToBytes(value, indented));

    /// <summary>
    /// Writes everything that waits, tries failed writes again, and returns once the disk has taken it all. Pause and
    /// quit do this; a test or a tool that looks at the files calls it first. False when some file is not saved.
    /// </summary>
    public static bool Flush() => OpenSaves.Current.Flush();

    /// <summary>Has failed writes go out again with this frame's, at its end, without waiting for the disk.</summary>
    public static void FlushInBackground() => OpenSaves.Current.RetrySoon();

    /// <summary>
    /// Writes what was read once more when there is no backup, so that a file that never changes has one; a version
    /// still on its way goes out twice. False when there is nothing to keep, a backup is there or asked for already,
    /// or the file cannot be saved.
    /// </summary>
    public bool KeepBackup()
    {
        if (isGuarded || backupAsked || File.Exists(BackupPath))
            return false;

        if (Unfinished != null)
        {
            // The version on its way goes out once more when it has landed.
            backupAsked = backupAfterWrite = true;
            return true;
        }

        return onDisk != null && WriteOnceMore();
    }

    // The writer puts what the disk holds in place once more, and moves the version that was there to the backup.
    bool WriteOnceMore()
    {
        backupAsked = true;
        byte[] bytes = onDisk!;
        onDisk = null;
        return Write(bytes);
    }

    /// <summary>Deletes the file and its backup.</summary>
    public bool Delete()
    {
        // A version that is being written lands first, and the delete then takes it away.
        OpenSaves.Current.Settle(this);
        onDisk = unwritten = queued = null;
        handed = null;
        stamp++;
        isFailing = false;
        Error = null;
        try
        {
            // The backup goes first: left alone by a kill, it would bring an older version back.
            Disk.Delete(BackupPath);
            Disk.Delete(FullPath);
            isGuarded = false;
            return true;
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            Error = error.Message;
            Log.Error($"Could not delete {Name}: {Error}");
            return false;
        }
    }

    /// <summary>The parser calls a file damaged by throwing a <see cref="JsonException"/>.</summary>
    internal bool TryRead<T>(Func<byte[], T> parse, [MaybeNullWhen(false)] out T value)
    {
        // Progress that still waits for the writer, or for a failed write, is newer than the file.
        if (Unfinished is { } newer && !isGuarded)
        {
            value = parse(newer);
            return value is not null;
        }

        // What was refused while the file could not be read knows nothing of it, and must never replace it.
        onDisk = unwritten = queued = null;
        isFailing = false;
        Error = null;
        LoadedBackup = false;
        isGuarded = true;

        var main = ReadVersion(FullPath, parse, out value, out var bytes);
        if (main == Outcome.Read)
        {
            onDisk = bytes;
            isGuarded = false;
            MendBackup(parse);
            return value is not null;
        }

        var backup = ReadVersion(BackupPath, parse, out value, out _);
        if (backup == Outcome.Read)
        {
            Log.Warning($"Loaded the backup of {Name}.");
            LoadedBackup = true;
            isGuarded = main != Outcome.Missing && !SetAside(FullPath);
            return value is not null;
        }

        // What merely could not be opened may be the only good copy, so it stays where the next start will find it.
        isGuarded = !ClearAway(FullPath, main) | !ClearAway(BackupPath, backup);
        return false;
    }

    /// <summary>
    /// Makes a damaged backup good again from the file that has just been read, at once and not at the next change: a
    /// short session would leave it damaged, and damage to the file after that would lose everything.
    /// </summary>
    void MendBackup<T>(Func<byte[], T> parse)
    {
        if (backupChecked)
            return;

        backupChecked = true;
        if (!IsDamaged(BackupPath, parse))
            return;

        Log.Warning($"The backup of {Name} could not be read, and is made again from the file.");
        SetAside(BackupPath);
        WriteOnceMore();
    }

    static bool IsDamaged<T>(string path, Func<byte[], T> parse)
    {
        if (IsInTheWay(path))
            return true;

        try
        {
            if (ReadPatiently(path) is { } bytes)
                parse(bytes);
            return false;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return true;
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            // What cannot be opened now may be whole, and the next change replaces it anyway.
            return false;
        }
    }

    internal bool Write(byte[] bytes)
    {
        if (isGuarded)
            return FailWrite(bytes, "the saved file could not be read, and is left as it is.");

        var newest = Unfinished ?? onDisk;
        if (newest == null || !bytes.AsSpan().SequenceEqual(newest))
        {
            queued = bytes;
            OpenSaves.Current.Queue(this);
        }
        else if (unwritten != null && queued == null && handed == null)
            // The same again after a failure is a cue to try once more.
            OpenSaves.Current.Queue(this);

        return !isFailing;
    }

    /// <summary>
    /// The writer's part: temporary file, flush, and one step to put it in place with the old as backup. What lies in
    /// the way of the temporary file or the backup is set aside first, and a line for each goes into the notes for the
    /// frame thread to log, which are the caller's so that they are told even when a later step fails.
    /// A version too large to be read again fails, so that it never takes the place of one that can be.
    /// </summary>
    internal static void Put(string path, byte[] bytes, Disk disk, List<string> notes)
    {
        if (bytes.Length > Disk.LargestFile)
            throw new IOException(Disk.TooLarge(bytes.Length));

        string target = Disk.Target(path);
        if (ClearWay(target + ".tmp", disk, isScratch: true) is { } scratch)
            notes.Add(scratch);
        if (ClearWay(target + ".bak", disk, isScratch: false) is { } backup)
            notes.Add(backup);
        disk.Write(target + ".tmp", bytes);
        disk.Replace(target + ".tmp", target, target + ".bak");
    }

    /// <summary>
    /// A folder or a link where the temporary file or the backup goes would fail every write, or send it elsewhere, so
    /// it is set aside as a damaged file is. An empty temporary file is left from a write that was cut short, or is a
    /// pipe or a device, which would hold up the writer; it holds nothing, and goes.
    /// </summary>
    static string? ClearWay(string path, Disk disk, bool isScratch)
    {
        if (!IsInTheWay(path))
        {
            if (isScratch && new FileInfo(path) is { Exists: true, Length: 0 })
                disk.Delete(path);
            return null;
        }

        string aside = AsideName(path);
        disk.Rename(path, aside);
        return $"Kept what was in the way of {Path.GetFileName(path)} as {Path.GetFileName(aside)}.";
    }

    /// <summary>Whether a folder or a link lies at the path, where the game only ever puts a plain file.</summary>
    static bool IsInTheWay(string path) => new FileInfo(path).LinkTarget != null || Directory.Exists(path);

    /// <summary>Gives the newest version to the writer; false when there is none.</summary>
    internal bool Hand(SaveWriter writer, bool retry)
    {
        if (retry && queued == null && handed == null && unwritten != null && !isGuarded)
            queued = unwritten;
        if (queued == null)
            return false;

        handed = new(queued, stamp, Disk);
        queued = unwritten = null;
        writer.Hand(this, handed);
        return true;
    }

    /// <summary>Hears from the writer, on the frame thread.</summary>
    internal void Finish(SaveWriter.Finished outcome)
    {
        if (outcome.Job.Stamp != stamp)
            return;

        bool isNewest = ReferenceEquals(outcome.Job, handed);
        if (isNewest)
            handed = null;
        foreach (string line in outcome.Note?.Split('\n') ?? [])
            Log.Warning(line);
        if (outcome.Fault != null)
            return;

        if (outcome.Failure == null)
        {
            failuresInARow = 0;
            onDisk = outcome.Job.Bytes;
            if (isNewest)
            {
                isFailing = false;
                Error = null;
            }

            if (isNewest && queued == null && backupAfterWrite)
            {
                backupAfterWrite = false;
                queued = onDisk;
                onDisk = null;
                OpenSaves.Current.Queue(this);
            }
        }
        else if (isNewest && queued == null)
            FailWrite(outcome.Job.Bytes, outcome.Failure);
        else
            FailOlder(outcome.Failure);
    }

    /// <summary>
    /// A file saved every frame always has a newer version waiting when one fails, so a failure is news to the player
    /// once a second one follows it without a write landing in between.
    /// </summary>
    void FailOlder(string reason)
    {
        Log.Error($"Could not save an older version of {Name}: {reason}");
        if (++failuresInARow >= 2)
            Report(reason);
    }

    bool FailWrite(byte[] bytes, string reason)
    {
        failuresInARow++;
        unwritten = bytes;
        Report(reason);
        return false;
    }

    /// <summary>Tells the player, unless the file has failed since a write last landed and they have heard.</summary>
    void Report(string reason)
    {
        bool isNews = !isFailing;
        isFailing = true;
        Error = reason;
        if (!isNews)
            return;

        Log.Error($"Could not save {Name}: {reason}");
        WriteFailed.Raise($"Your progress could not be saved to {FullPath}: {reason}");
    }

    Outcome ReadVersion<T>(string path, Func<byte[], T> parse, out T? value, out byte[]? bytes)
    {
        value = default;
        bytes = null;
        try
        {
            bytes = ReadPatiently(path);
            if (bytes == null)
                return Outcome.Missing;

            value = parse(bytes);
            return Outcome.Read;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException || PlainFiles.IsFailure(error))
        {
            Error ??= error.Message;
            Log.Error($"Could not read {Path.GetFileName(path)}: {error.Message}");
            return error is JsonException or InvalidDataException ? Outcome.Damaged : Outcome.Inaccessible;
        }
    }

    static byte[]? ReadPatiently(string path)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return Disk.Read(path);
            }
            catch (Exception error) when (attempt < ReadAttempts && PlainFiles.IsFailure(error))
            {
                // A virus scanner or a sync tool usually lets go within moments.
                Thread.Sleep(ReadPauseMilliseconds);
            }
        }
    }

    static bool ClearAway(string path, Outcome outcome) =>
        outcome == Outcome.Missing || (outcome == Outcome.Damaged && SetAside(path));

    static string AsideName(string path)
    {
        int number = 1;
        while (Path.Exists($"{path}.unreadable-{number}"))
            number++;
        return $"{path}.unreadable-{number}";
    }

    static bool SetAside(string path)
    {
        string aside = AsideName(path);
        try
        {
            Disk.Rename(path, aside);
            Log.Warning($"Kept the unreadable file as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            Log.Error($"Could not set {Path.GetFileName(path)} aside: {error.Message}");
            return false;
        }
    }
}
