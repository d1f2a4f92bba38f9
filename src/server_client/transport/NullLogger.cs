/*
 * Drops each line unformatted, so a placeholder without a value goes unnoticed; the private
 * constructor leaves the stateless Instance as the only logger.
 */
namespace Velkin;

/// <summary>The logger that drops everything.</summary>
public sealed class NullLogger : ILogger
{
    public static readonly NullLogger Instance = new();

    NullLogger() { }

    public void DebugFormat(string format, params object?[] args) { }

    public void ErrorFormat(string format, params object?[] args) { }

    public void InfoFormat(string format, params object?[] args) { }

    public void WarnFormat(string format, params object?[] args) { }
}
