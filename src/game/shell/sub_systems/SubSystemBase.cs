namespace Vexa.SubSystem;

/// <summary>One top-level mode of the program. Times are game seconds since the start.</summary>
public abstract class SubSystemBase(ESubSystemType subSystemType)
{
    public readonly ESubSystemType subSystemType = subSystemType;

    protected Action<bool>? finishCall;

    /// <summary>Ready at once. A mode that needs time keeps the call and later makes <see cref="FinishPrepareSystem"/>.</summary>
    public virtual void PrepareSystem(Action<bool>? finishCall)
    {
        this.finishCall = finishCall;
        FinishPrepareSystem(true);
    }

    public void FinishPrepareSystem(bool success)
    {
        var call = finishCall;
        finishCall = null;
        call?.Invoke(success);
    }

    public virtual void EnterSystem(ChangeSystemPara? changeSysPara) { }

    public virtual void UpdateSystem(double time) { }

    public virtual void FixedUpdateSystem(double time) { }

    public virtual void LateUpdateSystem(double time) { }

    public virtual void ExitSystem() { }

    public virtual void onApplicationPause(bool pauseStatus) { }
}
