namespace Wallwright.Battle;

/// <summary>Stands and waits for a transition.</summary>
public sealed class AiStateIdle : AiState
{
    public override void OnStateEnter(AiState? previousState, AiState? newState)
    {
        SetMoving(false);
        anim?.SetTrigger("idle");
    }
}
