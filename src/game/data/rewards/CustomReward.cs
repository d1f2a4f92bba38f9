/*
 * Hands the claim to a pluggable action by overriding Claim itself, so ClaimReward is not reached;
 * without an action the claim simply succeeds.
 */
namespace Wallwright.Data;

/// <summary>A reward that runs an action when claimed.</summary>
public sealed class CustomReward : EmptyReward
{
    public IClaimRewardAction? claimAction;

    public override bool Claim() => claimAction?.Claim() ?? true;

    public override IReward Clone() =>
        new CustomReward
        {
            icon = icon,
            text = text,
            claimAction = claimAction?.Clone(),
        };
}

public interface IClaimRewardAction
{
    bool Claim();
    IClaimRewardAction Clone();
}
