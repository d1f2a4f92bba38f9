/*
 * Defines what an ad provider must offer and passes the game's ad calls to the one installed. Init
 * has to run first and installs a provider only where the platform has an ad network. Every call
 * goes through ProviderOrWarning, so without a provider it logs a warning and does nothing more.
 */
using Logger = SdkService.Components.Log.Logger;

namespace Wallwright.Services;

public interface IAdsProvider
{
    bool IsRewardedAvailable { get; set; }

    void InitAds();
    void ShowRewardVideo(
        string? location,
        string? buttonName,
        Action<bool>? rewardedCallback,
        Action? closeCallback,
        Action? loadFailCallback
    );
    void ShowInterstitial(string location, Action? interCallback);
    void ShowBanner();
    void HideBanner();
}

/// <summary>Banners, interstitials and rewarded videos over whichever provider is installed.</summary>
public sealed class AdsService : SingletonMonoDontDestroy<AdsService>
{
    IAdsProvider? adsProvider;

    public bool IsAvailable => adsProvider != null;
    /// <summary>
    /// True without a provider, so that a missing provider is not taken for a missing video. Use
    /// IsAvailable to tell the two apart.
    /// </summary>
    public bool IsRewardedAvailable => adsProvider?.IsRewardedAvailable ?? true;

    public void Init()
    {
        if (Platforms.Ads is not { } network)
            return;

        adsProvider = new AdmobAdsProvider(network, SdkSetting.Instance?.RewardedAdUnit ?? "");
        adsProvider.InitAds();
    }

    public void ShowBanner() => ProviderOrWarning()?.ShowBanner();

    public void HideBanner() => ProviderOrWarning()?.HideBanner();

    public void ShowInterstitial(string location, Action? interCallback) =>
        ProviderOrWarning()?.ShowInterstitial(location, interCallback);

    /// <summary>
    /// Without a provider none of the callbacks runs, so a caller that must get an answer has to
    /// check IsAvailable first, as GameGlobalManager does.
    /// </summary>
    public void ShowRewardVideo(
        string? location,
        string? buttonName,
        Action<bool>? rewardedCallback,
        Action? closeCallback = null,
        Action? loadFailCallback = null
    ) => ProviderOrWarning()?.ShowRewardVideo(location, buttonName, rewardedCallback, closeCallback, loadFailCallback);

    IAdsProvider? ProviderOrWarning()
    {
        if (adsProvider == null)
            Logger.LogWarning(nameof(AdsService), "No Ads service has installed!");
        return adsProvider;
    }
}
