namespace Velkin;

/// <summary>Takes the client's log lines, each a format with numbered placeholders and its values.</summary>
public interface ILogger
{
    void DebugFormat(string format, params object?[] args);
    void ErrorFormat(string format, params object?[] args);
    void InfoFormat(string format, params object?[] args);
    void WarnFormat(string format, params object?[] args);
}
