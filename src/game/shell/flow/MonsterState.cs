namespace Vexa.StateMachine.Enemy;

/// <summary>A state for a monster run by a state machine. These states only mark where it is; none acts or listens.</summary>
public class MonsterState : State
{
    public override void OnEnter() { }

    public override void OnExit() { }
}

public sealed class State_Init : MonsterState
{
    public override void OnEnter() => StartRoutine(Settle());

    static IEnumerator<Wait> Settle()
    {
        yield return Wait.EndOfFrame;
    }
}

public sealed class State_Movement : MonsterState;

public sealed class State_Attack : MonsterState
{
    public float cooldownTime;
}

public sealed class State_Immobile : MonsterState;

public sealed class State_Dead : MonsterState;
