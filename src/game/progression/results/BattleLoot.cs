namespace Wallwright.Progression;

/// <summary>What one outcome of a battle pays, on every stage.</summary>
public sealed class BattleLoot : ConfigAsset
{
    public ListReward rewards = new();
}
