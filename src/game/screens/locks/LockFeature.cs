namespace Wallwright.Screens;

/// <summary>Gates an element until its feature opens. The reactions must leave this object active, or it hears nothing.</summary>
public sealed class LockFeature : Component
{
    static readonly RunLocal<Dictionary<string, List<LockFeature>>> locks = new(() => []);

    /// <summary>The components that are locked and listening, by feature id.</summary>
    public static Dictionary<string, List<LockFeature>> LockManager => locks.Value;

    public ILockFeature? lockFeature;
    public Signal OnLock = new();
    public Signal OnChangeUnLock = new();
    public Signal OnStartNoLock = new();

    bool isListening;

    public bool isLock { get; private set; }

    public static void RegisterLockFeature(string id, LockFeature gate)
    {
        if (!LockManager.TryGetValue(id, out var gates))
            LockManager[id] = gates = [];
        gates.Add(gate);
    }

    public static void UnRegisterLockFeature(string id, LockFeature gate) =>
        LockManager.GetValueOrDefault(id)?.Remove(gate);

    public static void OnLockFeatureUnlockDone(string id, LockFeature gate)
    {
        UnRegisterLockFeature(id, gate);
        int stillLocked = LockManager.GetValueOrDefault(id)?.Count ?? 0;
        Log.Info($"OnLockFeatureUnlockDone {stillLocked}");
        if (stillLocked == 0)
            Bus.Raise(new FeatureUnLock(id));
    }

    public void OnUnlock()
    {
        if (!isLock || lockFeature == null)
            return;

        Open();
        OnLockFeatureUnlockDone(lockFeature.GetId(), this);
    }

    protected override void OnStart()
    {
        if (lockFeature == null || lockFeature.IsAvailable())
        {
            OnStartNoLock.Raise();
            Enabled = false;
            return;
        }

        isLock = true;
        OnLock.Raise();
        Register(lockFeature);
    }

    protected override void OnEnabled()
    {
        if (!isLock || lockFeature == null)
            return;

        // The feature may have opened while this was not listening; it was announced then.
        if (lockFeature.IsAvailable())
            Open();
        else
            Register(lockFeature);
    }

    protected override void OnDisabled()
    {
        if (!isLock || lockFeature == null)
            return;

        StopListening();
        UnRegisterLockFeature(lockFeature.GetId(), this);
    }

    // An opened lock still listens, and the bus would keep its whole scene alive.
    protected override void OnDestroyed() => StopListening();

    void StopListening()
    {
        if (isListening)
            lockFeature?.UnRegisterOnLockStateChanged(OnUnlock);
        isListening = false;
    }

    void Register(ILockFeature definition)
    {
        isListening = true;
        definition.RegisterOnLockStateChanged(OnUnlock);
        RegisterLockFeature(definition.GetId(), this);
    }

    void Open()
    {
        isLock = false;
        OnChangeUnLock.Raise();
        Enabled = false;
    }
}
