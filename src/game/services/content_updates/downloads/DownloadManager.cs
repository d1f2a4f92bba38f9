using System.Globalization;

namespace Wallwright.Services;

/// <summary>Owns running transfers by id, and remembers which id serves which address and destination.</summary>
public sealed class DownloadManager
{
    public const string ERROR_UNKNOWN_ID = "???";

    /// <summary>What <see cref="CheckDownload"/> answers for a transfer that failed or does not exist.</summary>
    public const int NoProgress = -1;

    static readonly RunLocal<DownloadManager> instance = new(() => new());

    readonly Dictionary<string, Transfer> downloadDict = [];
    readonly Dictionary<string, string> downloadID = [];

    public bool IsInit { get; private set; }

    public static DownloadManager GetInstance() => instance.Value;

    public static bool ErrorIsRecoverableWithRetry(string? errorCode) =>
        errorCode == ERROR_UNKNOWN_ID
        || (int.TryParse(errorCode, CultureInfo.InvariantCulture, out int status) && status is >= 500 and <= 599);

    public void Init() => IsInit = true;

    /// <summary>Does nothing: no transfer outlives the program here, so there is none to pick up again.</summary>
    public void TrackDownloadIds(IEnumerable<string> ids) { }

    public DownloadRequest BuildRequest(string url, string destPath, string md5Hash) =>
        new(url, destPath, md5Hash, this);

    /// <summary>The new transfer's id, or null when its cache file cannot be made. The cookie is not sent.</summary>
    public string? StartDownload(string url, string filename, string? cookie)
    {
        Init();
        GameUtilities.LogInfo("[DownloadManager:StartDownload] starting for {0}", url);
        try
        {
            DownloadHandlerFileWriter writer = new(filename);
            string id = Rng.Effects.NewId().ToString();
            downloadDict[id] = new(new WebRequest(url) { Handler = writer }.Send(), writer);
            GameUtilities.LogInfo("[DownloadManager:StartDownload] UUID: {0} url {1} filename: {2}", id, url, filename);
            return id;
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            LogError(nameof(StartDownload), error.Message);
            return null;
        }
    }

    /// <summary>Whole percent, 100 only once the transfer is done; or <see cref="NoProgress"/>.</summary>
    public int CheckDownload(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return NoProgress;

        if (Find(id) is not var (request, writer))
        {
            GameUtilities.LogWarning("[DownloadManager:{0}] There is no request to check", nameof(CheckDownload));
            return NoProgress;
        }

        if (!request.IsDone)
            return Math.Min(99, (int)(writer.Progress * 100));
        if (request.Result == WebResult.Success && !ResponseCodeIsError(request.Status))
            return 100;

        LogError(nameof(CheckDownload), $"There was an error with the download: {request.Status}");
        return NoProgress;
    }

    public string GetError(string? id) =>
        Find(id)?.Request switch
        {
            null => ERROR_UNKNOWN_ID,
            { Result: WebResult.ConnectionError, Error: { } error } => error,
            var request => request.Status.ToString(CultureInfo.InvariantCulture),
        };

    public void RemoveDownload(string? id)
    {
        if (Release(id) && downloadID.FirstOrDefault(entry => entry.Value == id).Key is { } key)
            downloadID.Remove(key);
    }

    /// <summary>Moves a transfer's file into place, and removes the transfer whether or not that worked.</summary>
    public bool MoveFile(string? id, string dest)
    {
        bool moved = Find(id)?.Writer.MoveFile(dest) == true;
        RemoveDownload(id);
        return moved;
    }

    /// <summary>An empty digest passes.</summary>
    public bool VerifyFile(string dest, string md5Hash) =>
        md5Hash.Length == 0 || GameUtilities.CalculateMD5(dest).Equals(md5Hash, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether the file of a finished transfer has that digest.</summary>
    public bool VerifyDownload(string? id, string md5Hash)
    {
        try
        {
            return Find(id) is { } transfer && VerifyFile(transfer.Writer.CachePath, md5Hash);
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            LogError(nameof(VerifyFile), error.Message);
            return false;
        }
    }

    public bool ResponseCodeIsError(long code) => code is not (-1 or (>= 200 and <= 299));

    /// <summary>With no id, releases the transfer stored for the address and destination.</summary>
    public void StoreDownloadId(string url, string dest, string? id)
    {
        if (string.IsNullOrEmpty(id))
            Release(GetDownloadID(url, dest));
        else
            downloadID[GetUrlKey(url, dest)] = id;
    }

    public string? GetDownloadID(string url, string dest) => downloadID.GetValueOrDefault(GetUrlKey(url, dest));

    public string GetUrlKey(string url, string dest) => $"downloadID{url}{dest}";

    internal static void LogError(string operation, string message) =>
        GameUtilities.LogError("[DownloadManager:{0}] {1}", operation, message);

    Transfer? Find(string? id) => id == null ? null : downloadDict.GetValueOrDefault(id);

    bool Release(string? id)
    {
        if (id == null || !downloadDict.Remove(id, out var transfer))
            return false;

        transfer.Writer.DeleteFile();
        transfer.Request.Dispose();
        return true;
    }

    sealed record Transfer(WebRequest Request, DownloadHandlerFileWriter Writer);
}
