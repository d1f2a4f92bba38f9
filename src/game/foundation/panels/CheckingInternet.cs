/*
 * Polls the network in a routine and shows the popup until the network is reachable. The event
 * asset or a direct call starts it, and the event is heard only while the component is enabled.
 */
namespace ParroLib.Utils;

/// <summary>Keeps a popup on the screen while the device has no network.</summary>
public sealed class CheckingInternet : Component
{
    public EventAsset? eventStartChecking;
    public float periodCheck = 1;

    /// <summary>Goes on looking until there is a network.</summary>
    public bool waitConnect = true;
    public PopupWindow popupWindow = null!;

    Routine? check;

    public static bool IsConnectInternet() => Network.IsReachable;

    public void StartCheckInternet()
    {
        // A check still running is left alone, so repeated events never stack up polling loops.
        if (check is not { IsDone: false })
            check = StartRoutine(Check());
    }

    public void ShowNotification() => popupWindow.Show();

    public void HideNotification() => popupWindow.Hide();

    protected override void OnEnabled() => eventStartChecking?.AddListener(StartCheckInternet);

    protected override void OnDisabled() => eventStartChecking?.RemoveListener(StartCheckInternet);

    IEnumerator<Wait> Check()
    {
        while (!IsConnectInternet())
        {
            Log.Info("Internet Off");
            if (!popupWindow.IsOpen)
                ShowNotification();

            yield return Wait.Seconds(periodCheck);
            // Read after the wait, so clearing waitConnect ends the routine at its next wake-up,
            // with the popup left as it is.
            if (!waitConnect)
                yield break;
        }

        Log.Info("Internet On");
        HideNotification();
    }
}
