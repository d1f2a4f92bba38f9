/*
 * Lets code that knows of something happening to a unit announce it without knowing who listens.
 * Each method raises its matching event at once, on the caller's stack, and does nothing when
 * there are no subscribers.
 */
namespace Wallwright.Battle;

/// <summary>What can happen to a unit, as told to its stats.</summary>
public enum ActionCanSub
{
    None,
    Spawned,
    Hit,
    Died,
    Destroy,
    Moving,
    Stopped,
    Attacking,
    OnRadiant,
    OnCorrosive,
    OnFrozen,
    OnShock,
}

/// <summary>One unit's hub of notifications.</summary>
public sealed class CharacterEvents : Component
{
    public event Action? actionSpawned;
    public event Action? actionHit;
    /// <summary>
    /// Carries a position, unlike the other events, and has no value of its own in ActionCanSub.
    /// </summary>
    public event Action<Vector2>? actionHitVisualized;
    public event Action? actionDied;
    public event Action? actionDestroy;
    public event Action? actionMoving;
    public event Action? actionStopped;
    public event Action? actionAttacking;

    public void ActionSpawned() => actionSpawned?.Invoke();

    public void ActionHit() => actionHit?.Invoke();

    public void ActionHitVisualized(Vector2 pos) => actionHitVisualized?.Invoke(pos);

    public void ActionDied() => actionDied?.Invoke();

    public void ActionDestroy() => actionDestroy?.Invoke();

    public void ActionMoving() => actionMoving?.Invoke();

    public void ActionStopped() => actionStopped?.Invoke();

    public void ActionAttacking() => actionAttacking?.Invoke();
}
