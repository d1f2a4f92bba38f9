/*
 * Fetches single listed files on demand, outside a full update. DownloadSingleFile starts its
 * request at once, and for gameplay first looks for one of that name to take over;
 * DownloadSingleAvatar queues files that run one after another, the end of each starting the next.
 * The queues and avatar callbacks are static and so shared between updaters, while
 * singleDownloadDic and avatarQueueDownloading belong to one instance.
 */
using static Wallwright.Services.DownloadRequest;

namespace Wallwright.Services;

public sealed partial class AssetsUpdater
{
    static readonly RunLocal<Queue<DownloadRequest>> avatarsQueued = new(() => []);
    /// <summary>
    /// An entry stays from queueing until the download ends, so its key also marks the file as
    /// asked for. A second request in that time is dropped along with its callback.
    /// </summary>
    static readonly RunLocal<Dictionary<string, Action?>> avatarCallbacks = new(() => []);
    static readonly RunLocal<OrderedDictionary<string, DownloadRequest>> backgroundRequests = new(() => []);

    static Queue<DownloadRequest> avatarDownloadQueue => avatarsQueued.Value;

    static Dictionary<string, Action?> avatarDownloadCompleteCallback => avatarCallbacks.Value;

    readonly Dictionary<string, DownloadRequest> singleDownloadDic = [];
    bool avatarQueueDownloading;

    /// <summary>Requests that wait their turn in the background, by name. A gameplay download takes one over.</summary>
    public static OrderedDictionary<string, DownloadRequest> backgroundDownloadDic => backgroundRequests.Value;

    /// <summary>The first listed entry whose name contains the path.</summary>
    public FileChecksum? GetFileChecksumByPath(string path) =>
        (serverFileList ??= LoadLocalList()).Find(entry => entry.fileName.Contains(path));

    /// <summary>Fetches one listed file. A gameplay download joins a running one of that name and takes its callbacks' place.</summary>
    public void DownloadSingleFile(
        string path,
        Action<float>? downloadingCallback,
        Action? downloadedCallback,
        Action? downloadFailedCallback,
        bool isGamePlayDownload
    )
    {
        // An unlisted path is only logged; neither callback runs.
        if (FindListed(path) is not { } entry)
            return;

        string name = entry.fileName;
        var request = (isGamePlayDownload ? TakeOver(name) : null) ?? BuildSingleRequest(entry);
        if (request == null)
        {
            downloadFailedCallback?.Invoke();
            return;
        }

        // Percent runs from 0 to 100 and the callback from 0 to 1: 45 becomes 0.45.
        request.ProgressChanged += (_, percent) => downloadingCallback?.Invoke(percent / 100);
        request.StateChanged += (_, state) =>
        {
            if (!request.HasEnded)
                return;

            // The name is freed before the callback runs, as that may ask for the same file again.
            singleDownloadDic.Remove(name);
            (state == DownloadState.Complete ? downloadedCallback : downloadFailedCallback)?.Invoke();
        };
        Run(request);
        singleDownloadDic[name] = request;
    }

    /// <summary>Queues one listed file behind the others asked for this way. The callback hears only of success.</summary>
    public void DownloadSingleAvatar(string path, Action? downloadedCallback)
    {
        if (FindListed(path) is not { } entry || avatarDownloadCompleteCallback.ContainsKey(entry.fileName))
            return;
        if (BuildSingleRequest(entry) is not { } request)
            return;

        request.StateChanged += OnAvatarDownloadChanged;
        avatarDownloadQueue.Enqueue(request);
        avatarDownloadCompleteCallback[entry.fileName] = downloadedCallback;
        if (!avatarQueueDownloading)
            DownloadMultipleAvatars();
    }

    /// <summary>
    /// Serves until a check has taken the server's list. GetFileChecksumByPath keeps the result,
    /// even an empty one, so later searches do not read the disk again.
    /// </summary>
    List<FileChecksum> LoadLocalList()
    {
        try
        {
            return PlainFiles.Exists(FileListPath) ? ParseFileList(PlainFiles.ReadText(FileListPath)) : [];
        }
        catch (Exception error) when (IsBadData(error))
        {
            Log.Warning($"Cannot read {FileListPath}: {error.Message}");
            return [];
        }
    }

    FileChecksum? FindListed(string path)
    {
        var entry = GetFileChecksumByPath(path);
        if (entry == null)
            Log.Error($"File path {path} not found on Server");
        return entry;
    }

    DownloadRequest? BuildSingleRequest(FileChecksum entry)
    {
        try
        {
            // A missing server is thrown as an IOException to share one catch with the refusals of
            // BuildRequest: logged, then null.
            return HasServer ? BuildRequest(entry) : throw new IOException(NoServer);
        }
        catch (IOException refusal)
        {
            Log.Error(refusal.Message);
            return null;
        }
    }

    DownloadRequest? TakeOver(string name)
    {
        // The first entry is the one that runs, so taking it out must start the next. The index
        // has to be read before the removal; an absent name gives -1.
        bool wasFirst = backgroundDownloadDic.IndexOf(name) == 0;
        if (backgroundDownloadDic.Remove(name, out var waiting))
            waiting.ResetEvent();
        if (wasFirst)
            DownloadMultiGamePlayFiles();

        var running = singleDownloadDic.GetValueOrDefault(name);
        running?.ResetEvent();
        // A running request wins over a waiting one, and null makes the caller build a new one.
        return running ?? waiting;
    }

    void DownloadMultiGamePlayFiles()
    {
        // The entry is not removed here, so it stays first while it runs.
        if (backgroundDownloadDic.Count > 0)
            Run(backgroundDownloadDic.GetAt(0).Value);
    }

    void DownloadMultipleAvatars()
    {
        avatarQueueDownloading = avatarDownloadQueue.Count > 0;
        if (avatarQueueDownloading)
            Run(avatarDownloadQueue.Dequeue());
    }

    // The state stays Init for a request's first frames, so it cannot tell whether the routine already runs.
    void Run(DownloadRequest request)
    {
        if (!request.HasStarted)
            StartRoutine(request.VerifyOrDownloadFile());
    }

    void OnAvatarDownloadChanged(DownloadRequest request, DownloadState state)
    {
        if (!request.HasEnded)
            return;

        // Removed after a failure too, so that the file can be asked for again.
        avatarDownloadCompleteCallback.Remove(request.DownloadName, out var callback);
        if (state == DownloadState.Complete)
        {
            RecordSingleDownload(request);
            Log.Guard(callback, static callback => callback?.Invoke());
        }

        DownloadMultipleAvatars();
    }

    /// <summary>
    /// The file has already arrived, so a failure here only warns, whereas OnUpdateDownloadChanged
    /// lets the same failure end the update.
    /// </summary>
    void RecordSingleDownload(DownloadRequest request)
    {
        try
        {
            RecordDownload(request);
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            Log.Warning($"Cannot record the download of {request.DownloadName}: {error.Message}");
        }
    }
}
