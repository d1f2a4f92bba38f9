/*
 * Counts watched ads towards a number. FillRequirement shows one ad and hands CountView to the ad
 * proxy as a callback; CountView adds the view and, once the number is reached, clears the count
 * and runs the success step.
 */
namespace Wallwright.Data;

/// <summary>Costs a number of watched ads. Filling starts one ad; the callbacks answer when it is over.</summary>
public sealed class RewardAdsRequirement : BaseRequirement
{
    [Within(0, 1000)]
    public int numberRequirement = 1;

    [Transient]
    public int accumNumber;

    /// <summary>
    /// Met means that one more ad may still be counted, not that enough were watched.
    /// </summary>
    public override bool IsMeetRequirement(RequirementCheck? target = null)
    {
        Log.Info($"Reward Ads {accumNumber}   {numberRequirement}");
        return base.IsMeetRequirement(target) && accumNumber < numberRequirement;
    }

    public override bool FillRequirement(
        RequirementCheck? target,
        Action<bool>? onSuccess = null,
        Action? onFailed = null
    )
    {
        string placement = target?.target?.ToString() ?? "";
        GameGlobalManager.ShowRewardAdsProxy(placement, () => CountView(target, onSuccess), onFailed, onFailed);
        return true;
    }

    public override Sprite? GetIconRequirement() => controlRequirementDisplay?.GetIcon(this);

    public override string GetTextCostRequirement() => "Watch Ads";

    public override void Reset() => accumNumber = 0;

    public override string GetStateKey() => "ads";

    public override bool IsSame(IRequirement? other) =>
        other is RewardAdsRequirement ads && ads.numberRequirement == numberRequirement;

    void CountView(RequirementCheck? target, Action<bool>? onSuccess)
    {
        // With a numberRequirement of 3, the first two views leave the count at 1 and 2 and report
        // false; the third reports true.
        bool reached = ++accumNumber >= numberRequirement;
        if (reached)
        {
            // Cleared first, so that the success step and the callback already find the count at
            // 0, ready for a new round.
            Reset();
            OnSuccessRequirement(target);
        }

        onSuccess?.Invoke(reached);
    }
}
