namespace Wallwright.Battle;

/// <summary>A trigger area that picks and attacks targets by itself, for a unit with no state machine.</summary>
public sealed class AiTriggerColliderAuto : Component, ITriggerStayHandler, ITriggerExitHandler
{
    public List<string> tags = [];
    public Attack? meleeAttack;
    public Attack? rangedAttack;

    readonly Targeting targeting = new();

    public SceneObject? target => targeting.Target;

    Collider col => field ??= Require<Collider>();

    protected override void OnFixedStep() => targeting.Step();

    public void OnTriggerStay(Collider other)
    {
        if (tags.Allows(other))
            targeting.Consider(col, other.Object, meleeAttack, rangedAttack)?.TryAttack(other.Object);
    }

    /// <summary>Only the target's leaving makes the area pick anew; another unit that leaves is just no candidate.</summary>
    public void OnTriggerExit(Collider other)
    {
        if (tags.Allows(other))
            targeting.Forget(other.Object);
    }
}
