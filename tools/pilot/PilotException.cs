namespace Wallwright.Piloting;

/// <summary>The game did not do, or did not allow, what a player would expect.</summary>
public sealed class PilotException(string message, Exception? cause = null) : Exception(message, cause);
