using System.Globalization;

namespace Wallwright.Tests;

/// <summary>Keeps every line, whatever its level.</summary>
sealed class RecordingLogger : ILogger
{
    public List<string> Lines { get; } = [];

    public void DebugFormat(string format, params object?[] args) => InfoFormat(format, args);

    public void ErrorFormat(string format, params object?[] args) => InfoFormat(format, args);

    public void InfoFormat(string format, params object?[] args) =>
        Lines.Add(string.Format(CultureInfo.InvariantCulture, format, args));

    public void WarnFormat(string format, params object?[] args) => InfoFormat(format, args);
}
