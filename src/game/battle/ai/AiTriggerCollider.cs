/*
 * Filters trigger events by tag and forwards each as an AiState.Trigger, with this area's collider
 * first and the other one second. The behaviour then hands it to its current state.
 */
namespace Wallwright.Battle;

/// <summary>Reports the units in its trigger area to the <see cref="AiBehavior"/> above it.</summary>
public sealed class AiTriggerCollider : Component, ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
{
    public List<string> tags = [];
    public AiBehavior? aiBehavior;

    Collider col => field ??= Require<Collider>();

    /// <summary>
    /// A behaviour set beforehand is kept. If none is found either, reports are dropped silently.
    /// </summary>
    protected override void OnWake() => aiBehavior ??= Object.GetInParents<AiBehavior>();

    public void OnTriggerEnter(Collider other) => Report(AiState.Trigger.TriggerEnter, other);

    public void OnTriggerStay(Collider other) => Report(AiState.Trigger.TriggerStay, other);

    public void OnTriggerExit(Collider other) => Report(AiState.Trigger.TriggerExit, other);

    void Report(AiState.Trigger kind, Collider other)
    {
        if (tags.Allows(other))
            aiBehavior?.OnTrigger(kind, col, other);
    }
}
