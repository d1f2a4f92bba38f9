/*
 * Bundles rewards and passes a claim or a location on to them, in list order.
 */
namespace Wallwright.Data;

/// <summary>Several rewards given together.</summary>
public class ListReward : EmptyReward, MultiReward, IMemoryLocation
{
    public List<IReward> rewards = [];

    public virtual List<IReward> ExtractRewards() => rewards;

    public virtual void SetLocation(string? location)
    {
        // Rewards that keep no location are passed over. A clone shares the list, so its rewards
        // get the location too.
        foreach (var reward in rewards.OfType<IMemoryLocation>())
            reward.SetLocation(location);
    }

    /// <summary>The clone shares the list.</summary>
    public override IReward Clone() =>
        new ListReward
        {
            name = name,
            text = text,
            icon = icon,
            rewards = rewards,
        };

    protected override bool ClaimReward()
    {
        // The results are dropped: the bundle reports true even if a reward in it returned false.
        rewards.ForEach(reward => reward.Claim());
        return true;
    }
}
