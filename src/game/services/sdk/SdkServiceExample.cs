/*
 * Fetches the ads, tracking and sign-in services on waking, initialises them and then connects the
 * buttons. Sign-in runs as a routine that writes its outcome to the label.
 */
namespace Wallwright.Services;

/// <summary>Six buttons that try out ads and sign-in, for a test scene.</summary>
public sealed class SdkServiceExample : Component
{
    const string Placement = "Example";

    public Button buttonShowInters = null!;
    public Button buttonShowReward = null!;
    public Button buttonShowBanner = null!;
    public Button buttonHideBanner = null!;
    public Button loginGoogle = null!;
    public Button loginFacebook = null!;
    public Label textMessage = null!;

    protected override void OnWake()
    {
        // If one service is missing, none is initialised and the buttons stay unconnected.
        if (
            AdsService.Instance is not { } ads
            || TrackingService.Instance is not { } tracking
            || AuthenticationService.Instance is not { } accounts
        )
            return;

        ads.Init();
        // Tracking starts as a routine of its own, and the buttons are connected without waiting
        // for it to end.
        StartRoutine(tracking.Init());
        accounts.Init();

        buttonShowInters.Clicked.Add(() => ads.ShowInterstitial(Placement, () => { }));
        buttonShowReward.Clicked.Add(() => ads.ShowRewardVideo(Placement, "Button_ShowReward", _ => { }));
        buttonShowBanner.Clicked.Add(ads.ShowBanner);
        buttonHideBanner.Clicked.Add(ads.HideBanner);
        loginGoogle.Clicked.Add(() => StartRoutine(SignIn(accounts, SdkType.Google)));
        loginFacebook.Clicked.Add(() => StartRoutine(SignIn(accounts, SdkType.Facebook)));
    }

    IEnumerator<Wait> SignIn(AuthenticationService accounts, SdkType type)
    {
        var signIn = accounts.SignIn(type);
        yield return Wait.For(signIn);
        // The wait above comes first so that GetResult does not block; it rethrows the exception
        // of a failed sign-in. The label shows "***" for a token and nothing after the colon when
        // no provider is registered.
        textMessage.Text = $"{type} sigin token: {signIn.GetAwaiter().GetResult()}";
    }
}
