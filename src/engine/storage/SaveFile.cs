using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Wallwright.Engine;

/// <summary>
/// One saved file in the data folder, and the only way to the disk for progress. A write is all or nothing and keeps
/// the previous version as a backup; a file that cannot be read is never overwritten. Neither throws for a bad disk
/// or a bad file: see <see cref="Error"/>.
/// </summary>
public sealed class SaveFile
{
    const int ReadAttempts = 3;
    const int ReadPauseMilliseconds = 25;

    byte[]? onDisk;
    byte[]? unwritten;

    // Set while a file that could not be read still lies where a write would replace it.
    bool isGuarded;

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

    static Disk Disk => OpenSaves.Current.Disk;
    string Name => Path.GetFileName(FullPath);

    // A linked save keeps its versions beside the file that it links to, where replacing one is a single step. One
    // that was linked later still has its older backup here.
    string Target => Disk.Target(FullPath);

    string BackupPath =>
        Target + ".bak" is var beside && (beside == FullPath + ".bak" || File.Exists(beside))
            ? beside
            : FullPath + ".bak";

    /// <summary>The file of that name in the data folder. A leading slash is ignored.</summary>
    public static SaveFile Named(string name)
    {
        string path =
            Folders.Inside(Folders.Data, name.TrimStart('/'))
            ?? throw new ArgumentException($"'{name}' is not a name inside the data folder.", nameof(name));
        var files = OpenSaves.Current.Files;
        return files.TryGetValue(path, out var file) ? file : files[path] = new(path);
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

    public bool WriteJson<T>(T value, bool indented = false) => Write(Json.ToBytes(value, indented));

    /// <summary>
    /// Writes what was read once more when there is no backup, so that a file that never changes has one. False when
    /// there is nothing read to keep, or the write failed.
    /// </summary>
    public bool KeepBackup()
    {
        if (onDisk == null || isGuarded || unwritten != null || File.Exists(BackupPath))
            return false;

        byte[] bytes = onDisk;
        onDisk = null;
        return Write(bytes);
    }

    /// <summary>Deletes the file and its backup.</summary>
    public bool Delete()
    {
        onDisk = unwritten = null;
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
        // Progress that still waits for a failed write is newer than the file.
        if (unwritten != null && !isGuarded)
        {
            value = parse(unwritten);
            return value is not null;
        }

        // What was refused while the file could not be read knows nothing of it, and must never replace it.
        onDisk = unwritten = null;
        Error = null;
        LoadedBackup = false;
        isGuarded = true;

        var main = ReadVersion(FullPath, parse, out value, out var bytes);
        if (main == Outcome.Read)
        {
            onDisk = bytes;
            isGuarded = false;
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

    internal bool Write(byte[] bytes)
    {
        if (isGuarded)
            return FailWrite(bytes, "the saved file could not be read, and is left as it is.");

        try
        {
            if (onDisk == null || !bytes.AsSpan().SequenceEqual(onDisk))
            {
                onDisk = null;
                string target = Target;
                Disk.Write(target + ".tmp", bytes);
                Disk.Replace(target + ".tmp", target, target + ".bak");
            }
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            return FailWrite(bytes, error.Message);
        }

        onDisk = bytes;
        unwritten = null;
        Error = null;
        return true;
    }

    internal void RetryWrite()
    {
        if (unwritten != null && !isGuarded)
            Write(unwritten);
    }

    bool FailWrite(byte[] bytes, string reason)
    {
        bool isNews = unwritten == null;
        unwritten = bytes;
        Error = reason;
        if (isNews)
        {
            Log.Error($"Could not save {Name}: {reason}");
            WriteFailed.Raise($"Your progress could not be saved to {FullPath}: {reason}");
        }

        return false;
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

    static bool SetAside(string path)
    {
        int number = 1;
        while (Path.Exists($"{path}.unreadable-{number}"))
            number++;

        string aside = $"{path}.unreadable-{number}";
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
