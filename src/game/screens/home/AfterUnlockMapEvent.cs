namespace Wallwright.Screens;

/// <summary>The player is at home with the furthest open stage chosen.</summary>
public readonly record struct AfterUnlockMapEvent(int map);
