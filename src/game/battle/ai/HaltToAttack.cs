namespace Wallwright.Battle;

/// <summary>Keeps a monster standing while it attacks, instead of walking on into its goal.</summary>
public sealed class HaltToAttack : Component
{
    public AiStateAttack attackState = null!;
    public DestinationSetter destinationSetter = null!;
    public PathAgent agent = null!;

    protected override void OnFixedStep()
    {
        var isAttacking = attackState.target != null;
        destinationSetter.Enabled = !isAttacking;
        if (isAttacking)
            agent.Destination = null;
    }
}
