namespace Wallwright.Data;

/// <summary>A condition that watches what it depends on only while somebody listens.</summary>
public abstract class BaseCondition : ICondition, IConditionInfoCheck
{
    protected Action? callbackConditionStateChanged;
    protected object? _infoCheck;

    int countListen;

    public virtual void SetInfoCheck(object? checkInfo) => _infoCheck = checkInfo;

    public abstract bool IsMeetCondition();

    public virtual void RegisterListenConditionChanged(Action callback)
    {
        callbackConditionStateChanged += callback;
        countListen++;
        Active();
    }

    public virtual void UnRegisterConditionChanged(Action callback)
    {
        callbackConditionStateChanged -= callback;
        countListen = Math.Max(0, countListen - 1);
        if (countListen == 0)
            DeActive();
    }

    /// <summary>Starts watching. Runs at every registration, not only the first.</summary>
    public abstract void Active();

    /// <summary>Stops watching.</summary>
    public abstract void DeActive();
}
