namespace Wallwright.Screens;

/// <summary>A home button whose dot starts out as a shared flag says.</summary>
public sealed class NotificationButton : Component
{
    public SceneObject imgNotification = null!;
    public BoolVariable showNotification = null!;

    protected override void OnStart() => imgNotification.SetActive(showNotification.Value);
}
