/*
 * Queries the store on start, lets ChooseNextStep pick a message and a routine, and starts that
 * routine. The flexible path downloads, pauses and installs; an interrupted update is requested
 * again and installed without the pause; the immediate path makes one request and logs how it
 * ended. Each step waits for its store operation before reading it.
 */
namespace Wallwright.Services;

/// <summary>Checks the store for a newer version when it starts, and sees the update through.</summary>
public sealed class AppUpdateController : Component
{
    /// <summary>
    /// The log text in StartFlexibleUpdate also says 10s, so change both together.
    /// </summary>
    const float InstallDelay = 10;

    public bool useImmediateUpdate;

    readonly IStoreUpdates appUpdateManager = Platforms.StoreUpdates;

    protected override void OnStart() => StartRoutine(CheckForUpdate());

    IEnumerator<Wait> CheckForUpdate()
    {
        var query = appUpdateManager.GetUpdateInfo();
        yield return Wait.For(query);
        // A null result means that the query failed, and the check ends without a retry.
        if (query.Result is not { } appUpdateInfo)
        {
            Log.Warning($"Lỗi khi kiểm tra cập nhật: {query.Error}");
            yield break;
        }

        // The order of the cases matters: a finished download is installed even if no update is
        // listed as available. Choosing has no side effects, since an iterator's body does not run
        // until it is started, so the message is logged before the step begins.
        var (message, next) = ChooseNextStep(appUpdateInfo);
        Log.Info(message);
        if (next != null)
            StartRoutine(next);
    }

    (string Message, IEnumerator<Wait>? Next) ChooseNextStep(UpdateInfo info) =>
        info switch
        {
            { InstallStatus: UpdateStatus.Downloaded } => (
                "Cập nhật đã tải xong. Tự động hoàn tất.",
                CompleteFlexibleUpdate()
            ),
            { Availability: UpdateAvailability.DeveloperTriggeredUpdateInProgress } => (
                "Update trước bị treo. Thử khôi phục flexible update.",
                ResumeFlexibleUpdate(info)
            ),
            { Availability: not UpdateAvailability.UpdateAvailable } => ("Không có bản cập nhật mới.", null),
            _ when useImmediateUpdate && info.Allows(StoreUpdateType.Immediate) => (
                "Bắt đầu cập nhật IMMEDIATE.",
                StartImmediateUpdate(info)
            ),
            _ when info.Allows(StoreUpdateType.Flexible) => ("Bắt đầu cập nhật FLEXIBLE.", StartFlexibleUpdate(info)),
            _ => ("Có cập nhật nhưng không được phép.", null),
        };

    IEnumerator<Wait> StartFlexibleUpdate(UpdateInfo info)
    {
        var request = appUpdateManager.StartUpdate(info, StoreUpdateType.Flexible);
        yield return Wait.For(request);
        // Failed and Cancelled both end the path here, so only a finished download reaches the
        // install.
        if (request.Result != UpdateStatus.Downloaded)
        {
            Log.Warning($"Flexible update không hoàn tất: {request.Result}");
            yield break;
        }

        Log.Info("Tải cập nhật xong. Tự động cài sau 10s.");
        yield return Wait.Seconds(InstallDelay);
        StartRoutine(CompleteFlexibleUpdate());
    }

    /// <summary>
    /// Asks for a flexible update even when useImmediateUpdate is set, because ChooseNextStep tests
    /// for an update in progress before it looks at that switch.
    /// </summary>
    IEnumerator<Wait> ResumeFlexibleUpdate(UpdateInfo info)
    {
        var request = appUpdateManager.StartUpdate(info, StoreUpdateType.Flexible);
        yield return Wait.For(request);
        if (request.Result != UpdateStatus.Downloaded)
            yield break;

        Log.Info("Tải lại hoàn tất. Bắt đầu cài đặt.");
        StartRoutine(CompleteFlexibleUpdate());
    }

    IEnumerator<Wait> CompleteFlexibleUpdate()
    {
        var completion = appUpdateManager.CompleteUpdate();
        yield return Wait.For(completion);
        // Success is judged by the error alone; only a failure is logged.
        if (completion.Error != UpdateError.None)
            Log.Error($"Lỗi khi cài đặt: {completion.Error}");
    }

    IEnumerator<Wait> StartImmediateUpdate(UpdateInfo info)
    {
        var request = appUpdateManager.StartUpdate(info, StoreUpdateType.Immediate);
        yield return Wait.For(request);
        if (request.Result == UpdateStatus.Failed)
            Log.Error($"IMMEDIATE update thất bại: {request.Error}");
        else
            Log.Info("IMMEDIATE update đã được xử lý.");
    }
}
