namespace Wallwright.Screens;

/// <summary>A home button whose dot catches up with a shared flag whenever it comes on screen.</summary>
public sealed class NotificationButton : Component
{
    public SceneObject imgNotification = null!;
    public BoolVariable showNotification = null!;

    public void Show(bool isLit)
    {
        showNotification.Value = isLit;
        imgNotification.SetActive(isLit);
    }

    protected override void OnEnabled() => imgNotification.SetActive(showNotification.Value);

    protected override void OnStart() => imgNotification.SetActive(showNotification.Value);
}
