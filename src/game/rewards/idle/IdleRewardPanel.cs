/*
 * Lists the accrued rewards, the producers' rates and the time since the last claim. Enabling
 * loads the data and calls Refresh, which rebuilds the view and starts RunClock; that routine
 * updates the time for about a second and calls Refresh again, so the panel keeps itself current
 * until it is disabled. Claiming ends in the same Refresh.
 */
namespace Vuvedi.UI;

/// <summary>Shows what has been produced since the last claim, and claims it.</summary>
public sealed class IdleRewardPanel : BaseBox<RewardItemUI, RewardData>
{
    public IdleRewardsDataVariable idleRewardsDataVariable = null!;
    public Label idleTimeTxt = null!;

    /// <summary>The rate of each producer, in their order. Producers beyond these do not enable the claim.</summary>
    public List<SceneObject> spdGroup = [];
    public Button btnClaim = null!;
    public SceneObject viewReward = null!;
    public SceneObject noReward = null!;

    /// <summary>The seconds that must pass between two claims.</summary>
    public float minTimeClaim = 600;
    public EventAsset eventQuickRewardOpen = null!;
    public Button quickButton = null!;

    Label? ClaimLabel => field ??= btnClaim.Object.GetInChildren<Label>(includeInactive: true);

    public static string FormatSecondsToHHMMSS(int seconds) => ClockText.Of(seconds);

    public void Refresh()
    {
        // Ends the clock already running, so that a Refresh after a claim does not leave two of
        // them.
        StopRoutines();
        RefreshRewards();
        bool hasRewards = ShowRates() > 0;
        // With 600 seconds required and 540 passed, wait is 60: the button is disabled and its
        // label counts down from there. Zero or less allows the claim.
        double wait = minTimeClaim - idleRewardsDataVariable.SecondsSinceClaim();
        btnClaim.Interactable = hasRewards && wait <= 0;
        if (hasRewards)
            ClaimLabel?.Text = wait <= 0 ? "Claim" : FormatSecondsToHHMMSS((int)wait);
        viewReward.SetActive(hasRewards);
        noReward.SetActive(!hasRewards);
        StartRoutine(RunClock());
    }

    /// <summary>
    /// Producers that have not yet made a whole unit are left out of the list.
    /// </summary>
    public void RefreshRewards() =>
        DataSource = [
            .. idleRewardsDataVariable
                .RewardsList.Where(static reward => AmountOf(reward) > 0)
                .Select(static reward => new RewardData(reward)),
        ];

    public void ClaimAllRewards()
    {
        // The copies keep accumulators of their own, which the reset does not touch.
        var due = Core.LogicUtils.ExtractRewards([], [.. idleRewardsDataVariable.RewardsList]);
        // Read before ClaimRewards starts the count again; 5400 idle seconds give 1.5 hours.
        double hours = idleRewardsDataVariable.IdleSeconds() / 3600.0;
        idleRewardsDataVariable.ClaimRewards();
        IdleClaims.NameSource("Idle_Reward_Free__", hours);
        IdleClaims.Grant(due);
        Refresh();
    }

    public void OnClickQuickButton()
    {
        // Refilled first, so that yesterday's spent uses do not turn the player away today.
        var uses = IdleClaims.RefilledQuickUses();
        if (uses.remainingAds > 0 || uses.remainingEnergy > 0)
            eventQuickRewardOpen.Raise();
        else
            NotiPanel.instance?.SpawnNotiLocalized("HomeUI/Quick_Reward_NoMoreToday");
    }

    protected override void OnEnabled()
    {
        idleRewardsDataVariable.LoadData();
        Refresh();
        quickButton.Clicked.Add(OnClickQuickButton);
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        quickButton.Clicked.Remove(OnClickQuickButton);
    }

    static int AmountOf(IReward? reward) => (reward as IRewardQuantity)?.GetAmount() ?? 0;

    /// <summary>Returns the sum of what the producers on show have made.</summary>
    int ShowRates()
    {
        int total = 0;
        foreach (var (index, rate) in spdGroup.Index())
        {
            // A rate label without a producer adds nothing to the total and shows "0/h".
            var reward = idleRewardsDataVariable.RewardsList.ElementAtOrDefault(index);
            total += AmountOf(reward);
            rate.GetInChildren<Label>()?.Text = (reward?.GetModifyCtrl() as IdleRewardCalculate)?.GetSpeed() ?? "0/h";
        }

        return total;
    }

    IEnumerator<Wait> RunClock()
    {
        // No real count is -1, so the first pass writes the text; after that it is written when
        // the second changes.
        int shown = -1;
        for (float waited = 0; waited < 1; waited += Clock.Delta)
        {
            idleRewardsDataVariable.AdvanceClock();
            int seconds = idleRewardsDataVariable.IdleSeconds();
            if (seconds != shown)
                idleTimeTxt.Text = FormatSecondsToHHMMSS(shown = seconds);
            yield return Wait.Frame;
        }

        // Stops this routine and starts its successor, which is what makes the clock go on.
        Refresh();
    }
}
