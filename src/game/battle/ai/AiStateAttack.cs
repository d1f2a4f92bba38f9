/*
 * Fights whatever unit its Targeting holds. Stay reports offer candidates to Consider, which
 * answers with the attack to use or null, and exit reports make it forget a unit. Each fixed step
 * asks Targeting whether to go on, and a no switches to passiveAiState. Leaving the state by any
 * route drops the target.
 */
namespace Wallwright.Battle;

/// <summary>Attacks one unit for as long as it stays in reach, and turns passive when nobody is left.</summary>
public sealed class AiStateAttack : AiState
{
    /// <summary>Has no effect: the unit that was reported first is always taken.</summary>
    public bool useTargetPriority;
    public AiState? passiveAiState;
    public Attack? rangedAttack;
    public bool canLookAt = true;

    readonly Targeting targeting = new();
    Attack? meleeAttack;

    public SceneObject? target => targeting.Target;

    protected override void OnWake()
    {
        base.OnWake();
        // The melee attack is looked up on every wake, whereas a rangedAttack that was set
        // beforehand is kept.
        meleeAttack = Object.GetInChildren<AttackMelee>();
        rangedAttack ??= Object.GetInChildren<AttackRanged>();
    }

    protected override void OnFixedStep()
    {
        if (!targeting.Step())
            aiBehavior.ChangeState(passiveAiState);
    }

    public override void OnStateEnter(AiState? previousState, AiState? newState) => aiBehavior.navAgent?.move = false;

    public override void OnStateExit(AiState? previousState, AiState? newState) => LoseTarget();

    public override bool OnTrigger(Trigger trigger, Collider my, Collider other)
    {
        // A configured transition takes the whole report, as attacking after it could act from a
        // state that has just been left.
        if (base.OnTrigger(trigger, my, other))
            return false;

        if (trigger == Trigger.TriggerStay)
            TriggerStay(my, other);
        else if (trigger == Trigger.TriggerExit)
            TriggerExit(my, other);
        return false;
    }

    public void LoseTarget() => targeting.LoseTarget();

    public SceneObject? GetOtherTarget() => targeting.GetOtherTarget();

    void TriggerStay(Collider my, Collider other)
    {
        if (targeting.Consider(my, other.Object, meleeAttack, rangedAttack) is not { } attack)
            return;

        // canLookAt holds back only the turn for other attacks; a melee attack faces its target
        // regardless.
        if (canLookAt || attack == meleeAttack)
            aiBehavior.navAgent?.LookAt(other.Object);
        attack.TryAttack(other.Object);
    }

    void TriggerExit(Collider my, Collider other) => targeting.Forget(other.Object);
}
