namespace ParroLib.Utils;

/// <summary>Anchors its rectangle to the part of the screen that nothing covers. In a window that is all of it.</summary>
public sealed class SafeArea : Component
{
    public static Vector2 GetMainGameViewSize() => Screen.Size;

    /// <summary>Whether the device hides some of the screen.</summary>
    public static bool isDeviceView() => CameraFixedSize.GetSafeAreaRect() != Screen.Bounds;

    public void UpdateDisplay() => AnchorTo(isDeviceView() ? CameraFixedSize.GetSafeAreaRect() : Screen.Bounds);

    public void UpdateDisplayBackup() => AnchorTo(CameraFixedSize.GetSafeAreaRect());

    protected override void OnWake() => UpdateDisplay();

    void AnchorTo(Rect area)
    {
        var rect = Object.EnsureRect();
        (rect.AnchorMin, rect.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
    }
}
