namespace Wallwright.Screens;

/// <summary>The data of one reward cell.</summary>
public sealed class RewardData
{
    public IReward? reward;

    public RewardData() { }

    public RewardData(IReward? reward) => this.reward = reward;
}
