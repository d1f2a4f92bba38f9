/*
 * Registers with the parts while somebody listens, and tests the whole again whenever a part
 * reports. The subclasses decide only how the parts combine.
 */
namespace Wallwright.Data;

/// <summary>A condition made of others. It notifies once, when the whole becomes met.</summary>
public abstract class ConditionGroup : BaseCondition
{
    public List<ICondition> conditions = [];

    public override void SetInfoCheck(object? checkInfo)
    {
        base.SetInfoCheck(checkInfo);
        foreach (var condition in conditions.OfType<IConditionInfoCheck>())
            condition.SetInfoCheck(checkInfo);
    }

    public override void Active() => conditions.ForEach(part => part.RegisterListenConditionChanged(OnPartChanged));

    public override void DeActive() => conditions.ForEach(part => part.UnRegisterConditionChanged(OnPartChanged));

    void OnPartChanged()
    {
        if (!IsMeetCondition())
            return;

        // The parts are let go before the callback runs, so a listener that registers again from
        // inside it keeps its new registration.
        DeActive();
        callbackConditionStateChanged?.Invoke();
    }
}

public sealed class ConditionAnd : ConditionGroup
{
    /// <summary>
    /// With no parts the group counts as met.
    /// </summary>
    public override bool IsMeetCondition() => conditions.TrueForAll(part => part.IsMeetCondition());
}

public sealed class ConditionOr : ConditionGroup
{
    /// <summary>
    /// With no parts the group is not met.
    /// </summary>
    public override bool IsMeetCondition() => conditions.Exists(part => part.IsMeetCondition());
}
