namespace Wallwright.Foundation;

/// <summary>The last copy to wake, until any copy is destroyed. It is never searched for or made.</summary>
public abstract class SingletonStillDestroy<T> : Component
    where T : Component
{
    static T? _instance;

    public static T? Instance => _instance;

    protected override void OnWake() => _instance = this as T;

    protected override void OnDestroyed() => _instance = null;
}
