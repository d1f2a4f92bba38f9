using System.Runtime.InteropServices;
using System.Text.Json;

namespace Wallwright.Engine;

/// <summary>
/// Whole object graphs under keys in one <see cref="SaveFile"/>, written through at once. Values come back as the type
/// they were saved as, so a class or enumeration saved here needs <see cref="SavedAsAttribute"/>. The file is read
/// once a run, and one garbled value makes all of it unreadable. A checksum catches the damage that leaves valid JSON,
/// such as a changed letter in a key; a file without one is taken as it is, so it can be changed by hand.
/// </summary>
public sealed class SaveStore
{
    const string ChecksumKey = "$checksum";

    readonly SaveFile file;
    readonly OrderedDictionary<string, byte[]> entries;

    SaveStore(SaveFile file)
    {
        this.file = file;
        entries = file.TryRead(ParseEntries, out var read) ? read : [];
        ReadError = file.Error;
    }

    /// <summary>The store for callers that need no file of their own.</summary>
    public static SaveStore Default => Named("save.json");

    /// <summary>Why the file could not be read, whether or not its backup could; null when all was well.</summary>
    public string? ReadError { get; }

    public static SaveStore Named(string fileName)
    {
        var file = SaveFile.Named(fileName);
        var stores = OpenSaves.Current.Stores;
        return stores.TryGetValue(file, out var store) ? store : stores[file] = new(file);
    }

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>A new copy of what was saved under the key; null when nothing was.</summary>
    public object? Load(string key) => entries.TryGetValue(key, out var bytes) ? Json.FromBytes<object>(bytes) : null;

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

    /// <summary>False when the write failed; the value then goes out with the next write, pause or quit.</summary>
    public bool Save(string key, object? value)
    {
        Stage(key, value);
        return Commit();
    }

    internal void Stage(string key, object? value) => entries[key] = Json.ToBytes(value);

    internal bool StageRemoval(string key) => entries.Remove(key);

    internal bool Commit() =>
        file.Write(
            Json.Compose(
                indented: false,
                writer =>
                {
                    writer.WriteStartObject();
                    foreach (var (key, bytes) in entries)
                    {
                        writer.WritePropertyName(key);
                        writer.WriteRawValue(bytes, skipInputValidation: true);
                    }

                    writer.WriteString(ChecksumKey, Checksum(entries));
                    writer.WriteEndObject();
                }
            )
        );

    static OrderedDictionary<string, byte[]> ParseEntries(byte[] bytes)
    {
        using var document = Json.Parse(bytes);
        OrderedDictionary<string, byte[]> entries = [];
        foreach (var entry in GraphReader.Expect(document.RootElement, JsonValueKind.Object).EnumerateObject())
        {
            // Each value is tried now, while the backup can still take the file's place.
            GraphReader.Read(entry.Value, typeof(object));
            entries[entry.Name] = JsonMarshal.GetRawUtf8Value(entry.Value).ToArray();
        }

        if (entries.Remove(ChecksumKey, out var stored) && Json.FromBytes<string>(stored) != Checksum(entries))
            throw new JsonException("What it holds does not match its checksum.");

        return entries;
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
}
