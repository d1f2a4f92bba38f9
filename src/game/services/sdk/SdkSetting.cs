/*
 * Gathers the configuration of the outside services in one asset, with a nested object for each
 * service that has several values. Instance looks the asset up at each read and can be null, which
 * Logger allows for by matching a pattern before it writes.
 */
namespace Wallwright.Services;

/// <summary>The keys and switches of the outside services. The shipped game has no keys.</summary>
public sealed class SdkSetting : ConfigAsset
{
    /// <summary>
    /// While this is false, or the asset is missing, Logger drops errors as well as plain messages.
    /// </summary>
    public bool EnableSDKLog;
    public string RewardedAdUnit = "";
    public AdjustSetting AdjustSetting = new();
    public AppsflyerSetting AppsflyerSetting = new();
    public ApplovinMaxSetting ApplovinMaxSetting = new();
    public IronSourceSetting IronSourceSetting = new();
    public FacebookSetting FacebookSetting = new();
    public GoogleSetting GoogleSetting = new();

    public static SdkSetting? Instance => GameAssets.Settings.Sdk.Find();
}

/// <summary>
/// Sandbox has the value 0, so an AdjustSetting that names no environment uses it.
/// </summary>
public enum AdjustEnviroment
{
    Sandbox,
    Production,
}

/// <summary>
/// TopLeft is the default for the same reason. Add members at the end, since inserting one shifts
/// the numbers after it.
/// </summary>
public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

public sealed class AdjustSetting
{
    public string AppToken = "";
    public AdjustEnviroment Enviroment;
}

public sealed class AppsflyerSetting
{
    public string DevKey = "";
    public string AppId = "";
}

public sealed class ApplovinMaxSetting
{
    public string ApplovinSDKKey = "";
    public string BannerAdId = "";
    public string InterstitialAdId = "";
    public string RewardAdId = "";
    public string OpenAppAdId = "";
    public BannerPosition BannerPos;
}

public sealed class IronSourceSetting
{
    public string AppKey = "";
    public bool SetConsent;
}

public sealed class FacebookSetting
{
    public string FacebookAppName = "";
    public string FacebookAppId = "";
    public string ClientToken = "";
}

public sealed class GoogleSetting
{
    public string ClientID = "";
}
