using System.Text.Json;

namespace Wallwright.Services;

/// <summary>At start, fetches each listed configuration file that is missing or has another digest.</summary>
public sealed class DLCManager : Component
{
    public string infoFilePath = "info.json";

    public static string downloadFolder => Folders.Content + "/Configs";

    public static string GetRemoteFileUrl(string path) => path;

    public string CalculateMD5(string filePath) => GameUtilities.CalculateMD5(filePath);

    public void DownloadDLC(string downloadPath, string savePath) => StartRoutine(Download(downloadPath, savePath));

    protected override void OnStart()
    {
        string listPath = Path.Combine(downloadFolder, infoFilePath);
        if (!PlainFiles.Exists(listPath))
        {
            Log.Error($"Info file not found: {listPath}");
            return;
        }

        GameConfigData? list = null;
        Attempt($"read {listPath}", () => list = Json.Read<GameConfigData>(PlainFiles.ReadText(listPath)));
        foreach (var config in list?.dataConfigs?.OfType<DataConfig>() ?? [])
            Attempt($"check {config.fileName}", () => Refresh(config));
    }

    static void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is JsonException || PlainFiles.IsFailure(error))
        {
            Log.Error($"Cannot {what}: {error.Message}");
        }
    }

    static IEnumerator<Wait> Download(string downloadPath, string savePath)
    {
        using var request = new WebRequest(GetRemoteFileUrl(downloadPath))
        {
            TimeoutSeconds = Constants.REQUEST_TIMEOUT,
        };
        yield return Wait.For(request.Send());
        if (request.Result == WebResult.Success)
            Attempt($"write {savePath}", () => Store(request.Bytes, savePath));
        else
            Log.Error($"Download failed: {request.Error}");
    }

    static void Store(byte[] bytes, string savePath)
    {
        PlainFiles.WriteBytes(savePath, bytes);
        Log.Info($"Download completed: {savePath}");
    }

    void Refresh(DataConfig config)
    {
        string path =
            Folders.Inside(downloadFolder, config.fileName) ?? throw new IOException("It is not inside the folder.");

        if (!PlainFiles.Exists(path))
            DownloadDLC(config.downloadPath, path);
        else if (CalculateMD5(path) != config.MD5)
            AsyncDispatcher.Dispatcher(() => DownloadDLC(config.downloadPath, path));
        else
            Log.Info($"File {config.fileName} already exists and has the correct MD5.");
    }
}
