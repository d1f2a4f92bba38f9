/*
 * Loads a rewarded ad at InitAds and holds it until a screen asks to show it. When an ad closes,
 * OnRewardedClosed marks none as available and requests another, and the answer arrives in
 * OnRewardedLoaded. IsRewardedAvailable reports the state to callers, while ShowRewardVideo also
 * asks the ad itself whether it can be shown.
 */
namespace Wallwright.Services;

/// <summary>Keeps one rewarded ad loaded, and loads the next when it closes. It has no banners or interstitials.</summary>
public sealed class AdmobAdsProvider(IAdNetwork network, string rewardedAdUnit) : IAdsProvider
{
    IRewardedAd? rewardedAd;

    public bool IsRewardedAvailable { get; set; }

    public void InitAds()
    {
        network.Initialise(static () => Log.Info("AdMob Initialized"));
        RequestRewarded();
    }

    public void ShowRewardVideo(
        string? location,
        string? buttonName,
        Action<bool>? rewardedCallback,
        Action? closeCallback,
        Action? loadFailCallback
    )
    {
        // The pattern fails for a missing ad as well as for one that cannot show. The caller then
        // hears false first and the load failure second.
        if (rewardedAd is not { CanShow: true })
        {
            Log.Info("Rewarded ad not ready");
            IsRewardedAvailable = false;
            rewardedCallback?.Invoke(false);
            loadFailCallback?.Invoke();
            return;
        }

        rewardedAd.Show(reward =>
        {
            Log.Info($"User earned reward: {reward.Amount} {reward.Type}");
            // True is reported only when a reward is earned; closing is reported apart, through
            // closeCallback.
            rewardedCallback?.Invoke(true);
        });
        Log.Info("Rewarded ad try to show");
        rewardedAd.Closed += closeCallback;
    }

    public void ShowInterstitial(string location, Action? interCallback) { }

    public void ShowBanner() { }

    public void HideBanner() { }

    void RequestRewarded() => network.LoadRewarded(rewardedAdUnit, OnRewardedLoaded);

    void OnRewardedLoaded(IRewardedAd? ad, string? error)
    {
        IsRewardedAvailable = ad != null && error == null;
        // An ad that comes with an error is refused too, and rewardedAd keeps its earlier value.
        if (ad == null || error != null)
        {
            Log.Error($"[AdMob] Rewarded ad failed to load: {error}");
            return;
        }

        rewardedAd = ad;
        Log.Info($"[AdMob] Rewarded ad loaded successfully. {IsRewardedAvailable}");
        ad.Opened += static () => Log.Info("[AdMob] Rewarded ad opened.");
        // Subscribed on every loaded ad, so each one that closes leads to the request for its
        // successor.
        ad.Closed += OnRewardedClosed;
        ad.FailedToShow += static reason => Log.Error($"[AdMob] Rewarded failed to show: {reason}");
        ad.Paid += static payment => Log.Info($"[AdMob] Paid event: {payment.Millionths} {payment.CurrencyCode}");
    }

    void OnRewardedClosed()
    {
        Log.Info("[AdMob] Rewarded ad closed.");
        IsRewardedAvailable = false;
        RequestRewarded();
    }
}
