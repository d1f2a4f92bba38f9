namespace Wallwright.Foundation;

/// <summary>Loads resources by path for the resource manager. A path without one gives null.</summary>
public sealed class ResourceLoader : Component
{
    public object? Load(string path, Type t) => Assets.Find(t, path);

    public T? Load<T>(string path)
        where T : class => Assets.Find<T>(path);

    public void LoadWaitOneFrame(string path, Action<object?, string> callBack) =>
        StartRoutine(WaitOneFrameCall(path, callBack));

    static IEnumerator<Wait> WaitOneFrameCall(string path, Action<object?, string> callBack)
    {
        yield return Wait.Frame;
        callBack(
            Template.Find(path) ?? Assets.Find<object>(path) ?? Art.Find(path) ?? (object?)SoundClip.Find(path),
            path
        );
    }
}
