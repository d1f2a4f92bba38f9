namespace Wallwright.Data;

/// <summary>A chance, drawn anew at each test. It never notifies.</summary>
public sealed class ConditionRandomRate : ICondition
{
    [Within(0, 1)]
    public float rate;

    public bool IsMeetCondition() => Rng.Game.Value <= rate;

    public void RegisterListenConditionChanged(Action callback) { }

    public void UnRegisterConditionChanged(Action callback) { }
}
