/*
 * Carries a rewarded ad request from the call to the payout, and keeps the labels that name where
 * ads and rewards come from. ShowRewardAdsProxy pays out at once without a manager or provider,
 * and otherwise hands over to ShowRewardAds. The result returns to OnAdResult, which leads to the
 * success callback or to a popup. The three callback properties hold the latest request's actions
 * for popups and for the loading guard, which run later. The guard itself is started and stopped
 * separately, through StartPreventBlock and StopPreventBlock.
 */
namespace Wallwright.Services;

/// <summary>The one way to ask for a rewarded ad, and the holder of the label that analytics give as a reward's source.</summary>
public sealed class GameGlobalManager : Component
{
    const float RewardDelay = 0.1f;

    static readonly RunLocal<string?> location = new();
    static readonly RunLocal<string?> rewardAdsPlace = new();
    static readonly RunLocal<string?> interAdsPlace = new();
    static readonly RunLocal<bool> iapAction = new();
    static readonly RunLocal<GameGlobalManager?> instance = new();

    /// <summary>
    /// What analytics give as the source of what is added or spent now. A screen sets it just before it grants or
    /// spends, and it names that one change: the reward popup takes it with the reward it is shown, and
    /// <see cref="Record(string, Action)"/> clears it after the change, so that nothing later is put down to it.
    /// </summary>
    public static string? actionLocation
    {
        get => location.Value;
        set => location.Value = value;
    }

    /// <summary>Puts what the change adds or spends down to the source, and nothing after it.</summary>
    public static void Record(string? source, Action change) =>
        Record(
            source,
            () =>
            {
                change();
                return true;
            }
        );

    /// <summary>
    /// The label covers only what runs before change returns, not work that it leaves for later.
    /// The finally clears it even when change throws. It ends as null and not as its former value.
    /// </summary>
    public static T Record<T>(string? source, Func<T> change)
    {
        actionLocation = source;
        try
        {
            return change();
        }
        finally
        {
            actionLocation = null;
        }
    }

    public static string? RewardAdsPos
    {
        get => rewardAdsPlace.Value;
        set => rewardAdsPlace.Value = value;
    }

    public static string? InterAdsPos
    {
        get => interAdsPlace.Value;
        set => interAdsPlace.Value = value;
    }

    public static bool IapAction
    {
        get => iapAction.Value;
        set => iapAction.Value = value;
    }

    public bool enableDebugLog = true;
    public float timePreventBlock = 10;
    public PopupInfoGameEvent eventOpenPopup = null!;
    public EventAsset eventWatchAdsMission = null!;
    public EventAsset eventCommandShowLoading = null!;
    public EventAsset eventCommandHideLoading = null!;
    public PlayerDataVariable playerDataVariable = null!;
    public EventAsset? eventCommandCheckInternet;
    public EventAsset? eventPlayerDataLoaded;
    public EventAsset? eventCommandShowInterstitial;

    /// <summary>
    /// Set by OnFrame at any press and kept until PreventBlock clears it.
    /// </summary>
    bool isPress;
    Routine? loadingGuard;

    public static GameGlobalManager? Instance
    {
        get => instance.Value.OrNull();
        private set => instance.Value = value;
    }

    public static string? ActionLocation
    {
        get => actionLocation;
        set => actionLocation = value;
    }

    /// <summary>
    /// Counts as ready without a service, in line with the free reward that ShowRewardAdsProxy
    /// gives in that case.
    /// </summary>
    public static bool IsRewardAdsReady => AdsService.Instance?.IsRewardedAvailable ?? true;

    public Action? ActionOnRewardNoReady { get; private set; }
    public Action? ActionViewSuccess { get; private set; }
    public Action? ActionViewFailed { get; private set; }

    /// <summary>Without an ad provider the reward is free. An ad that is closed early calls nothing back.</summary>
    public static void ShowRewardAdsProxy(
        string? location,
        Action? OnViewSuccess = null,
        Action? OnRewardNoReady = null,
        Action? OnViewFailed = null
    )
    {
        var ads = AdsService.Instance;
        // Both are needed: the manager to run the popups and the delayed payout, and an installed
        // provider to show the ad.
        if (Instance is { } manager && ads is { IsAvailable: true })
        {
            Log.Info("Rewarded ad Start");
            manager.ShowRewardAds(location, OnViewSuccess, OnRewardNoReady, OnViewFailed);
            return;
        }

        Log.Info(
            $"Rewarded ad Skip _instance == null {Instance == null} AdsService.Instance == null {ads == null} {ads?.IsAvailable != true}"
        );
        // The free reward counts towards the watch-ads mission just as a watched ad does.
        Instance?.eventWatchAdsMission.Raise();
        OnViewSuccess?.Invoke();
    }

    public static void ShowInterstitialProxy(string location, bool check)
    {
        InterAdsPos = location;
        ShowInterstitialProxy(check);
    }

    public static void ShowInterstitialProxy(bool check) => AdsService.Instance?.ShowInterstitial("test", () => { });

    public static string? GetRewardAdsRequestPos() => RewardAdsPos;

    public static string? GetInterAdsRequestPos() => InterAdsPos;

    public static bool CheckInternetAvaiable() => Network.IsReachable;

    public static string GetCurrentChapter() => "";

    /// <summary>Does nothing: properties go through <see cref="MyFirebaseManager.SetFirebaseProperty"/>.</summary>
    public static void SetFirebaseProperty(string name, string value) { }

    /// <summary>
    /// The callbacks are stored before the readiness check, because the popup for a missing video
    /// needs them too. A later request replaces all three, so a popup still open then calls the
    /// newer ones.
    /// </summary>
    public void ShowRewardAds(string? location, Action? OnViewSuccess, Action? OnRewardNoReady, Action? OnViewFailed)
    {
        (ActionViewSuccess, ActionOnRewardNoReady, ActionViewFailed) = (OnViewSuccess, OnRewardNoReady, OnViewFailed);
        var ads = AdsService.Instance;
        if (!IsRewardAdsReady)
        {
            Log.Info(
                $"Rewarded ad not ready AdsService.Instance == null {ads == null} AdsService.Instance.IsRewardedAvailable {ads?.IsRewardedAvailable}"
            );
            // OnRewardNoReady does not run here but when the player presses OK in the popup.
            ShowPopupNoAds();
            return;
        }

        // A blank location falls back to the current analytics source. The provider is still given
        // the location as it was passed.
        RewardAdsPos = string.IsNullOrWhiteSpace(location) ? actionLocation : location;
        // The success callback travels with this request, so a later request cannot swap it as it
        // can the stored ones.
        ads?.ShowRewardVideo(location, location, earned => OnAdResult(earned, OnViewSuccess));
    }

    public void ShowPopupNoAds() =>
        eventOpenPopup.Raise(
            new PopupInfo
            {
                title = "No Video Available",
                message = "There are currently no videos.",
                okText = "OK",
                onOk = () => ActionOnRewardNoReady?.Invoke(),
            }
        );

    public void ShowPopupAdsFailed()
    {
        eventCommandHideLoading.Raise();
        eventOpenPopup.Raise(
            new PopupInfo
            {
                title = Texts.Get("HomeUI/Home_NoAds_Title"),
                message = Texts.Get("HomeUI/Home_NoAds_Mes"),
                okText = Texts.Get("HomeUI/Home_NoAds_btn"),
                onOk = () => ActionViewFailed?.Invoke(),
            }
        );
    }

    /// <summary>Shows the loading overlay. If no ad has opened after a while, the player's next press dismisses it.</summary>
    public void StartPreventBlock()
    {
        eventCommandShowLoading.Raise();
        // Stops an earlier guard, so that only one is waiting at a time.
        loadingGuard?.Stop();
        loadingGuard = StartRoutine(PreventBlock());
    }

    /// <summary>
    /// Hides the overlay and ends the guard. Without the stop, a later press would still run the
    /// failure callback.
    /// </summary>
    public void StopPreventBlock()
    {
        eventCommandHideLoading.Raise();
        loadingGuard?.Stop();
        loadingGuard = null;
    }

    public void OnRewardAdsShow() => StopPreventBlock();

    protected override void OnWake()
    {
        Instance = this;
        // With the debug log off, only errors are written, so the Info lines of the ad flow
        // disappear.
        Log.MinimumLevel = enableDebugLog ? LogLevel.Info : LogLevel.Error;
        Object.KeepAcrossScenes();
    }

    protected override void OnStart() => Runtime.TargetFrameRate = 60;

    /// <summary>
    /// The |= keeps a press from an earlier frame until the guard looks at it at the end of a
    /// frame.
    /// </summary>
    protected override void OnFrame() => isPress |= Input.PointerDown;

    static IEnumerator<Wait> OnRewardSuccess(Action? onViewSuccess)
    {
        yield return Wait.Seconds(RewardDelay);
        onViewSuccess?.Invoke();
    }

    /// <summary>
    /// False also comes from a provider whose ad turned out not to be showable, even though it was
    /// reported as available. The failure callback then waits for OK in the popup.
    /// </summary>
    void OnAdResult(bool earned, Action? onViewSuccess)
    {
        if (!earned)
        {
            ShowPopupAdsFailed();
            return;
        }

        eventCommandHideLoading.Raise();
        eventWatchAdsMission.Raise();
        // The payout waits a tenth of a second after the overlay is told to hide and the mission
        // is raised.
        StartRoutine(OnRewardSuccess(onViewSuccess));
    }

    IEnumerator<Wait> PreventBlock()
    {
        // Waits in real time, ten seconds unless the field is set otherwise.
        yield return Wait.RealSeconds(timePreventBlock);
        // Forgets presses made during the wait, so that only a new one dismisses the overlay.
        isPress = false;
        do
        {
            yield return Wait.EndOfFrame;
            Log.Info("Ads PreventBlock Wait");
        } while (!isPress);

        Log.Info("Ads PreventBlock Press");
        eventCommandHideLoading.Raise();
        // Giving up counts as a failed view and calls back at once, without a popup.
        ActionViewFailed?.Invoke();
        // Cleared so that a later start or stop does not act on a guard that has ended.
        loadingGuard = null;
    }
}
