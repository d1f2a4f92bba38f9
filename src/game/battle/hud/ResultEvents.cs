namespace Wallwright.Battle;

/// <summary>A stage was won, with that share of the base's hit points left.</summary>
public readonly record struct ResultWinEvent(int stage, float hpPercent);

/// <summary>A stage was lost or given up; <paramref name="wave"/> is the player's level in the battle.</summary>
public readonly record struct ResultLoseEvent(int stage, int wave, bool isGiveUp);
