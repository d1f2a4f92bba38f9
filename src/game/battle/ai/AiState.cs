/*
 * Gives the states of an AiBehavior their shared hooks and transitions. The machine passes reports
 * to OnTrigger, where a matching entry in specificTransactions makes it switch. It then calls
 * OnStateExit on the old state, swaps the Enabled flags and calls OnStateEnter on the new one.
 */
namespace Wallwright.Battle;

/// <summary>One state of an <see cref="AiBehavior"/>.</summary>
public class AiState : Component
{
    public enum Trigger
    {
        TriggerEnter,
        TriggerStay,
        TriggerExit,
        Damage,
        Cooldown,
        Alone,
    }

    /// <summary>Leads to another state on a kind of report.</summary>
    public sealed class AiTransaction
    {
        public Trigger trigger;
        public AiState? newState;
    }

    public AiTransaction[] specificTransactions = [];
    public Animator? anim;

    protected AiBehavior aiBehavior => field ??= Require<AiBehavior>();

    protected override void OnWake() => anim ??= Object.GetInChildren<Animator>();

    public virtual void OnStateEnter(AiState? previousState, AiState? newState) { }

    public virtual void OnStateExit(AiState? previousState, AiState? newState) { }

    /// <summary>True if the report led to another state.</summary>
    public virtual bool OnTrigger(Trigger trigger, Collider my, Collider other)
    {
        foreach (var transaction in specificTransactions)
        {
            if (transaction.trigger != trigger)
                continue;

            // The first entry for the trigger decides. Without a newState the machine stays put,
            // yet the report counts as handled.
            aiBehavior.ChangeState(transaction.newState);
            return true;
        }
        return false;
    }

    protected void SetMoving(bool moving)
    {
        if (aiBehavior.navAgent is { } agent)
            agent.move = agent.turn = moving;
    }

    /// <summary>
    /// The distance is squared, so the limit is 0.00001 units: the unit must practically be on the
    /// spot.
    /// </summary>
    protected bool StandsOn(SceneObject place) => Vector2.DistanceSquared(Object.Position, place.Position) < 1e-10f;
}
