/*
 * Follows a rewarded ad from the request to its one outcome, and checks the clock hold, the
 * loading guard and the SDK example scene around it. Listeners and callbacks write to the shared
 * list heard, whose order is part of what is compared. The placeholder ad stays open until a test
 * closes it.
 */
namespace Wallwright.Tests;

public sealed class RewardedAdTests : ServicesTest
{
    readonly List<string> heard = [];

    public RewardedAdTests()
    {
        Assets.Get<EventAsset>("events/watch_ad").AddListener(() => heard.Add("mission"));
        // The popup is accepted as soon as it opens, so what waits for its OK button runs at once
        // and lands in the list after the title.
        Assets
            .Get<PopupInfoGameEvent>("events/open_popup")
            .AddListener(popup =>
            {
                heard.Add($"'{popup.title}'");
                popup.onOk?.Invoke();
            });
    }

    /// <summary>
    /// With no provider the reward is still given, and the mission event comes before the callback.
    /// An ad that fails to show or closes early leaves the list empty: no popup and no callback.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Plays, "mission watched")]
    [InlineData(AdOutcome.NoProvider, "mission watched")]
    [InlineData(AdOutcome.FailsToLoad, "'No Video Available' not-ready")]
    [InlineData(AdOutcome.CannotShow, "'The ad did not play' failed")]
    [InlineData(AdOutcome.FailsToShow, "")]
    [InlineData(AdOutcome.ClosesEarly, "")]
    public void A_request_ends_in_exactly_one_way(AdOutcome outcome, string expected)
    {
        StandInSettings.Current.adOutcome = outcome;
        StartServices();

        RequestAd();
        RunSeconds(4);
        // Some outcomes never put up a view, so there may be nothing to close.
        World.Find<PlaceholderAdView>()?.Close();
        RunSeconds(1);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(Clock.IsStopped);
    }

    [Fact]
    public void An_ad_holds_game_time_without_touching_the_speed_and_the_next_one_loads_when_it_closes()
    {
        StartServices();
        Clock.Scale = 1.5f;
        RequestAd();
        RunFrames(2);
        // Read once the ad is up. Finding the very same time 4 seconds later shows that the clock
        // stood still, while the scale of 1.5 shows that the hold is kept apart from the speed.
        float shownAt = Clock.Time;

        RunSeconds(4);
        Assert.Equal((shownAt, 1.5f), (Clock.Time, Clock.Scale));

        World.Find<PlaceholderAdView>()!.Close();
        // Closing uses up the loaded ad, so none is ready at first; the next has loaded two frames
        // later.
        Assert.False(GameGlobalManager.IsRewardAdsReady);
        RunFrames(2);
        Assert.True(GameGlobalManager.IsRewardAdsReady);
    }

    [Fact]
    public void The_loading_guard_gives_way_to_a_press_only_after_its_time()
    {
        StartServices();
        GameGlobalManager.Instance!.StartPreventBlock();

        Press();
        // The early press must do nothing, and the wait alone must not remove the overlay either.
        // It takes a second press, after the 11 seconds.
        RunSeconds(11);
        Assert.NotNull(World.Find("LoadingOverlay"));

        Press();
        Assert.Null(World.Find("LoadingOverlay"));

        void Press()
        {
            Input.Feed(InputEvent.PointerDown(new(10, 10)));
            Input.Feed(InputEvent.PointerUp(new(10, 10)));
            RunFrames(3);
        }
    }

    [Fact]
    public void The_example_scene_shows_ads_and_signs_in_without_showing_a_token()
    {
        var example = new SdkServiceExample();
        Ui.Canvas(
                "Example",
                UiOrder.Screen,
                Ui.TapArea("Interstitial").Grab(out example.buttonShowInters),
                Ui.TapArea("Reward").Grab(out example.buttonShowReward),
                Ui.TapArea("ShowBanner").Grab(out example.buttonShowBanner),
                Ui.TapArea("HideBanner").Grab(out example.buttonHideBanner),
                Ui.TapArea("First").Grab(out example.loginGoogle),
                Ui.TapArea("Second").Grab(out example.loginFacebook),
                Ui.Body().Grab(out example.textMessage)
            )
            .With(example)
            .Place();
        // Only Google gets a provider, so the Facebook button meets the missing SDK and shows no
        // token.
        AuthenticationService.Instance!.Register(SdkType.Google, new FakeAccounts());
        RunFrames(2);

        example.loginFacebook.Click();
        RunFrames(2);
        Assert.Equal("Facebook sigin token: ", example.textMessage.Text);
        Assert.True(WasLogged("No Facebook SDK install yet!"));

        example.loginGoogle.Click();
        example.buttonShowReward.Click();
        RunFrames(2);
        // The provider returns "secret", and the label must show asterisks in its place.
        Assert.Equal("Google sigin token: ***", example.textMessage.Text);
        Assert.NotNull(World.Find<PlaceholderAdView>());
    }

    void RequestAd() =>
        GameGlobalManager.ShowRewardAdsProxy(
            "Test",
            () => heard.Add("watched"),
            () => heard.Add("not-ready"),
            () => heard.Add("failed")
        );

    sealed class FakeAccounts : IAuthenticationProvider
    {
        public void Initialize() { }

        public Task<AuthenticateResult> SignIn() => Task.FromResult(new AuthenticateResult(true, "secret"));

        public void SignOut() { }
    }
}
