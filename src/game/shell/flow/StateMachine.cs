using Vexa.StateMachine.Enemy;

namespace Vexa.Core;

/// <summary>A component with one current state. The states are components of its object, added on first use.</summary>
public class StateMachine : Component
{
    protected State? currentState;

    bool _isInTransition;

    public virtual State? CurrentState
    {
        get => currentState;
        set => Transition(value);
    }

    public virtual T GetState<T>()
        where T : State, new() => Object.GetOrAdd<T>();

    public virtual void ChangeState<T>(Action? gameplayStateAction = null)
        where T : State, new() => CurrentState = GetState<T>();

    /// <summary>Does nothing for the current state, or when asked from inside another transition.</summary>
    public virtual void Transition(State? value)
    {
        if (value == currentState || _isInTransition)
        {
            if (value is State_Init)
                Log.Error("Monster Not Init");
            return;
        }

        _isInTransition = true;
        try
        {
            currentState?.OnExit();
            currentState = value;
            currentState?.OnEnter();
        }
        finally
        {
            _isInTransition = false;
        }
    }

    public virtual void ClearState()
    {
        currentState?.OnExit();
        currentState = null;
        _isInTransition = false;
    }
}
