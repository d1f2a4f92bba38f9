namespace Wallwright.Foundation;

/// <summary>A host that outlives scenes, on which plain objects start their routines.</summary>
public sealed class CoroutineHelper : Component
{
    static CoroutineHelper? _instance;

    public static CoroutineHelper Instance => _instance = _instance.OrNull() ?? Create();

    public Routine RunCoroutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void StopRunningCoroutine(Routine? handle) => handle?.Stop();

    static CoroutineHelper Create()
    {
        var host = SceneObject.Create("[CoroutineHelper]");
        host.KeepAcrossScenes();
        return host.Add<CoroutineHelper>();
    }
}
