/*
 * Hands the destination to the nav agent on entry, then checks for arrival in each fixed step,
 * where it takes on the place's rotation and switches to passiveAiState.
 */
namespace Wallwright.Battle;

/// <summary>Heads for one place and turns passive on it.</summary>
public sealed class AiStateMove : AiState
{
    public AiState? passiveAiState;
    public SceneObject? destination;

    public override void OnStateEnter(AiState? previousState, AiState? newState)
    {
        // The position is read only on entry, while arrival is tested against where the place is
        // now.
        if (destination != null)
            aiBehavior.navAgent?.destination = destination.Position;
        SetMoving(true);
        anim?.SetTrigger("move");
    }

    public override void OnStateExit(AiState? previousState, AiState? newState) => SetMoving(false);

    protected override void OnFixedStep()
    {
        if (destination == null || !StandsOn(destination))
            return;

        aiBehavior.navAgent?.SetSpriteDirection(Maths.Direction(destination.Rotation));
        aiBehavior.ChangeState(passiveAiState);
    }
}
