namespace Wallwright.Foundation;

/// <summary>Sends its object back to the shell's pool a while after it was enabled, even if it is disabled by then.</summary>
public sealed class ReturnObjectToPool : Component
{
    public PrefabTag Tag;
    public float Delay;

    int timer;

    public void ReturnObject()
    {
        // A timer left from the object's last use would take it back in the middle of this one.
        TimerHelper.KillTimer(timer);
        timer = TimerHelper.SetTimer(Return, Delay);
        TimerHelper.gameplayTimeIDs.Add(timer);
    }

    protected override void OnEnabled()
    {
        if (Delay > 0)
            ReturnObject();
    }

    protected override void OnDestroyed() => TimerHelper.KillTimer(timer);

    void Return()
    {
        Object.SetActive(false);
        ObjectPoolManager.Instance.ReturnGameObjectToPool(Object, Tag);
    }
}
