namespace Wallwright.Rewards;

/// <summary>The account has risen to a level, counted from 0 as it is stored.</summary>
public readonly record struct AccountLevelUpEvent(int newLevel);
