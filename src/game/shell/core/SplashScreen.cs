/*
 * Shows the splash, asks the store for an update and then calls finishCall, which starts the rest
 * of the core. The constructor creates the object and starts CheckForUpdateAndProceed, which runs
 * ResumeUpdate, UpdateAtOnce or neither. Both go on to Install if the download succeeded, and the
 * installing flag decides whether SkipSplash follows. ExitSplash is the common way out, for
 * SkipSplash as for TryAutoLogin.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vexa.SubSystem;

/// <summary>The first screen. It lets the store update the game, then hands control back to the core.</summary>
public sealed partial class SplashScreen
{
    public const string TemplatePath = "Prefabs/UI/SplashScreen";

    /// <summary>
    /// In seconds. SkipSplash counts it from the end of the update check, not from the moment the
    /// splash appears.
    /// </summary>
    const float killSplashTime = 2;

    readonly Action? finishCall;
    readonly IStoreUpdates appUpdateManager = Platforms.StoreUpdates;
    readonly string apiURL = ServerSettings.Current.signInAddress + "/api/v1/auth/device/signin";
    SceneObject? gameObject;
    bool installing;

    public SplashScreen(SceneObject? parent, Action? finishCall)
    {
        this.finishCall = finishCall;
        gameObject = GameUtilities.GetInstanceGameObjectByPath(TemplatePath, parent);
        CoroutineHelper.Instance.RunCoroutine(CheckForUpdateAndProceed());
    }

    public IEnumerator<Wait> CheckForUpdateAndProceed()
    {
        var query = appUpdateManager.GetUpdateInfo();
        yield return Wait.For(query);

        // A failed query, or an available update that the store does not allow as Immediate,
        // starts no update; the game then opens after the usual wait.
        if (query.Error != UpdateError.None || query.Result is not { } info)
            Log.Warning("Không thể kiểm tra cập nhật, tiếp tục vào game.");
        else if (info.Availability == UpdateAvailability.DeveloperTriggeredUpdateInProgress)
            yield return Wait.For(ResumeUpdate(info));
        else if (info.Availability == UpdateAvailability.UpdateAvailable && info.Allows(StoreUpdateType.Immediate))
            yield return Wait.For(UpdateAtOnce(info));

        // The store restarts the program after installing, so the splash stays up until then.
        if (!installing)
            yield return Wait.For(SkipSplash());
    }

    public IEnumerator<Wait> SkipSplash()
    {
        yield return Wait.Seconds(killSplashTime);
        ExitSplash();
    }

    public void ExitSplash()
    {
        // The callback runs first, so the next part of start-up begins while the splash still
        // stands.
        finishCall?.Invoke();
        gameObject?.Destroy();
        gameObject = null;
    }

    /// <summary>Signs the device in and leaves the splash if it is let in.</summary>
    public IEnumerator<Wait> TryAutoLogin()
    {
        using var request = new WebRequest(apiURL)
        {
            Method = "POST",
            Headers = { ["Content-Type"] = "application/json" },
            Body = Encoding.UTF8.GetBytes($"{{\"device_id\": {Json.Write(GetDeviceID())}}}"),
        };
        yield return Wait.For(request.Send());

        // Only the last branch sets the timer for ExitSplash; a failed request and a blocked
        // account are just logged.
        if (request.Result != WebResult.Success)
            Log.Error("Đăng nhập thất bại: " + WithoutTokens(request.Text));
        else if (request.Text.Contains("\"status\": \"blocked\""))
            Log.Error("Tài khoản của bạn đã bị khóa!");
        else
        {
            Log.Info("Đăng nhập thành công: " + WithoutTokens(request.Text));
            TimerHelper.SetTimer(ExitSplash, killSplashTime);
        }
    }

    public static string GetDeviceID()
    {
        // An exception from the bridge or from the cast ends in the engine's own Device.Id, so the
        // caller has nothing to handle.
        try
        {
            var bridge = Device.Bridge;
            var resolver = bridge.Call(bridge.CurrentActivity, "getContentResolver");
            return (string)bridge.CallStatic("android.provider.Settings$Secure", "getString", resolver, "android_id");
        }
        catch (Exception error)
        {
            Log.Info("Không thể lấy Android ID: " + error.Message);
            return Device.Id;
        }
    }

    IEnumerator<Wait> ResumeUpdate(UpdateInfo info)
    {
        Log.Info("Update trước bị treo. Khôi phục...");
        var update = appUpdateManager.StartUpdate(info, StoreUpdateType.Flexible);
        yield return Wait.For(update);

        if (update.Result == UpdateStatus.Downloaded)
            yield return Wait.For(Install());
        else
            Log.Warning("Resume update không thành công, tiếp tục vào game.");
    }

    IEnumerator<Wait> UpdateAtOnce(UpdateInfo info)
    {
        Log.Info("Có bản cập nhật mới. Bắt đầu cập nhật...");
        var update = appUpdateManager.StartUpdate(info, StoreUpdateType.Immediate);
        yield return Wait.For(update);

        if (update.Result != UpdateStatus.Downloaded)
        {
            Log.Warning("Người chơi hủy/thoát cập nhật. Tiếp tục vào game.");
            yield break;
        }

        Log.Info("Tải xong. Cài đặt bản cập nhật.");
        yield return Wait.For(Install());
    }

    IEnumerator<Wait> Install()
    {
        var completion = appUpdateManager.CompleteUpdate();
        yield return Wait.For(completion);

        // True only if the store reports no error. Otherwise it stays false, and
        // CheckForUpdateAndProceed goes on into the game.
        installing = completion.Error == UpdateError.None;
        if (!installing)
            Log.Warning($"The update could not be installed ({completion.Error}); starting the game without it.");
    }

    static string WithoutTokens(string reply) => TokenValue().Replace(reply, "$1\"***\"");

    /// <summary>
    /// Group 1 keeps the key, the colon and the spaces, and the quoted value after them is
    /// replaced: "access_token": "a\"b" becomes "access_token": "***". An escaped quote counts as
    /// part of the value, and the closing quote is optional, so a value cut off by the end of the
    /// reply is masked too.
    /// </summary>
    [GeneratedRegex("""("[^"]*token[^"]*"\s*:\s*)"(?:[^"\\]|\\.)*"?""", RegexOptions.IgnoreCase)]
    private static partial Regex TokenValue();
}
