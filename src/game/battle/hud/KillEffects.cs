/*
 * Listens for "UnitKilled" while enabled and spawns the puff through the effect pool where the
 * unit stood; an event that carries no unit shows nothing.
 */
namespace Wallwright.Battle;

/// <summary>Shows a puff wherever a unit is killed.</summary>
public sealed class KillEffects : Component
{
    public SceneObject puff = null!;

    protected override void OnEnabled() => EventManager.StartListening("UnitKilled", UnitKilled);

    protected override void OnDisabled() => EventManager.StopListening("UnitKilled", UnitKilled);

    void UnitKilled(SceneObject? obj, string? param)
    {
        if (obj != null)
            EffectPool.Spawn(puff, obj.Position);
    }
}
