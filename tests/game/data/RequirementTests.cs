/*
 * Checks what guards a purchase or claim: payments, ads, choices between requirements, claim
 * limits and groups of conditions. Requirements are filled directly and judged by their result,
 * their callbacks and the gold left. Limits keep their counts in the save under an idSave, so
 * separate objects with the same id share one count, and tests move the clock to see them lift.
 * Flag is a hand-switched condition for the group test.
 */
namespace Wallwright.Tests;

public sealed class RequirementTests : DataTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void A_payment_notifies_once_before_it_is_taken_and_later_changes_are_heard(int price)
    {
        Owned.AddItem(Gold, 100);
        ItemInventoryRequirement cost = new() { item = Gold, amount = price };
        List<int> seen = [];
        // Records the balance at the moment of the call, which shows whether the notice came
        // before or after the gold was taken.
        void Hear() => seen.Add(Owned.GetQuantity(Gold));
        cost.RegisterMeetRequireChanged(Hear);

        Assert.True(cost.FillRequirement(null));
        Owned.AddItem(Gold, 1);
        cost.UnRegisterMeetRequireChanged(Hear);
        Owned.AddItem(Gold, 1);

        // The first entry is the full 100, and the removal itself adds no second notice. At price
        // 100 the next is 1, at price 0 it is 101. The last gold is added after unregistering and
        // is not heard.
        Assert.Equal([100, 101 - price], seen);
    }

    [Fact]
    public void Only_the_last_of_several_ads_grants()
    {
        // With no ad service in the scene, every view succeeds at once.
        RewardAdsRequirement ads = new() { numberRequirement = 2 };
        List<bool> answers = [];
        for (int view = 0; view < 3; view++)
        {
            // Each view returns true because it played; whether it grants comes through the
            // callback. With two required, the second grants and the third starts a new round.
            Assert.True(ads.FillRequirement(null, answers.Add, () => Assert.Fail("The ad did not play.")));
        }

        Assert.Equal([false, true, false], answers);
    }

    [Fact]
    public void Switches_use_the_first_option_that_is_met_and_else_the_last()
    {
        FreeRequirement once = new() { availableControl = new NumberTimeAvaiable { idSave = "once" } };
        ItemInventoryRequirement paid = new() { item = Gold, amount = 10 };
        RequirementOptions options = new() { requirements = [once, paid] };
        AlterRequirement alter = new() { mainRequirement = once, alterRequirement = paid };

        Assert.Equal("Free", alter.GetTextCost());
        // Filling the options uses up the single free turn. The other switch holds the same
        // requirement, so both now show the paid price, which no gold can meet.
        Assert.True(options.FillRequirement(null));
        Assert.Equal(["x10", "x10"], [options.GetTextCost(), alter.GetTextCost()]);
        Assert.False(options.IsMeetRequirement() || alter.FillRequirement(null));

        RequirementOptions shorter = new() { requirements = [once] };
        // The comparison is one-sided: the shorter list matches the longer one that begins with
        // its option, but not the reverse.
        Assert.True(shorter.IsSame(options));
        Assert.False(options.IsSame(shorter));
    }

    [Fact]
    public void A_daily_limit_survives_a_restart_and_lifts_at_midnight()
    {
        // Builds a new object on each call, so the two claims can add up only through the save.
        static NumberTimeAvaiable Limit() =>
            new()
            {
                numberTime = 2,
                idSave = "pack",
                availableControl = new LocalDailyAvailableControl { idSave = "pack" },
            };
        Limit().OnBeforeClaimProduct();
        Limit().OnBeforeClaimProduct();
        RestartGame();

        var limit = Limit();
        // The clock starts at noon, which leaves 43,200 seconds to midnight. One minute short of
        // that the limit still holds.
        Assert.Equal(12 * 3600, limit.GetRemainTime());
        PassMinutes(12 * 60 - 1);
        Assert.False(limit.IsAvailableCurrent());
        PassMinutes(1);
        Assert.True(limit.IsAvailableCurrent());
        Assert.Equal(0, limit.CurrentTime);
    }

    /// <summary>
    /// A period of 3600 seconds ends at exactly 60 minutes. A clock moved back five minutes does
    /// not open it, and a period of -1 does not lift even after some 69 days.
    /// </summary>
    [Theory]
    [InlineData(3600, 59, false)]
    [InlineData(3600, 60, true)]
    [InlineData(3600, -5, false)]
    [InlineData(-1, 0, false)]
    [InlineData(-1, 100_000, false)]
    public void A_period_limit_lifts_when_its_period_is_over(float period, int minutes, bool available)
    {
        NumberTimeAvaiable limit = new()
        {
            idSave = "box",
            availableControl = new LocalItemAvailableControl { idSave = "box", timePeriod = period },
        };
        Assert.True(limit.IsAvailableCurrent());
        limit.OnBeforeClaimProduct();
        PassMinutes(minutes);

        Assert.Equal(available, limit.IsAvailableCurrent());
    }

    [Fact]
    public void A_group_of_conditions_notifies_once_when_the_whole_is_met()
    {
        Flag first = new(),
            second = new();
        // A rate of 1 makes the random condition pass, so the result rests on the two flags.
        ConditionAnd both = new() { conditions = [first, second, new ConditionRandomRate { rate = 1 }] };
        int notified = 0;
        both.RegisterListenConditionChanged(() => notified++);

        first.Set();
        Assert.Equal(0, notified);
        second.Set();
        second.Set();

        Assert.Equal(1, notified);
        // Once the group is met it stops watching its members, which is why the repeated Set gave
        // no second notice.
        Assert.False(first.IsWatching);
        Assert.False(new ConditionOr().IsMeetCondition());
    }

    [Fact]
    public void A_flag_monitor_reports_changes_but_not_the_value_it_finds()
    {
        BoolVariable flag = new() { Value = true };
        BoolVariableMonitor monitor = new() { boolVariable = flag };
        List<bool> heard = [];
        monitor.onValueTrue.Add(() => heard.Add(true));
        monitor.onValueFalse.Add(() => heard.Add(false));
        var holder = SceneObject.Create("Monitor");
        holder.Add(monitor);
        var canvas = holder.Add<Canvas>();
        holder.Add(new ChangeCanvasLayerRuntime { newLayer = SortingLayers.Above });
        // The frame runs before the change, so that the initial true has its chance to be
        // reported, wrongly, before false is.
        RunFrames();
        flag.Value = false;

        Assert.Equal([false], heard);
        Assert.Equal(SortingLayers.Above, canvas.SortingLayer);
    }

    sealed class Flag : BaseCondition
    {
        bool isSet;

        public bool IsWatching { get; private set; }

        public void Set()
        {
            isSet = true;
            // Raised on every call, even when already set, so the group must hold back repeats
            // itself.
            callbackConditionStateChanged?.Invoke();
        }

        public override bool IsMeetCondition() => isSet;

        public override void Active() => IsWatching = true;

        public override void DeActive() => IsWatching = false;
    }
}
