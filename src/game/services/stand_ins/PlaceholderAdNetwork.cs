/*
 * Imitates an ad provider whose behaviour follows the outcome in StandInSettings, read afresh at
 * each step. Loading hands over a PlaceholderAd or an error, and showing it spawns a
 * PlaceholderAdView whose callbacks become the reward and the Closed event.
 */
namespace Wallwright.Services;

/// <summary>Serves a local placeholder in place of every ad.</summary>
sealed class PlaceholderAdNetwork : IAdNetwork
{
    public void Initialise(Action onDone) => Runtime.Post(onDone);

    public void LoadRewarded(string adUnit, Action<IRewardedAd?, string?> onLoaded) =>
        Runtime.Post(() =>
        {
            // Only FailsToLoad fails here; the other outcomes give an ad, so one argument is null
            // and the other is set.
            bool fails = StandInSettings.Current.adOutcome == AdOutcome.FailsToLoad;
            onLoaded(fails ? null : new PlaceholderAd(), fails ? "No fill" : null);
        });

    sealed class PlaceholderAd : IRewardedAd
    {
        bool wasShown;

        public event Action? Opened;
        public event Action? Closed;
        public event Action<string>? FailedToShow;
        public event Action<AdPayment>? Paid;

        public bool CanShow => !wasShown && StandInSettings.Current.adOutcome != AdOutcome.CannotShow;

        public void Show(Action<AdReward> onEarned)
        {
            // Set before the work is posted, so CanShow is already false while the view is
            // pending.
            wasShown = true;
            Runtime.Post(() => Play(StandInSettings.Current, onEarned));
        }

        void Play(StandInSettings settings, Action<AdReward> onEarned)
        {
            // No view is spawned on this path, so neither Opened, Paid nor Closed follows.
            if (settings.adOutcome == AdOutcome.FailsToShow)
            {
                FailedToShow?.Invoke("The ad could not be shown");
                return;
            }

            var view = Template.Get<PlaceholderAdView>(PlaceholderAdView.TemplatePath).Spawn();
            view.Play(settings.adSeconds, onRanOut: () => onEarned(new(1, "Reward")), onClosed: () => Closed?.Invoke());
            Opened?.Invoke();
            Paid?.Invoke(new(settings.adRevenueMillionths, "USD"));
            // Closing comes last so that listeners hear Opened and Paid before Closed.
            if (settings.adOutcome == AdOutcome.ClosesEarly)
                view.Close();
        }
    }
}
