namespace Wallwright.Services;

/// <summary>The store's in-app update service.</summary>
public interface IStoreUpdates
{
    StoreOperation<UpdateInfo> GetUpdateInfo();

    /// <summary>Ends as downloaded, failed or cancelled.</summary>
    StoreOperation<UpdateStatus> StartUpdate(UpdateInfo info, StoreUpdateType type);

    /// <summary>Installs a downloaded update, which restarts the program.</summary>
    StoreOperation<bool> CompleteUpdate();
}

public enum UpdateAvailability
{
    UpdateNotAvailable,
    UpdateAvailable,
    DeveloperTriggeredUpdateInProgress,
}

public enum UpdateStatus
{
    Unknown,
    Downloaded,
    Failed,
    Cancelled,
}

public enum StoreUpdateType
{
    Flexible,
    Immediate,
}

public enum UpdateError
{
    None,
    StoreNotFound,
    DownloadFailed,
    InstallFailed,
}

public sealed record UpdateInfo(
    UpdateAvailability Availability,
    UpdateStatus InstallStatus,
    IReadOnlyList<StoreUpdateType> AllowedTypes
)
{
    public bool Allows(StoreUpdateType type) => AllowedTypes.Contains(type);
}

/// <summary>A question to the store that a routine can wait for.</summary>
public sealed class StoreOperation<T> : IWaitable
{
    public bool IsDone { get; private set; }
    public T? Result { get; private set; }
    public UpdateError Error { get; private set; }

    public void Finish(T? result, UpdateError error) => (Result, Error, IsDone) = (result, error, true);
}
