namespace Vexa;

public sealed partial class GameCore
{
    GameInstance Driver =>
        gameObject?.Get<GameInstance>() ?? throw new InvalidOperationException("The game core has not been started.");

    /// <summary>Runs a routine that outlives every scene.</summary>
    public Routine StartCoroutine(IEnumerator<Wait> routine) => Driver.StartRoutine(routine);

    public void StopCoroutine(Routine? handle) => handle?.Stop();

    public void StopAllCoroutine()
    {
        if (gameObject.Exists())
            Driver.StopRoutines();
    }

    public void StartDelay(Action? action, float delay) => StartCoroutine(StartDelayAsync(action, delay));

    public IEnumerator<Wait> StartDelayAsync(Action? action, float delay)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }
}
