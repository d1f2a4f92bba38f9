namespace Wallwright.Shell;

/// <summary>A wave with a boss is about to start.</summary>
public readonly record struct BossWarning;

/// <summary>A boss has fallen and the lucky wheel should open.</summary>
public readonly record struct OpenLuckyWheel(bool open);
