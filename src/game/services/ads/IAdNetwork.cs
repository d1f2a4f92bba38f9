namespace Wallwright.Services;

/// <summary>Where ads come from. Every result arrives on the main thread, never inside the call.</summary>
public interface IAdNetwork
{
    void Initialise(Action onDone);

    /// <summary>Answers with an ad, or with the reason why there is none.</summary>
    void LoadRewarded(string adUnit, Action<IRewardedAd?, string?> onLoaded);
}

/// <summary>An ad that can be shown once.</summary>
public interface IRewardedAd
{
    event Action? Opened;
    event Action? Closed;
    event Action<string>? FailedToShow;
    event Action<AdPayment>? Paid;

    bool CanShow { get; }

    void Show(Action<AdReward> onEarned);
}

public readonly record struct AdReward(int Amount, string Type);

public readonly record struct AdPayment(long Millionths, string CurrencyCode);
