/*
 * Turns the plain events of a CharacterEvents hub into ActionCanSub values for the unit's stats.
 * The subscriptions last only while the component is enabled, so both references must be set by
 * then and characterEvents must stay the same until it is disabled.
 */
namespace Wallwright.Battle;

/// <summary>Passes a unit's notifications on to its stats.</summary>
public class CharacterEventsListener : Component
{
    public CharacterEvents characterEvents = null!;
    public CharacterStatComponent charStats = null!;

    public virtual void OnSpawned() => charStats.EventTriggered(ActionCanSub.Spawned);

    public virtual void OnHit() => charStats.EventTriggered(ActionCanSub.Hit);

    public virtual void OnDied() => charStats.EventTriggered(ActionCanSub.Died);

    /// <summary>
    /// Answers the hub's actionDestroy; the component's own end of life is a different hook,
    /// OnDestroyed.
    /// </summary>
    public virtual void OnDestroy() => charStats.EventTriggered(ActionCanSub.Destroy);

    public virtual void OnMoving() => charStats.EventTriggered(ActionCanSub.Moving);

    public virtual void OnStopped() => charStats.EventTriggered(ActionCanSub.Stopped);

    public virtual void OnAttacking() => charStats.EventTriggered(ActionCanSub.Attacking);

    /// <summary>
    /// Not subscribed below, as the hub has no such event; the source and the position are dropped.
    /// </summary>
    public void OnCorrosive(object? source, Vector2 pos) => charStats.EventTriggered(ActionCanSub.OnCorrosive);

    public void OnRadiant(object? source, Vector2 pos) => charStats.EventTriggered(ActionCanSub.OnRadiant);

    protected override void OnEnabled()
    {
        characterEvents.actionSpawned += OnSpawned;
        characterEvents.actionAttacking += OnAttacking;
        characterEvents.actionMoving += OnMoving;
        characterEvents.actionStopped += OnStopped;
        characterEvents.actionHit += OnHit;
        characterEvents.actionDied += OnDied;
        characterEvents.actionDestroy += OnDestroy;
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled line for line: a handler left out here would be subscribed twice after
        // the next enabling and report each event twice.
        characterEvents.actionSpawned -= OnSpawned;
        characterEvents.actionAttacking -= OnAttacking;
        characterEvents.actionMoving -= OnMoving;
        characterEvents.actionStopped -= OnStopped;
        characterEvents.actionHit -= OnHit;
        characterEvents.actionDied -= OnDied;
        characterEvents.actionDestroy -= OnDestroy;
    }
}
