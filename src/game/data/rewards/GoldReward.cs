namespace Wallwright.Data;

/// <summary>An amount of gold in name only; real gold is an <see cref="ItemInventoryReward"/>.</summary>
public sealed class GoldReward : BaseReward
{
    [Within(0, 1_000_000_000)]
    public int amount;

    public override string GetName() => "Gold";

    public override Sprite? GetIcon() => null;

    public override string GetText() => "";

    public override IReward Clone() => throw new NotSupportedException("A GoldReward cannot be cloned.");

    protected override bool ClaimReward() => false;
}
