namespace Wallwright.Engine;

/// <summary>A component whose settings shape a layout, which is redone when they change.</summary>
public abstract class LayoutComponent : Component
{
    private protected LayoutComponent() { }

    protected override void OnEnabled() => Layout.MarkDirty(Object);

    protected override void OnDisabled() => Layout.MarkDirty(Object);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsRunning)
            Layout.MarkDirty(Object);
    }
}
