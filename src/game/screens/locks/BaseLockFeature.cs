namespace Wallwright.Screens;

/// <summary>A lock definition that keeps the callbacks of those who wait for it.</summary>
public abstract class BaseLockFeature : ILockFeature
{
    protected Action? callback;

    public virtual bool IsAvailable() => true;

    public virtual void RegisterOnLockStateChanged(Action action) => callback += action;

    public virtual void UnRegisterOnLockStateChanged(Action action) => callback -= action;

    public abstract string GetId();
}
