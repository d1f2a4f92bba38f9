namespace Wallwright.Screens;

/// <summary>A lock whose state is the save's list of unlocked features. It hears requests while someone waits for it.</summary>
public abstract class SavedLockFeature : BaseLockFeature, IListener<DoUnlockFeature>
{
    /// <summary>The id that opens every feature.</summary>
    public const string AllFeatures = "all";

    int _countListen;

    public override bool IsAvailable()
    {
        var unlocked = Profile.Data.UnlockedFeatures;
        return unlocked.Contains(GetId()) || unlocked.Contains(AllFeatures);
    }

    public override void RegisterOnLockStateChanged(Action action)
    {
        base.RegisterOnLockStateChanged(action);
        if (++_countListen > 0)
            Bus.Listen(this);
    }

    public override void UnRegisterOnLockStateChanged(Action action)
    {
        base.UnRegisterOnLockStateChanged(action);
        if (--_countListen <= 0)
            Bus.StopListening(this);
    }

    public virtual void OnEvent(DoUnlockFeature message)
    {
        if (message.idFeature == GetId())
            ProcessUnlock();
    }

    /// <summary>Opens the feature. The next save keeps it.</summary>
    public virtual void ProcessUnlock()
    {
        if (!IsAvailable())
            Profile.Data.UnlockedFeatures.Add(GetId());
        callback?.Invoke();
    }
}
