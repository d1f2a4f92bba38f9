using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Wallwright.Services;

/// <summary>
/// Keeps a local content folder in step with a content server. A failure ends a first update in
/// <see cref="UpdateState.StateFailed"/>, and a later one in <see cref="UpdateState.StateFinished"/>.
/// </summary>
public sealed partial class AssetsUpdater : Component
{
    const string NoServer = "No content server is set";
    const string KeptInAddresses = "-._~:/?#[]@!$&'()*+,;=";

    /// <summary>The base address of the content server; empty for that of the <see cref="ContentUpdateSettings"/>.</summary>
    public string url = "";

    /// <summary>The local content folder, full or relative to the data folder; empty for that of the settings.</summary>
    public string localDir = "";

    /// <summary>The folder of a file list that came with the game, if one did.</summary>
    public string? baseAssetsDir;

    public DelegateStateChange? OnStateChange;

    string localVersion = "";
    string serverVersion = "";
    List<FileChecksum>? serverFileList;
    OrderedDictionary<string, FileChecksum> localFileDic = [];
    OrderedDictionary<string, DownloadInfo>? downloadFileDic;
    DownloadManager? manager;

    // Counts the checks, so that what is left of an earlier one can tell that it has been superseded.
    int attempt;

    public delegate void DelegateStateChange(UpdateState previous);

    public UpdateState State { get; private set; }

    /// <summary>Why a first update last failed.</summary>
    public string? Error { get; private set; }

    public DownloadManager Manager => manager ??= new();

    /// <summary>Without one, an address would be a path from the root of this machine's own disk.</summary>
    bool HasServer => url.Trim('/', ' ').Length > 0;

    string LocalRoot =>
        Path.GetFullPath(localDir.Length > 0 ? localDir : ProjectSystem.AssetRoot, Path.GetFullPath(Folders.Data));
    string VersionPath => Path.Combine(LocalRoot, Constants.VERSION_FILENAME);
    string FileListPath => Path.Combine(LocalRoot, Constants.FILELIST_FILENAME);
    string DownloadsPath => Path.Combine(LocalRoot, Constants.DOWNLOAD_FILENAME);
    OrderedDictionary<string, DownloadInfo> Downloads => downloadFileDic ??= LoadDownloads();

    public static List<FileChecksum> ParseFileList(string text) => [.. ContentRecords.ParseEntries(text)];

    public static OrderedDictionary<string, FileChecksum> ParseFileDic(string text)
    {
        OrderedDictionary<string, FileChecksum> entries = [];
        foreach (var entry in ContentRecords.ParseEntries(text))
        {
            if (!entries.TryAdd(entry.fileName, entry))
                throw new JsonException($"'{entry.fileName}' is listed twice.");
        }

        return entries;
    }

    public static string GetRemoteFileUrl(string baseurl, string path)
    {
        var address = new StringBuilder(baseurl.Trim('/', ' ')).Append('/');
        foreach (byte code in Encoding.UTF8.GetBytes(path))
        {
            char letter = (char)code;
            if (char.IsAsciiLetterOrDigit(letter) || KeptInAddresses.Contains(letter))
                address.Append(letter);
            else
                address.Append(CultureInfo.InvariantCulture, $"%{code:X2}");
        }

        return address.ToString();
    }

    protected override void OnWake()
    {
        var settings = ContentUpdateSettings.Current;
        if (url.Length == 0)
            url = settings.url;
        if (localDir.Length == 0)
            localDir = settings.localDir;

        if (!Folders.Content.Contains("://"))
            Log.Info($"({Folders.Content}) dosen't contains '://'");
        else if (!ProjectSystem.IsStreamingAssetExistFile(Constants.FILELIST_FILENAME))
            Log.Info($"{Path.Combine(Folders.Content, Constants.FILELIST_FILENAME)}isn't exist");
    }

    static bool IsBadData(Exception error) => error is JsonException || PlainFiles.IsFailure(error);

    void Enter(UpdateState next)
    {
        var previous = State;
        State = next;
        if (OnStateChange == null)
            return;

        Log.Info($"AssetsUpdaterStateChange: {previous} ===> {next}");
        OnStateChange(previous);
    }

    void Fail(bool firstUpdate, string warning, UpdateErrorCode code) => Fail(firstUpdate, warning, code.ToString());

    void Fail(bool firstUpdate, string warning, string error)
    {
        Log.Warning(warning);
        if (firstUpdate)
            Error = error;
        Enter(firstUpdate ? UpdateState.StateFailed : UpdateState.StateFinished);
    }

    void Post(Action action)
    {
        int postedIn = attempt;
        AsyncDispatcher.Dispatcher(() =>
        {
            if (postedIn == attempt && this.Exists())
                action();
        });
    }

    /// <summary>Names come from the server, so each is confined to the content folder before it is used.</summary>
    string PathOf(FileChecksum entry) =>
        Folders.Inside(LocalRoot, entry.fileName)
        ?? throw new IOException($"'{entry.fileName}' is not inside the content folder.");

    DownloadRequest BuildRequest(FileChecksum entry) =>
        new(GetRemoteFileUrl(url, entry.fileName), PathOf(entry), entry.md5Checksum)
        {
            DownloadName = entry.DownloadName,
            Size = entry.DownloadSize,
        };

    void WriteFileList(List<FileChecksum> entries)
    {
        entries.Sort((left, right) => StringComparer.CurrentCulture.Compare(left.fileName, right.fileName));
        PlainFiles.WriteText(FileListPath, ContentRecords.FormatEntries(entries));
    }

    OrderedDictionary<string, DownloadInfo> LoadDownloads()
    {
        OrderedDictionary<string, DownloadInfo> downloads = [];
        try
        {
            foreach (var download in ContentRecords.ParseDownloads(PlainFiles.ReadText(DownloadsPath)))
                downloads[download.fileName] = download;
        }
        catch (Exception error) when (IsBadData(error))
        {
            // There is no record before the first download, and the lines ahead of a bad one still count.
        }

        return downloads;
    }

    void RecordDownload(DownloadRequest request)
    {
        Downloads[request.DownloadName] = new(request.DownloadName, request.Md5Hash);
        PlainFiles.WriteText(DownloadsPath, ContentRecords.FormatDownloads(Downloads.Values));
    }

    /// <summary>A file that the updater has fetched, with the digest that the server gave it then.</summary>
    public sealed record DownloadInfo(string fileName, string md5Checksum);

    /// <summary>Entries are the same when their names are.</summary>
    public sealed class EqualityComparerFilename : IEqualityComparer<FileChecksum>
    {
        public bool Equals(FileChecksum? left, FileChecksum? right) => left?.fileName == right?.fileName;

        public int GetHashCode(FileChecksum entry) => entry.fileName.GetHashCode();
    }
}
