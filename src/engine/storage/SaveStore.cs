using System.Runtime.InteropServices;
using System.Text.Json;

namespace Wallwright.Engine;

/// <summary>
/// Whole object graphs under keys in one <see cref="SaveFile"/>, written once at the end of a frame that changed them. Values come back as the type
/// they were saved as, so a class or enumeration saved here needs <see cref="SavedAsAttribute"/>. The file is read
/// once a run, and one garbled value makes all of it unreadable. A checksum catches the damage that leaves valid JSON,
/// such as a changed letter in a key; a file without one is taken as it is, so it can be changed by hand. The game
/// never writes a store without values, so a file that holds none is damaged too, and so is one that breaks what its
/// owner has said of it with <see cref="Expect"/>.
/// </summary>
public sealed class SaveStore
{
    const string ChecksumKey = "$checksum";

    readonly SaveFile file;
    readonly Dictionary<string, Expectation> expected = [];
    OrderedDictionary<string, byte[]>? entries;

    SaveStore(SaveFile file) => this.file = file;

    /// <summary>The store for callers that need no file of their own.</summary>
    public static SaveStore Default => Named("save.json");

    /// <summary>
    /// Why the file could not be read, whether or not its backup could; null when all was well. It is known once the
    /// file has been read (see <see cref="Read"/>), and asking before then is a mistake.
    /// </summary>
    public string? ReadError
    {
        get => entries != null ? field : throw NotReadYet();
        private set;
    }

    /// <summary>Whether the file was damaged and its backup made up for it; known once the file has been read.</summary>
    public bool LoadedBackup
    {
        get => entries != null ? field : throw NotReadYet();
        private set;
    }

    /// <summary>
    /// Reads the file, unless it has been read this run. The first look into the store reads it too; it waits until
    /// then so that its owner can first say what it must hold.
    /// </summary>
    public void Read() => ReadEntries();

    OrderedDictionary<string, byte[]> ReadEntries()
    {
        if (entries != null)
            return entries;

        entries = file.TryRead(ParseEntries, out var read) ? read : [];
        ReadError = file.Error;
        LoadedBackup = file.LoadedBackup;
        return entries;
    }

    InvalidOperationException NotReadYet() => new($"{file.FullPath} has not been read yet.");

    public static SaveStore Named(string fileName)
    {
        var file = SaveFile.Named(fileName);
        var stores = OpenSaves.Current.Stores;
        return stores.TryGetValue(file, out var store) ? store : stores[file] = new(file);
    }

    /// <summary>
    /// Says what every real version of the file holds under the key: a value of the type, and when it is required,
    /// always one. A version that breaks this is set aside for its backup, like a garbled one. It has to be said before
    /// the file is read; saying the same again later is harmless.
    /// </summary>
    public void Expect(string key, Type type, bool required)
    {
        if (expected.TryGetValue(key, out var known) && known == new Expectation(type, required))
            return;
        if (entries != null)
            throw new InvalidOperationException($"What '{key}' holds has to be said before {file.FullPath} is read.");

        expected[key] = new(type, required);
    }

    public bool Has(string key) => ReadEntries().ContainsKey(key);

    /// <summary>A new copy of what was saved under the key; null when nothing was.</summary>
    public object? Load(string key) =>
        ReadEntries().TryGetValue(key, out var bytes) ? Json.FromBytes<object>(bytes) : null;

    /// <summary>The fallback when the key is missing or holds another type.</summary>
    public T Load<T>(string key, T fallback)
    {
        object? stored = Load(key);
        if (stored is T value)
            return value;

        if (stored != null)
            Log.Warning($"'{key}' was saved as {stored.GetType().Name}, not as {typeof(T).Name}.");
        return fallback;
    }

    /// <summary>
    /// Takes the value as it is now. The file is put together once at the end of the frame and written in the
    /// background. False when the file cannot be saved at the moment; the value then goes out with a later write, a
    /// flush, pause or quit.
    /// </summary>
    public bool Save(string key, object? value)
    {
        Stage(key, value);
        if (file.IsGuarded)
            return Commit();

        OpenSaves.Current.Changed(this);
        return !file.IsFailing;
    }

    internal void Stage(string key, object? value) => ReadEntries()[key] = Json.ToBytes(value);

    internal bool StageRemoval(string key) => ReadEntries().Remove(key);

    /// <summary>
    /// A store with nothing left in it is deleted, since a file without values reads as damaged; but never one that
    /// could not be read, which the write then refuses.
    /// </summary>
    internal bool Commit()
    {
        var values = ReadEntries();
        return values.Count == 0 && !file.IsGuarded
            ? file.Delete()
            : file.Write(
                Json.Compose(
                    indented: false,
                    writer =>
                    {
                        writer.WriteStartObject();
                        foreach (var (key, bytes) in values)
                        {
                            writer.WritePropertyName(key);
                            writer.WriteRawValue(bytes, skipInputValidation: true);
                        }

                        writer.WriteString(ChecksumKey, Checksum(values));
                        writer.WriteEndObject();
                    }
                )
            );
    }

    OrderedDictionary<string, byte[]> ParseEntries(byte[] bytes)
    {
        using var document = Json.Parse(bytes);
        OrderedDictionary<string, byte[]> read = [];
        foreach (var entry in GraphReader.Expect(document.RootElement, JsonValueKind.Object).EnumerateObject())
        {
            // Each value is tried now, while the backup can still take the file's place.
            object? value = GraphReader.Read(entry.Value, typeof(object));
            if (!read.TryAdd(entry.Name, JsonMarshal.GetRawUtf8Value(entry.Value).ToArray()))
                throw new JsonException($"It holds '{entry.Name}' twice.");
            if (expected.TryGetValue(entry.Name, out var expectation))
                expectation.Test(entry.Name, value);
        }

        if (read.Remove(ChecksumKey, out var stored) && Json.FromBytes<string>(stored) != Checksum(read))
            throw new JsonException("What it holds does not match its checksum.");
        if (read.Count == 0)
            throw new JsonException("It holds no values.");
        foreach (var (key, expectation) in expected)
        {
            if (expectation.IsRequired && !read.ContainsKey(key))
                throw new JsonException($"It holds no '{key}'.");
        }

        return read;
    }

    static string Checksum(OrderedDictionary<string, byte[]> entries)
    {
        uint sum = 0;
        foreach (var (key, bytes) in entries)
        {
            foreach (char letter in key)
                sum = BitOperations.Crc32C(sum, letter);
            foreach (byte next in bytes)
                sum = BitOperations.Crc32C(sum, next);
        }

        return $"{sum:x8}";
    }

    sealed record Expectation(Type Type, bool IsRequired)
    {
        public void Test(string key, object? value)
        {
            if (!Type.IsInstanceOfType(value))
                throw new JsonException($"'{key}' holds {value?.GetType().Name ?? "nothing"}, not {Type.Name}.");
        }
    }
}
