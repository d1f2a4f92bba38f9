namespace Wallwright.Piloting;

/// <summary>A row of the command table. It may take the options that its usage names, and fails by throwing.</summary>
sealed record Verb(string Name, string Usage, string Summary, Action<Arguments> Run);

/// <summary>The command line makes no sense.</summary>
sealed class UsageException(string message) : Exception(message);
