/*
 * Applies the differences found by the check, then writes the new local record. StartUpdate runs
 * UpdateResource, which clears the old record, deletes, creates folders and stacks the downloads.
 * DownloadAllUpdateFile pops one request at a time, and each completed one leads back to it
 * through OnUpdateDownloadChanged until the empty stack leads to VerifyResource. File failures
 * pass through TryStep to OnUpdateException, which drops the remaining downloads and reports.
 */
namespace Wallwright.Services;

public sealed partial class AssetsUpdater
{
    static readonly RunLocal<Stack<DownloadRequest>> updatesQueued = new(() => []);

    static Stack<DownloadRequest> updateDownloadStack => updatesQueued.Value;

    /// <summary>Hears how much of the update has arrived, from 0 to 1.</summary>
    public Action<float>? updateDownloadingCallback;

    long totalDownloadSize;
    long downloadedSize;

    /// <summary>Applies the differences that the check found.</summary>
    public void StartUpdate(bool firstUpdate)
    {
        if (State == UpdateState.StateUpdate)
            return;

        Enter(UpdateState.StateUpdate);
        if (TryStep(firstUpdate, UpdateResource))
            DownloadAllUpdateFile(firstUpdate);
    }

    bool TryStep(bool firstUpdate, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            OnUpdateException(firstUpdate, error.Message);
            return false;
        }
    }

    void OnUpdateException(bool firstUpdate, string error)
    {
        updateDownloadStack.Clear();
        Post(() => Fail(firstUpdate, error, error));
    }

    void UpdateResource()
    {
        // A hostile list is refused whole, before anything has been touched.
        foreach (var entry in deleteFileList.Concat(serverFileList ?? []))
            PathOf(entry);

        // With no record left, the check after an interrupted update looks at the files themselves.
        PlainFiles.Delete(VersionPath);
        PlainFiles.Delete(FileListPath);
        DeleteUnlisted();

        foreach (var folder in appendFileList.Where(entry => entry.IsFolder))
        {
            Log.Info($"Create Folder: {folder.fileName}");
            GameUtilities.CreateDir(PathOf(folder));
        }

        // Drops requests left over from an interrupted update. The stack hands out the last one
        // pushed first: with A and B appended and C changed, the order is C, B, A.
        updateDownloadStack.Clear();
        totalDownloadSize = downloadedSize = 0;
        foreach (var file in appendFileList.Where(entry => !entry.IsFolder))
            Queue(file, "Create File");
        foreach (var file in changeFileList)
            Queue(file, "Modify File");
    }

    void DeleteUnlisted()
    {
        foreach (var file in deleteFileList.Where(entry => !entry.IsFolder))
        {
            Log.Info($"Delete File: {file.fileName}");
            Downloads.Remove(file.fileName);
            PlainFiles.Delete(PathOf(file));
        }

        // Reversed, so that a/b/ goes before a/. The unlisted files inside have been deleted by
        // then.
        foreach (var folder in deleteFileList.Where(entry => entry.IsFolder).Reverse())
        {
            Log.Info($"Delete Folder: {folder.fileName}");
            PlainFiles.DeleteFolder(PathOf(folder));
        }
    }

    void Queue(FileChecksum file, string reason)
    {
        Log.Info($"{reason}: {file.fileName}");
        totalDownloadSize += file.fileSize;
        updateDownloadStack.Push(BuildRequest(file));
    }

    void DownloadAllUpdateFile(bool firstUpdate)
    {
        if (!updateDownloadStack.TryPop(out var request))
        {
            VerifyResource(firstUpdate);
            return;
        }

        // CheckVersion raises attempt. A request started under 3 that completes under 4 is only
        // recorded and does not drive the newer run.
        int startedIn = attempt;
        request.ProgressChanged += ReportProgress;
        request.StateChanged += (_, state) =>
        {
            if (startedIn == attempt)
                OnUpdateDownloadChanged(request, firstUpdate);
            else if (state == DownloadRequest.DownloadState.Complete)
                RecordSingleDownload(request);
        };
        StartRoutine(request.VerifyOrDownloadFile());
    }

    void ReportProgress(DownloadRequest request, float percent)
    {
        // With 1000 bytes in total, 400 done and a file of 200 at 50 percent, 500 have arrived and
        // 0.5 is reported. The double keeps large sizes from being rounded to float precision. A
        // total of 0 falls back to the file's own percentage.
        long arrived = downloadedSize + (long)(request.Size * (double)percent / 100);
        updateDownloadingCallback?.Invoke(totalDownloadSize > 0 ? (float)arrived / totalDownloadSize : percent / 100);
    }

    void OnUpdateDownloadChanged(DownloadRequest request, bool firstUpdate)
    {
        if (request.State == DownloadRequest.DownloadState.Failed)
            OnUpdateException(firstUpdate, $"Download of {request.DownloadName} failed: {request.ErrorCode}");

        // States between start and end stop here without effect. A completed file that cannot be
        // recorded fails the whole update.
        if (
            request.State != DownloadRequest.DownloadState.Complete
            || !TryStep(firstUpdate, () => RecordDownload(request))
        )
            return;

        // Added only once the file is complete, as ReportProgress counts its partial share until
        // then.
        downloadedSize += request.Size;
        DownloadAllUpdateFile(firstUpdate);
    }

    void VerifyResource(bool firstUpdate)
    {
        // Nothing is hashed in this step; it writes the record and finishes, or reports that the
        // record could not be written.
        Enter(UpdateState.StateVerify);
        if (TryStep(firstUpdate, WriteLocalRecord))
            Post(() => Finish("Resource verified"));
    }

    void WriteLocalRecord()
    {
        WriteFileList(serverFileList ?? []);
        // After deletions have emptied Downloads, the stored record could still name the removed
        // files, so it goes too.
        if (Downloads.Count == 0)
            PlainFiles.Delete(DownloadsPath);

        // The version goes last: once it is there, no check looks any further.
        PlainFiles.WriteText(VersionPath, ContentRecords.FormatVersion(serverVersion));
        // Reached only if the writes succeeded, so a failure keeps the old version in memory.
        localVersion = serverVersion;
    }
}
