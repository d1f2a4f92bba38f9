namespace Wallwright.Foundation;

/// <summary>The last copy to wake, until any copy is destroyed. It is never searched for or made.</summary>
public abstract class SingletonStillDestroy<T> : Component
    where T : Component
{
    static readonly RunLocal<T?> instance = new();

    public static T? Instance => instance.Value;

    protected override void OnWake() => instance.Value = this as T;

    protected override void OnDestroyed() => instance.Value = null;
}
