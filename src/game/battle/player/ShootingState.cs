namespace Wallwright.Battle;

/// <summary>The player while shooting.</summary>
public sealed class ShootingState : Vexa.Player.PlayerState;
