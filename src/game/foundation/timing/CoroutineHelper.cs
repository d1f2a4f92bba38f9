/*
 * Gives each run one host object, made at the first use of Instance and kept across scenes, whose
 * component runs the routines that callers hand it.
 */
namespace Wallwright.Foundation;

/// <summary>A host that outlives scenes, on which plain objects start their routines.</summary>
public sealed class CoroutineHelper : Component
{
    static readonly RunLocal<CoroutineHelper?> instance = new();

    public static CoroutineHelper Instance
    {
        get
        {
            // A ref, so that the assignment below stores a newly made host for later calls.
            ref var stored = ref instance.Ref;
            return stored = stored.OrNull() ?? Create();
        }
    }

    public Routine RunCoroutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void StopRunningCoroutine(Routine? handle) => handle?.Stop();

    static CoroutineHelper Create()
    {
        var host = SceneObject.Create("[CoroutineHelper]");
        host.KeepAcrossScenes();
        return host.Add<CoroutineHelper>();
    }
}
