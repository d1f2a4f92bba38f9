namespace Wallwright.Desktop;

/// <summary>The game cannot start here. The message is written for the player.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
