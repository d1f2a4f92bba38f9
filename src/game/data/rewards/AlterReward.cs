namespace Wallwright.Data;

/// <summary>A reward that a condition sometimes swaps for another.</summary>
public sealed class AlterReward : BaseReward
{
    public IReward mainReward = null!;
    public IConditionReward? conditionReward;

    IReward Current => conditionReward?.GetReward(this) ?? mainReward;

    public override Sprite? GetIcon() => Current.GetIcon();

    public override string GetText() => Current.GetText();

    public override string GetName() => Current.GetName();

    /// <summary>A clone of the current reward, so claiming it does not advance the condition.</summary>
    public override IReward Clone() => Current.Clone();

    protected override bool ClaimReward() => conditionReward?.Claim(this) ?? mainReward.Claim();
}

/// <summary>Chooses what an <see cref="AlterReward"/> gives.</summary>
public interface IConditionReward
{
    IReward GetReward(AlterReward alterReward);
    bool Claim(AlterReward alterReward);
}
