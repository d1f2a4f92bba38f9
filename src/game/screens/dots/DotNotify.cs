namespace Wallwright.Screens;

/// <summary>A dot that says there is something to do. It checks whenever it is enabled.</summary>
public class DotNotify : Component
{
    public SceneObject? dotNotifyImage;

    public bool canEnable { get; protected set; }

    public virtual void CheckNotify() { }

    protected override void OnEnabled() => CheckNotify();
}
