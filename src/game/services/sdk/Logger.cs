using EngineLog = Wallwright.Engine.Log;

namespace SdkService.Components.Log;

/// <summary>The service layer's log, which is silent unless its settings switch it on.</summary>
public static class Logger
{
    public static void Log(string tag, string message) => Write(EngineLog.Info, tag, message);

    public static void LogWarning(string tag, string message) => Write(EngineLog.Warning, tag, message);

    public static void LogError(string tag, string message) => Write(EngineLog.Error, tag, message);

    static void Write(Action<string> write, string tag, string message)
    {
        if (SdkSetting.Instance is { EnableSDKLog: true })
            write($"SDKService[{tag}]: {message}");
    }
}
