/*
 * Turns the core's log calls into lines of the engine's log. The three static shortcuts go through
 * GetInstance to WriteLog, which builds the text once and picks the engine's method by level.
 */
using System.Globalization;
using EngineLog = Wallwright.Engine.Log;

namespace Vexa;

public enum EGameLogLevel
{
    Normal,
    Warning,
    Error,
}

public sealed partial class GameCore
{
    /// <summary>
    /// The message is passed as an argument, not as the format, so braces in it are printed as they
    /// stand; null logs an empty text.
    /// </summary>
    public static void Log(object? message) => GetInstance().WriteLog(EGameLogLevel.Normal, "{0}", message);

    public static void LogWarning(object? message) => GetInstance().WriteLog(EGameLogLevel.Warning, "{0}", message);

    public static void LogError(object? message) => GetInstance().WriteLog(EGameLogLevel.Error, "{0}", message);

    public void WriteLog(EGameLogLevel logLevel, string format, params ReadOnlySpan<object?> args)
    {
        // With nothing to fill in, braces are just text.
        string text = args.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, args);
        switch (logLevel)
        {
            case EGameLogLevel.Normal:
                EngineLog.Info(text);
                break;
            case EGameLogLevel.Warning:
                EngineLog.Warning(text);
                break;
            case EGameLogLevel.Error:
                EngineLog.Error(text);
                break;
        }
    }
}
