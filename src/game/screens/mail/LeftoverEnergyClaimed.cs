namespace Wallwright.Screens;

/// <summary>The energy that a past day left over was claimed from the mailbox.</summary>
public readonly record struct LeftoverEnergyClaimed(string date, int amount);
