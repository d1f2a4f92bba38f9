namespace Wallwright.Services;

/// <summary>Streams a transfer into a file in the cache folder, from where it is moved or deleted.</summary>
public sealed class DownloadHandlerFileWriter : DownloadHandler
{
    static readonly RunLocal<HashSet<string>> writing = new(() => []);

    static HashSet<string> namesInUse => writing.Value;

    readonly string fileName;
    readonly System.IO.Stream _outStream;
    long _contentLength = -1;
    long _bytesRead;

    public DownloadHandlerFileWriter(string fileName)
    {
        this.fileName = fileName;
        CachePath =
            Folders.Inside(Folders.Cache, fileName)
            ?? throw new IOException($"'{fileName}' is not inside the cache folder.");

        // Unbuffered, so that a full disk shows while writing and not on closing.
        _outStream = PlainFiles.Create(CachePath, bufferSize: 0);
        namesInUse.Add(fileName);
    }

    public string CachePath { get; }
    public float Progress => _contentLength > 0 ? (float)((double)_bytesRead / _contentLength) : 0;

    /// <summary>Whether a transfer that has not been released yet has this file.</summary>
    public static bool IsInUse(string fileName) => namesInUse.Contains(fileName);

    public override void OnLength(long length) => _contentLength = length;

    public override void OnData(ReadOnlySpan<byte> data)
    {
        _outStream.Write(data);
        _bytesRead += data.Length;
    }

    public override void OnComplete() => _outStream.Dispose();

    public override void Dispose()
    {
        _outStream.Dispose();
        namesInUse.Remove(fileName);
        base.Dispose();
    }

    public void DeleteFile() => CloseAnd("CheckDownload", () => PlainFiles.Delete(CachePath));

    /// <summary>Replaces the file at the destination; a failed move leaves that as it was.</summary>
    public bool MoveFile(string dest) => CloseAnd("MoveFile", () => PlainFiles.Move(CachePath, dest));

    bool CloseAnd(string operation, Action action)
    {
        try
        {
            _outStream.Dispose();
            action();
            return true;
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            DownloadManager.LogError(operation, error.Message);
            return false;
        }
    }
}
