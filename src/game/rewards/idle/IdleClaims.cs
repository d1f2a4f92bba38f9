namespace Vuvedi.UI;

/// <summary>What the idle panel, the quick reward and the home's idle timer have in common.</summary>
static class IdleClaims
{
    public static double SecondsSinceClaim(this IdleRewardsDataVariable idle) =>
        (idle.TimeNow - idle.saveData.lastDateTimeClaim).TotalSeconds;

    /// <summary>The whole seconds since the last claim, held within the idle window.</summary>
    public static int IdleSeconds(this IdleRewardsDataVariable idle) =>
        (int)Math.Clamp(idle.SecondsSinceClaim(), 0, idle.Value.idleSecondsMax);

    /// <summary>Today's uses of the quick reward, after the refill that a new day brings.</summary>
    public static DataSaveIdleReward RefilledQuickUses()
    {
        var uses = Profile.Data.DataSaveIdleReward;
        if (uses.IsResetQuickRewardRemaining())
            Profile.Save();
        return uses;
    }

    /// <summary>Names the analytics source of the claim that follows: the way of claiming and the hours it pays for.</summary>
    public static void NameSource(string way, double hours) =>
        GameGlobalManager.actionLocation = $"{way}{MathF.Round((float)hours, 2).ToText()}";

    public static void Grant(List<IReward> rewards)
    {
        Profile.Data.idleRewardLastClaim = WorldTimeAPI.Now;
        PopupInfoRewards.Grant(rewards);
    }
}
