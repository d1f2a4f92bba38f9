/*
 * Joins two requirements into one that acts as the first while that is met and as the second
 * otherwise. The choice is made anew at each use of ActiveRequiement, so filling, icon, cost text
 * and notify flag can pass from one to the other as their state changes. The met check, reset,
 * comparison and change listeners take in both.
 */
namespace Wallwright.Data;

/// <summary>The main requirement while it is met, else the alternative. Claim limits belong on those two.</summary>
public sealed class AlterRequirement : BaseRequirement, IRequireSwitch
{
    public IRequirement mainRequirement = null!;
    public IRequirement alterRequirement = null!;

    /// <summary>
    /// When neither is met the alternative is chosen, so its icon and cost are the ones shown.
    /// </summary>
    public IRequirement ActiveRequiement => mainRequirement.IsMeetRequirement() ? mainRequirement : alterRequirement;

    public override bool IsNotify
    {
        // IRequirement has no notify flag, so an active requirement of another base falls back on
        // the flag kept in this object.
        get => ActiveRequiement is BaseRequirement active ? active.IsNotify : base.IsNotify;
        set
        {
            if (ActiveRequiement is BaseRequirement active)
                active.IsNotify = value;
            else
                base.IsNotify = value;
        }
    }

    public IRequirement GetActiveRequirement() => ActiveRequiement;

    public List<IRequirement> GetAllRequirements() => [mainRequirement, alterRequirement];

    public override bool IsMeetRequirement(RequirementCheck? target = null) =>
        base.IsMeetRequirement(target)
        && (mainRequirement.IsMeetRequirement(target) || alterRequirement.IsMeetRequirement(target));

    public override bool FillRequirement(
        RequirementCheck? target,
        Action<bool>? onSuccess = null,
        Action? onFailed = null
    ) => ActiveRequiement.FillRequirement(target, onSuccess, onFailed);

    public override Sprite? GetIconRequirement() => ActiveRequiement.GetIcon();

    public override string GetTextCostRequirement() => ActiveRequiement.GetTextCost();

    public override void Reset()
    {
        mainRequirement.Reset();
        alterRequirement.Reset();
    }

    public override string GetStateKey() => "alter";

    /// <summary>
    /// Compared side by side: the same two requirements in swapped places do not count as the same.
    /// </summary>
    public override bool IsSame(IRequirement? other) =>
        other is AlterRequirement alter
        && alter.mainRequirement.IsSame(mainRequirement)
        && alter.alterRequirement.IsSame(alterRequirement);

    /// <summary>
    /// A change on either side can change the answer here, so the callback goes to both as well as
    /// to this object, and must be taken off all three again.
    /// </summary>
    public override void RegisterMeetRequireChanged(Action callback)
    {
        base.RegisterMeetRequireChanged(callback);
        mainRequirement.RegisterMeetRequireChanged(callback);
        alterRequirement.RegisterMeetRequireChanged(callback);
    }

    public override void UnRegisterMeetRequireChanged(Action callback)
    {
        base.UnRegisterMeetRequireChanged(callback);
        mainRequirement.UnRegisterMeetRequireChanged(callback);
        alterRequirement.UnRegisterMeetRequireChanged(callback);
    }
}
