/*
 * Lets code that is no component run routines, by handing them to the GameInstance on the core's
 * lasting object. StartCoroutine needs InitGameCore to have run, because Driver throws while
 * gameObject is null.
 */
using System.Runtime.CompilerServices;

namespace Vexa;

public sealed partial class GameCore
{
    /// <summary>
    /// Finds the handle by the enumerator's reference, for StopCoroutine. The keys are weak, so an
    /// entry does not keep a finished routine alive.
    /// </summary>
    readonly ConditionalWeakTable<IEnumerator<Wait>, Routine> routineHandles = [];

    GameInstance Driver =>
        gameObject?.Get<GameInstance>() ?? throw new InvalidOperationException("The game core has not been started.");

    /// <summary>Runs a routine that outlives every scene.</summary>
    public Routine StartCoroutine(IEnumerator<Wait> routine)
    {
        var handle = Driver.StartRoutine(routine);
        routineHandles.AddOrUpdate(routine, handle);
        return handle;
    }

    public void StopCoroutine(IEnumerator<Wait> routine)
    {
        if (routineHandles.TryGetValue(routine, out var handle))
            handle.Stop();
    }

    public void StopCoroutine(Routine? handle) => handle?.Stop();

    public void StopAllCoroutine()
    {
        // Without this check, a call before InitGameCore would make Driver throw.
        if (gameObject.Exists())
            Driver.StopRoutines();
    }

    public void StartDelay(Action? action, float delay) => StartCoroutine(StartDelayAsync(action, delay));

    public IEnumerator<Wait> StartDelayAsync(Action? action, float delay) => GameHelper.Delay(delay, action);
}
