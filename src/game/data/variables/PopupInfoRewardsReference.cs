namespace Wallwright.Data;

/// <summary>A popup request that is either written in place or taken from a variable.</summary>
public sealed class PopupInfoRewardsReference
{
    public PopupInfoRewards? constant;
    public PopupInfoRewardsVariable? variable;

    public PopupInfoRewardsReference() { }

    public PopupInfoRewardsReference(PopupInfoRewards value) => constant = value;

    public PopupInfoRewards? Value => variable != null ? variable.Value : constant;
}
