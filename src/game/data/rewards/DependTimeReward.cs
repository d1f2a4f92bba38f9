namespace Wallwright.Data;

/// <summary>Gives the main reward a number of times, then its own once, and starts again.</summary>
public sealed class DependTimeReward : IConditionReward
{
    public IReward subReward = null!;
    public string saveKey = "";

    [Within(1, 10_000)]
    public int time = 1;

    /// <summary>The main rewards given in this cycle.</summary>
    public int Current => GameDatabase.Instance.LoadData(saveKey, 0);

    public IReward GetReward(AlterReward alterReward) => Current < time ? alterReward.mainReward : subReward;

    public bool Claim(AlterReward alterReward)
    {
        var reward = GetReward(alterReward);
        GameDatabase.Instance.SaveData(saveKey, reward == subReward ? 0 : Current + 1);
        return reward.Claim();
    }
}
