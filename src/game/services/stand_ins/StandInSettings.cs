namespace Wallwright.Services;

public enum AdOutcome
{
    Plays,
    FailsToLoad,
    CannotShow,
    FailsToShow,
    ClosesEarly,
    NoProvider,
}

/// <summary>How the stand-ins for ads, analytics and store updates behave, so that each of their paths can be tried.</summary>
public sealed class StandInSettings : ConfigAsset
{
    public AdOutcome adOutcome;

    [Within(0, 600)]
    public float adSeconds = 3;

    [Within(0, 1_000_000_000)]
    public long adRevenueMillionths;

    /// <summary>Null for a check that never answers.</summary>
    public DependencyStatus? analyticsStatus = DependencyStatus.Available;

    /// <summary>There is no store to ask, so the query fails; it must not claim that the game is up to date.</summary>
    public UpdateError updateQueryError = UpdateError.StoreNotFound;
    public UpdateAvailability updateAvailability;
    public UpdateStatus updateInstallStatus;
    public List<StoreUpdateType> allowedUpdateTypes = [];
    public UpdateStatus updateOutcome = UpdateStatus.Downloaded;
    public UpdateError updateCompletionError;

    public static StandInSettings Current => GameAssets.StandIns.Get();
}
