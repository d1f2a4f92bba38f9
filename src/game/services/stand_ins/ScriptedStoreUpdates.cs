/*
 * Chooses a result and an error from the current settings and passes them to Answer. That returns
 * an unfinished operation at once and starts a routine to finish it, so callers must wait before
 * they read Result or Error.
 */
namespace Wallwright.Services;

/// <summary>Answers as <see cref="StandInSettings"/> says, a few frames later, and installs nothing.</summary>
sealed class ScriptedStoreUpdates : IStoreUpdates
{
    const int DownloadFrames = 5;

    public StoreOperation<UpdateInfo> GetUpdateInfo()
    {
        var settings = StandInSettings.Current;
        var info = new UpdateInfo(
            settings.updateAvailability,
            settings.updateInstallStatus,
            settings.allowedUpdateTypes
        );
        // An error leaves the result null, as the default StoreNotFound does.
        return Answer(1, settings.updateQueryError == UpdateError.None ? info : null, settings.updateQueryError);
    }

    public StoreOperation<UpdateStatus> StartUpdate(UpdateInfo info, StoreUpdateType type)
    {
        var outcome = StandInSettings.Current.updateOutcome;
        // Failed comes with DownloadFailed, but Cancelled comes with None, so callers must look at
        // the result and not the error alone.
        return Answer(
            DownloadFrames,
            outcome,
            outcome == UpdateStatus.Failed ? UpdateError.DownloadFailed : UpdateError.None
        );
    }

    public StoreOperation<bool> CompleteUpdate()
    {
        var error = StandInSettings.Current.updateCompletionError;
        return Answer(1, error == UpdateError.None, error);
    }

    static StoreOperation<T> Answer<T>(int frames, T? result, UpdateError error)
    {
        var operation = new StoreOperation<T>();
        Routine.Start(Finish());
        return operation;

        IEnumerator<Wait> Finish()
        {
            // Counts whole frames: 1 for a query or completion, 5 for a download.
            for (int i = 0; i < frames; i++)
                yield return Wait.Frame;
            operation.Finish(result, error);
        }
    }
}
