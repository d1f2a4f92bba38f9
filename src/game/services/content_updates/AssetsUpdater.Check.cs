/*
 * Compares the local content with the server's and decides whether an update is needed.
 * CheckVersion loads the local record, or rebuilds it from the shipped list and the files on disk;
 * ProgressCheckVersion then fetches the server's version and, only if that differs, its file list.
 * CompareFileList sorts the differences into three lists, which StartUpdate consumes. Each check
 * raises attempt, by which the download handlers of an earlier update notice that they are out of
 * date.
 */
using System.Text.Json;

namespace Wallwright.Services;

public sealed partial class AssetsUpdater
{
    List<FileChecksum> appendFileList = [];
    List<FileChecksum> deleteFileList = [];
    List<FileChecksum> changeFileList = [];

    /// <summary>Starts a check, unless one is running, and an update if the server's list differs.</summary>
    public void CheckVersion(bool firstUpdate)
    {
        if (State == UpdateState.StateCheckVersion)
            return;

        attempt++;
        Enter(UpdateState.StateCheckVersion);
        if (!GameCore.GetInstance().HasInternet)
            Post(() => Fail(firstUpdate, "No internet connection", UpdateErrorCode.ErrorConnectFail));
        else if (!HasServer)
            Post(() => Fail(firstUpdate, NoServer, UpdateErrorCode.ErrorConnectFail));
        else
            CalculateChecksum(firstUpdate);
    }

    /// <summary>
    /// Lists a folder before its contents and marks it with a trailing slash: a/, then a/b/.
    /// DeleteUnlisted walks such an order backwards to remove inner folders first. An entry that
    /// already has the name is overwritten in its place.
    /// </summary>
    static void DirWalk(string folder, OrderedDictionary<string, FileChecksum> entries, string prefix)
    {
        var subfolders = Visible(PlainFiles.FolderNames(folder));
        foreach (string name in subfolders)
            Set(new($"{prefix}{name}/"));

        foreach (string name in Visible(PlainFiles.FileNames(folder)).Where(name => !IsRecordFile(name)))
        {
            string path = Path.Combine(folder, name);
            Set(new(prefix + name, GameUtilities.CalculateMD5(path), PlainFiles.Length(path)));
        }

        foreach (string name in subfolders)
            DirWalk(Path.Combine(folder, name), entries, $"{prefix}{name}/");

        void Set(FileChecksum entry) => entries[entry.fileName] = entry;
    }

    static List<string> Visible(IEnumerable<string> names) =>
        [.. names.Where(name => !name.StartsWith('.')).Order(StringComparer.Ordinal)];

    /// <summary>
    /// The updater's own records are not content. Listed as local files, they would be deleted
    /// whenever the server's list does not name them.
    /// </summary>
    static bool IsRecordFile(string name) =>
        name.EndsWith(Constants.FILELIST_FILENAME, StringComparison.Ordinal)
        || name.EndsWith(Constants.VERSION_FILENAME, StringComparison.Ordinal)
        || name.EndsWith(Constants.DOWNLOAD_FILENAME, StringComparison.Ordinal);

    void CalculateChecksum(bool firstUpdate)
    {
        // The folder has to exist before a rebuild walks it, so a failure here ends the check
        // early with its own message.
        try
        {
            GameUtilities.CreateDir(LocalRoot);
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            Post(() => Fail(firstUpdate, $"Cannot create dir {LocalRoot}", UpdateErrorCode.ErrorUnknown));
            return;
        }

        try
        {
            // A rebuild hashes the visible files one by one, so it happens only when the stored
            // record cannot be used.
            localFileDic = LoadLocalRecord() ?? RebuildLocalRecord();
            Post(() => StartRoutine(ProgressCheckVersion(firstUpdate)));
        }
        catch (Exception error) when (IsBadData(error))
        {
            Post(() => Fail(firstUpdate, error.Message, UpdateErrorCode.ErrorUnknown));
        }
    }

    /// <summary>
    /// Gives null, which leads to a rebuild, when either the version or the list cannot be read or
    /// parsed.
    /// </summary>
    OrderedDictionary<string, FileChecksum>? LoadLocalRecord()
    {
        try
        {
            localVersion = ContentRecords.ParseVersion(PlainFiles.ReadText(VersionPath));
            return ParseFileDic(PlainFiles.ReadText(FileListPath));
        }
        catch (Exception error) when (IsBadData(error))
        {
            return null;
        }
    }

    OrderedDictionary<string, FileChecksum> RebuildLocalRecord()
    {
        // Shipped files count as present from the start; the walk then replaces entries of the
        // same name with what really lies in LocalRoot.
        var entries = ParseFileDic(
            baseAssetsDir == null ? "" : PlainFiles.ReadText(Path.Combine(baseAssetsDir, Constants.FILELIST_FILENAME))
        );
        DirWalk(LocalRoot, entries, prefix: "");
        // Only the list is written here. The version file is left to WriteLocalRecord, which
        // writes it when an update is complete.
        if (entries.Count > 0)
            WriteFileList([.. entries.Values]);
        return entries;
    }

    IEnumerator<Wait> ProgressCheckVersion(bool firstUpdate)
    {
        Log.Info($"Local version is: {localVersion}");
        using var version = Request(Constants.VERSION_FILENAME);
        yield return Wait.For(version);
        // The second test runs only if the first passed, so the text of a failed request is never
        // parsed.
        if (!Arrived(version, "version", firstUpdate) || !TakeServerVersion(version.Text, firstUpdate))
            yield break;

        if (serverVersion == localVersion)
        {
            Finish("Version is not change");
            yield break;
        }

        using var list = Request(Constants.FILELIST_FILENAME);
        yield return Wait.For(list);
        if (!Arrived(list, "filelist", firstUpdate) || !TakeServerList(list.Text, firstUpdate))
            yield break;

        if (appendFileList.Count + deleteFileList.Count + changeFileList.Count > 0)
            StartUpdate(firstUpdate);
        else
            Finish("The filelist not change");
    }

    WebRequest Request(string name) =>
        new WebRequest(GetRemoteFileUrl(url, name)) { TimeoutSeconds = Constants.REQUEST_TIMEOUT }.Send();

    bool Arrived(WebRequest request, string subject, bool firstUpdate)
    {
        if (request.Result == WebResult.ConnectionError)
            Fail(firstUpdate, $"Check {subject} connection failed", UpdateErrorCode.ErrorConnectFail);
        else if (request.Result == WebResult.HttpError)
            Fail(firstUpdate, $"Check {subject} server error", UpdateErrorCode.ErrorServer);
        return request.Result == WebResult.Success;
    }

    bool TakeServerVersion(string text, bool firstUpdate)
    {
        try
        {
            serverVersion = ContentRecords.ParseVersion(text);
            return true;
        }
        catch (JsonException)
        {
            Fail(firstUpdate, "Get server version error", UpdateErrorCode.ErrorUnknown);
            return false;
        }
    }

    bool TakeServerList(string text, bool firstUpdate)
    {
        try
        {
            // A list that fails to parse leaves the earlier serverFileList in place, and the three
            // difference lists with it.
            serverFileList = ParseFileList(text);
        }
        catch (JsonException error)
        {
            Fail(firstUpdate, $"Get server filelist error: {error.Message}", UpdateErrorCode.ErrorUnknown);
            return false;
        }

        // HasChanged consults the downloads, so their record is read again before the lists are
        // compared.
        downloadFileDic = LoadDownloads();
        CompareFileList(serverFileList);
        return true;
    }

    void CompareFileList(List<FileChecksum> server)
    {
        // Say the server lists a, an optional b, and c, while c and d are here: a is appended, b
        // left out, d deleted, and c changed only if it was downloaded and its size or MD5
        // differs. Except keeps the order of its first list, on which the creation and deletion of
        // nested folders depend.
        EqualityComparerFilename byName = new();
        appendFileList = [.. server.Except(localFileDic.Values, byName).Where(entry => entry.isManadatory)];
        deleteFileList = [.. localFileDic.Values.Except(server, byName)];
        changeFileList = server.FindAll(HasChanged);
    }

    /// <summary>A file that the updater never fetched is not its to replace.</summary>
    bool HasChanged(FileChecksum remote) =>
        Downloads.ContainsKey(remote.fileName)
        && localFileDic.TryGetValue(remote.fileName, out var local)
        && (local.fileSize != remote.fileSize || local.md5Checksum != remote.md5Checksum);

    void Finish(string message)
    {
        Log.Info(message);
        Enter(UpdateState.StateFinished);
    }
}
