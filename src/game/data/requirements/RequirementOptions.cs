/*
 * Stands for a list of alternative requirements by handing the check, the icon, the cost text and
 * the payment to one of them. ActiveRequiement searches the list anew at each read, so the choice
 * can move as the options become met or unmet, and an earlier option wins over a later one. The
 * option that is filled does its own checking and paying and runs the callbacks.
 */
namespace Wallwright.Data;

/// <summary>The first of several requirements that is met, else the last. Claim limits belong on the options.</summary>
public sealed class RequirementOptions : BaseRequirement, IRequireSwitch
{
    public List<IRequirement> requirements = [];

    /// <summary>
    /// With options A, B and C of which only B is met, this is B; with none met it is C, so there
    /// is still an icon and a cost to show. Only an empty list gives null.
    /// </summary>
    public IRequirement? ActiveRequiement => GetOptionAvailable(null) ?? requirements.LastOrDefault();

    public IRequirement? GetOptionAvailable(RequirementCheck? target) =>
        requirements.Find(option => option.IsMeetRequirement(target));

    public IRequirement? GetActiveRequirement() => ActiveRequiement;

    public List<IRequirement> GetAllRequirements() => requirements;

    public override bool IsMeetRequirement(RequirementCheck? target = null) =>
        base.IsMeetRequirement(target) && ActiveRequiement?.IsMeetRequirement(target) == true;

    public override bool FillRequirement(
        RequirementCheck? target,
        Action<bool>? onSuccess = null,
        Action? onFailed = null
    )
    {
        if (ActiveRequiement is { } option)
            return option.FillRequirement(target, onSuccess, onFailed);

        onFailed?.Invoke();
        return false;
    }

    public override Sprite? GetIconRequirement() => ActiveRequiement?.GetIcon();

    public override string GetTextCostRequirement() => ActiveRequiement?.GetTextCost() ?? "";

    public override void Reset() { }

    public override string GetStateKey() => "options";

    /// <summary>Further options of the other record are not compared.</summary>
    public override bool IsSame(IRequirement? other) =>
        other is RequirementOptions options
        && options.requirements.Count >= requirements.Count
        && requirements.Zip(options.requirements).All(pair => pair.Second.IsSame(pair.First));
}
