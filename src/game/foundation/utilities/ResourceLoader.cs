/*
 * Looks assets up by path, either at once for a given type or a frame later through a routine that
 * passes the result to a callback.
 */
namespace Wallwright.Foundation;

/// <summary>Loads resources by path for the resource manager. A path without one gives null.</summary>
public sealed class ResourceLoader : Component
{
    public object? Load(string path, Type t) => Assets.Find(t, path);

#pragma warning disable RS0030 // A loader by the path that its caller holds, which names no asset of its own.
    public T? Load<T>(string path)
        where T : class => Assets.Find<T>(path);
#pragma warning restore RS0030

    public void LoadWaitOneFrame(string path, Action<object?, string> callBack) =>
        StartRoutine(WaitOneFrameCall(path, callBack));

    static IEnumerator<Wait> WaitOneFrameCall(string path, Action<object?, string> callBack)
    {
        yield return Wait.Frame;
        // The sources are tried from left to right and the first match wins. The callback runs
        // even when nothing is found, with null and the path.
        callBack(
#pragma warning disable RS0030 // A loader by the path that its caller holds, which names no asset of its own.
            Template.Find(path) ?? Assets.Find<object>(path) ?? Art.Find(path) ?? (object?)SoundClip.Find(path),
#pragma warning restore RS0030
            path
        );
    }
}
