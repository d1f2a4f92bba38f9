/*
 * Forwards to SdkInfoRuntime.Instance; when that asset is missing, the reads give null or false
 * and the setter does nothing.
 */
namespace Wallwright.Services;

/// <summary>What build tools ask about the installed services.</summary>
public static class SdkService
{
    public static SdkCollection? GetRuntimeSdkInfos() => SdkInfoRuntime.Instance?.Sdks;

    public static bool CanDefineScriptingSymbols() => SdkInfoRuntime.Instance?.defineScriptingSymbols ?? false;

    public static void SetDefineScriptingSymbols(bool define) =>
        SdkInfoRuntime.Instance?.defineScriptingSymbols = define;
}
