using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Wallwright.Foundation;

public static partial class GameUtilities
{
    const int FileBufferSize = 2048;

    /// <summary>
    /// The record in a file of the data folder, or else in its backup, or else the default of the type. Storage has
    /// logged a damaged file already; only a read that the backup could not make up for is a failure.
    /// </summary>
    public static T? LoadPersistentData<T>(string fileName)
    {
        var file = SaveFile.Named(fileName);
        var data = file.ReadJson<T>();
        if (file.Error != null && !file.LoadedBackup)
            GameCore.LogError($"Failed to read from file: {file.Error}");
        return data;
    }

    public static void SavePersistentData<T>(string fileName, T data, bool indented = false)
    {
        var file = SaveFile.Named(fileName);
        if (!file.WriteJson(data, indented))
            GameCore.LogError($"Failed to write to file: {file.Error}");
    }

    /// <summary>The bytes name the object's type, which therefore needs <see cref="SavedAsAttribute"/>.</summary>
    public static byte[]? SerializeToByteArray(object? obj) => SerializeToByteArray<object>(obj);

    public static byte[]? SerializeToByteArray<T>(T? obj) => obj == null ? null : Json.ToBytes(obj);

    public static object? DeserializeFromByteArray(byte[]? data) => DeserializeFromByteArray<object>(data);

    public static T? DeserializeFromByteArray<T>(byte[]? data) => data == null ? default : Json.FromBytes<T>(data);

    public static void CreateDir(string dir) => PlainFiles.CreateFolder(dir);

    public static Stream CreateFile(string filePath) => PlainFiles.Create(filePath, FileBufferSize);

    public static string CalculateMD5(string path)
    {
        using var stream = PlainFiles.OpenRead(path);
        return CalculateMD5(stream);
    }

    /// <summary>Reads every stream and gives the digest of the last.</summary>
    public static string CalculateMD5(params Stream[] streams)
    {
        byte[] digest = [];
        foreach (var stream in streams)
#pragma warning disable CA5351 // The content server's file list gives MD5 checksums, so that is what is compared.
            digest = MD5.HashData(stream);
#pragma warning restore CA5351
        return ToHexString(digest);
    }

    public static string ToHexString(byte[] data) => Convert.ToHexStringLower(data);

    /// <summary>Counts the values of an object and of the objects in it; an array counts as one.</summary>
    public static int GetPrimitivePropertiesCount(JsonObject jsonObject) =>
        jsonObject.Sum(static entry => entry.Value is JsonObject inner ? GetPrimitivePropertiesCount(inner) : 1);
}
