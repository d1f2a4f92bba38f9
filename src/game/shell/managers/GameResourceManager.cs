/*
 * Loads resources through a loader on an object that is kept across scenes, and file bytes through
 * a coroutine. LoadText runs GetTextAssetAsync on GameCore, which sends a web request for the path
 * and, if that brings no data, tries the same path as a local file. The file name plays no part in
 * finding the data; it is only logged and handed to the callback.
 */
namespace Vexa.Manager;

/// <summary>Loads resources by path and reports the missing ones.</summary>
public sealed class GameResourceManager
{
    readonly ResourceLoader loader;

    public GameResourceManager()
    {
        var host = SceneObject.Create("ResourceLoader");
        host.KeepAcrossScenes();
        loader = host.Add<ResourceLoader>();
    }

    public T? GetResourceByPath<T>(string? resourcePath)
        where T : class
    {
        T? resource = null;
        if (string.IsNullOrEmpty(resourcePath))
            GameCore.LogError("Debug  :string.IsNullOrEmpty(resourceName)");
        else
            resource = loader.Load<T>(resourcePath);

        // An empty path ends up here too, so it logs this warning after the error above.
        if (resource == null)
            GameCore.LogWarning(resourcePath + " not founded");
        return resource;
    }

    public void LoadText(string path, string fileName, Action<string, byte[]?>? loadedCallback) =>
        GameCore.GetInstance().StartCoroutine(GetTextAssetAsync(path, fileName, loadedCallback));

    /// <summary>Calls back with null if there is no such file, and not at all if its host cannot be reached.</summary>
    public IEnumerator<Wait> GetTextAssetAsync(string path, string fileName, Action<string, byte[]?>? callback)
    {
        using var request = new WebRequest(path);
        Log.Info($"Path: {path}\nFilename: {fileName}");
        yield return Wait.For(request.Send());

        bool hasData = request is { Result: WebResult.Success, Bytes.Length: > 0 };
        if (!hasData)
            GameCore.LogWarning(path + " not found");
        // A successful but empty answer counts as no data, so the local file is tried then as
        // well. After a connection error neither the file nor the callback is used, so a caller
        // can't count on being called back.
        if (request.Result != WebResult.ConnectionError)
            callback?.Invoke(fileName, hasData ? request.Bytes : ReadLocalFile(path));
    }

    static byte[]? ReadLocalFile(string path)
    {
        try
        {
            return PlainFiles.Exists(path) ? PlainFiles.ReadBytes(path) : null;
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            GameCore.LogWarning($"{path} could not be read: {error.Message}");
            return null;
        }
    }
}
