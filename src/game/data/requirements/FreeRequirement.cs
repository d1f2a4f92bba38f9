namespace Wallwright.Data;

/// <summary>Costs nothing. It fills even past its claim limit, so callers test it first.</summary>
public sealed class FreeRequirement : BaseRequirement
{
    public override bool FillRequirement(
        RequirementCheck? target,
        Action<bool>? onSuccess = null,
        Action? onFailed = null
    )
    {
        OnSuccessRequirement(target);
        onSuccess?.Invoke(true);
        return true;
    }

    public override Sprite? GetIconRequirement() => null;

    public override string GetTextCostRequirement() => "Free";

    public override void Reset() { }

    public override string GetStateKey() => "free";

    public override bool IsSame(IRequirement? other) => other is FreeRequirement;
}
