using static Wallwright.Services.OneStep;

namespace Wallwright.Services;

/// <summary>Fetches one file. The destination is replaced only by a whole file with the expected digest.</summary>
public sealed class DownloadRequest(string url, string destPath, string md5Hash, DownloadManager? manager = null)
{
    public const int MostRestarts = 3;

    const float PollSeconds = 0.01f;
    const float RestartPauseSeconds = 0.5f;
    const int DigestLength = 32;

    readonly DownloadManager manager = manager ?? new();
    string? downloadId;

    public event Action<DownloadRequest, DownloadState>? StateChanged;
    public event Action<DownloadRequest, float>? ProgressChanged;
    public event Action<DownloadRequest, string?>? DownloadIdChanged;

    public enum DownloadState
    {
        Init,
        Downloading,
        Moving,
        Complete,
        Failed,
    }

    public string Url => url;
    public string DestinationPath => destPath;
    public string Md5Hash => md5Hash;
    public long Size { get; set; }
    public string DownloadName { get; set; } = "";
    public string? Cookie { get; set; }

    /// <summary>Why the request failed: an HTTP status, a connection error, or the name of an <see cref="UpdateErrorCode"/>.</summary>
    public string? ErrorCode { get; private set; }

    public bool HasStarted { get; private set; }
    public bool HasEnded => State is DownloadState.Complete or DownloadState.Failed;

    public DownloadState State
    {
        get;
        private set
        {
            field = value;
            StateChanged?.Invoke(this, value);
        }
    }

    /// <summary>In whole percent.</summary>
    public float Progress
    {
        get;
        private set
        {
            field = value;
            ProgressChanged?.Invoke(this, value);
        }
    }

    public string? DownloadId
    {
        get => downloadId;
        private set
        {
            if (downloadId == value)
                return;

            downloadId = value;
            DownloadIdChanged?.Invoke(this, value);
        }
    }

    /// <summary>Drops the state and progress listeners.</summary>
    public void ResetEvent()
    {
        StateChanged = null;
        ProgressChanged = null;
    }

    public void MoreDownloadCompletedCallback(Action callback) =>
        StateChanged += (_, _) =>
        {
            if (State == DownloadState.Complete)
                callback();
        };

    public void StoreDownloadId(string url, string dest, string? id) => manager.StoreDownloadId(url, dest, id);

    public string? GetDownloadId(string url, string dest) => manager.GetDownloadID(url, dest);

    /// <summary>The download, for the creator to run. It takes over a transfer that the manager already has.</summary>
    public IEnumerator<Wait> VerifyOrDownloadFile()
    {
        HasStarted = true;
        manager.Init();
        downloadId = null;
        DownloadId = GetDownloadId(Url, DestinationPath);

        int starts = 0;
        while (true)
        {
            yield return WorkOffMainRoutine(manager.CheckDownload, DownloadId, 0).Take(out int percent);
            if (percent == DownloadManager.NoProgress)
            {
                yield return Wait.For(StartOrGiveUp(starts++));
            }
            else if (percent < 100)
            {
                State = DownloadState.Downloading;
                Progress = percent;
            }
            else
            {
                yield return Wait.For(MoveIntoPlace());
            }

            if (HasEnded)
                yield break;
            yield return Wait.Seconds(PollSeconds);
        }
    }

    IEnumerator<Wait> StartOrGiveUp(int earlierStarts)
    {
        Progress = 0;
        yield return WorkOffMainRoutine(manager.GetError, DownloadId, "").Take(out string error);
        if (earlierStarts > MostRestarts || !DownloadManager.ErrorIsRecoverableWithRetry(error))
        {
            Fail(error);
            yield break;
        }

        State = DownloadState.Downloading;
        if (earlierStarts > 0 || DownloadId != null)
        {
            yield return WorkOffMainRoutine(manager.RemoveDownload, DownloadId).Take(out _);
            yield return Wait.RealSeconds(RestartPauseSeconds * earlierStarts);
        }

        yield return WorkOffMainRoutine(manager.StartDownload, Url, TemporaryName(), Cookie, null).Take(out string? id);
        DownloadId = id;
        StoreDownloadId(Url, DestinationPath, id);
    }

    /// <summary>A failed move removes the transfer, so the next poll starts it again.</summary>
    IEnumerator<Wait> MoveIntoPlace()
    {
        Progress = 100;
        if (!manager.VerifyDownload(DownloadId, Md5Hash))
        {
            Fail(nameof(UpdateErrorCode.ErrorVerify));
            yield break;
        }

        yield return WorkOffMainRoutine(manager.MoveFile, DownloadId, DestinationPath, false).Take(out bool moved);
        if (moved)
            State = DownloadState.Complete;
    }

    void Fail(string error)
    {
        ErrorCode = error;
        StoreDownloadId(Url, DestinationPath, null);
        State = DownloadState.Failed;
    }

    /// <summary>The digest comes from the server, so it names a file only if it is nothing but a digest.</summary>
    string TemporaryName()
    {
        string name = $"{Md5Hash}.tmp";
        bool isDigest = Md5Hash.Length == DigestLength && Md5Hash.All(char.IsAsciiHexDigit);
        return isDigest && !DownloadHandlerFileWriter.IsInUse(name) ? name : $"{Rng.Effects.NewId()}.tmp";
    }
}
