namespace Vexa.Player;

/// <summary>The base of the player object's states.</summary>
public class PlayerState : State
{
    public PlayerController? owner { get; private set; }

    protected override void OnWake() => owner = Object.GetInParents<PlayerController>();
}

/// <summary>The player does nothing.</summary>
public sealed class IdleState : PlayerState;
