using Vuvedi.Data;

namespace Wallwright.Data;

/// <summary>Runs the idle chest: what it produces, what has gathered and when the next unit is ready. Callers save.</summary>
public sealed class IdleRewardsDataVariable : ConfigAsset, IListener<FeatureUnLock>
{
    const int QuickRewardHours = 4;

    public IdleRewardsData Value = new();
    public EventAsset eventDataReady = null!;
    public SimpleLockFeature simpleLockFeature = new();

    /// <summary>Speeds production up and shortens its cap alike.</summary>
    [Within(0.01, 100_000)]
    public float testSpeed = 1;
    public PlayerDataVariable playerDataVariable = null!;

    /// <summary>The document's idle record, once loaded.</summary>
    [Transient]
    public IdleRewardDataSave saveData = new();

    public PlayerData PlayerData => playerDataVariable.Value;
    public IdleRewardDataSave SaveData => saveData;

    /// <summary>One reward for each producer, with its <see cref="IdleRewardCalculate"/> attached.</summary>
    public List<IRewardCanModify> RewardsList { get; private set; } = [];

    /// <summary>When the next unit is ready: the minimum date while one is, the maximum when none ever will be.</summary>
    public DateTime TimeHasReward { get; private set; } = DateTime.MaxValue;

    /// <summary>The best unlocked stage at the last load.</summary>
    public int CurrentChapter { get; private set; } = 1;
    public float MaxIdleTime => Value.idleSecondsMax / testSpeed;

    /// <summary>
    /// The game clock as the chest last went by it: a clock set back gathers nothing and takes nothing away. Reading it
    /// changes nothing; <see cref="AdvanceClock"/> lets time pass.
    /// </summary>
    public DateTime TimeNow => (saveData.timerClock ?? new()).Peek();

    /// <summary>Lets the chest's clock go by the game clock. Called at load, at a claim and once a frame by what shows the chest.</summary>
    public DateTime AdvanceClock()
    {
        var clock = saveData.timerClock ??= new();
        saveData.ShowTimesTo(clock);
        return clock.Advance();
    }

    Func<DateTime> ReadTimeNow => field ??= () => TimeNow;

    List<IdleRewardProduce> Producers =>
        (GetCurrentIdleRewardConfig() ?? Value.idleRewardsConfigs.LastOrDefault())?.idleProduceRewards ?? [];

    public IdleRewardsConfig? GetCurrentIdleRewardConfig()
    {
        int chapter = Math.Max(1, PlayerData.dataMap.mapUnlocked);
        return Value.idleRewardsConfigs.FindLast(config => config.chapter <= chapter);
    }

    /// <summary>Four hours of production, as rewards of their own.</summary>
    public List<IReward> GetCurrentQuickRewardConfig() => [.. Producers.Select(QuickReward).OfType<IReward>()];

    /// <summary>Rebuilds the rewards and their calculators from the save document.</summary>
    public void LoadData()
    {
        Log.Info("IdleRewardsDataVariable Load");
        RewardsList = [];
        if (PlayerData.idleRewards is { claimInfo.Count: > 0 } saved)
            saveData = saved;
        else
            UnlockIdleFeature();
        AdvanceClock();

        CurrentChapter = PlayerData.dataMap.mapUnlocked;
        TimeHasReward = DateTime.MaxValue;
        foreach (var (index, producer) in Producers.Index())
        {
            var calculator = CalculatorFor(producer, saveData.claimInfo.ElementAtOrDefault(index) ?? new());
            producer.reward.SetModifyCtrl(calculator);
            RewardsList.Add(producer.reward);
            if (TimeHasReward != DateTime.MinValue)
                TimeHasReward = NextRewardTime(calculator);
        }
    }

    /// <summary>Starts production afresh from now.</summary>
    public void UnlockIdleFeature()
    {
        var now = AdvanceClock();
        saveData = new()
        {
            lastDateTimeClaim = now,
            claimInfo = Producers.ConvertAll(_ => StartNow()),
            timerClock = saveData.timerClock,
        };
        PlayerData.idleRewards = saveData;
        Log.Info($"{RewardsList.Count}");
    }

    public void CalculateRewards()
    {
        if (RewardsList.Count == 0)
            LoadData();
        foreach (var reward in RewardsList)
            Log.Info($"Idle Reward Current {reward.GetName()} : {reward.GetText()}");
    }

    /// <summary>Call after granting the rewards: each producer restarts with only its fraction of a unit.</summary>
    public void ClaimRewards()
    {
        CalculateRewards();
        AdvanceClock();
        saveData.claimInfo = RewardsList.ConvertAll(reward => StartNow(Gathered(reward).Fraction));
        saveData.lastDateTimeClaim = TimeNow;
        LoadData();
    }

    /// <summary>Banks what was produced at the old rates before the new chapter's take over.</summary>
    public void DoUnlockChapter()
    {
        AdvanceClock();
        var claims = saveData.claimInfo;
        foreach (var (reward, claim) in RewardsList.Zip(claims))
        {
            var (whole, fraction) = Gathered(reward);
            claim.canClaimAmount = whole + fraction;
            claim.lastDateTimeCalculate = TimeNow;
        }

        while (claims.Count < Producers.Count)
            claims.Add(StartNow());
        LoadData();
    }

    public void DoUnlockIdleRewardsFeature() => Bus.Raise(new FeatureUnLock(simpleLockFeature.idFeature));

    public void OnEvent(FeatureUnLock unlock)
    {
        if (unlock.idFeature != simpleLockFeature.idFeature)
            return;

        simpleLockFeature.ProcessUnlock();
        UnlockIdleFeature();
    }

    protected override void OnEnabled() => eventDataReady.AddListener(OnDataReady);

    protected override void OnDisabled()
    {
        eventDataReady.RemoveListener(OnDataReady);
        Bus.StopListening(this);
    }

    void OnDataReady()
    {
        Bus.Listen(this);
        LoadData();
    }

    IdleRewardClaimInfo StartNow(float carried = 0) =>
        new()
        {
            timeStartIdle = TimeNow,
            lastDateTimeCalculate = TimeNow,
            canClaimAmount = carried,
        };

    /// <summary>
    /// What a full chest, or the quick reward, gives of each producer costs no more than a claim may: the units are the
    /// rate times the longer of the two times, and a package drawn for each unit multiplies them.
    /// </summary>
    protected override void OnChecked(ContentReport report)
    {
        double seconds = Math.Max(Value.idleSecondsMax, QuickRewardHours * 3600);
        // The rows of a table share their line, and a rate that grows past the most would name it for each row. Plain
        // loops, as this runs in every start before the first frame, where each new shape of query is compiled anew.
        var named = new Dictionary<SourcePlace, (IdleRewardProduce Producer, double Units, double Cost, int More)>();
        var order = new List<SourcePlace>();
        foreach (var config in Value.idleRewardsConfigs)
        {
            foreach (var producer in config.idleProduceRewards)
            {
                double units = Math.Floor(producer.rateOnSecond * seconds);
                double cost = FullChestCost(producer.reward, units);
                // A package that would never finish opening is named by the package.
                if (cost <= ClaimCost.MostWork || !double.IsFinite(cost))
                    continue;

                // One that code made is named at this asset's line.
                var place = report.PlaceOf(producer) ?? report.PlaceOf(this) ?? default;

                if (named.TryGetValue(place, out var first))
                    named[place] = first with { More = first.More + 1 };
                else
                {
                    named[place] = (producer, units, cost, 0);
                    order.Add(place);
                }
            }
        }

        foreach (var place in order)
        {
            var (producer, units, cost, more) = named[place];
            report.Add(
                producer,
                $"A full chest gives {units} of this reward, {producer.rateOnSecond.ToText()} a second for {seconds} seconds, which may draw and give {long.CreateSaturating(Math.Ceiling(cost))} times, more than the {ClaimCost.MostWork} that a claim may: lower the rate or idleSecondsMax."
                    + (more > 0 ? $" The line gives {more} more like it." : "")
            );
        }
    }

    /// <summary>The work of claiming the units, and the one more that a carried fraction may make.</summary>
    static double FullChestCost(IRewardCanModify reward, double units) =>
        reward switch
        {
            PackageReward { item: { } package } drawn => ClaimCost.Of(
                package,
                units + 1,
                drawn.extractByAmount,
                drawn.NestedDrawEach
            ),
            ItemInventoryReward { item.weightInventory: > 0 and var weight } => (units + 1) * weight,
            _ => 1,
        };

    IdleRewardCalculate CalculatorFor(IdleRewardProduce producer, IdleRewardClaimInfo claim)
    {
        var last = OrNow(claim.lastDateTimeCalculate);
        float counted = (float)(last - OrNow(claim.timeStartIdle)).TotalSeconds;
        return new()
        {
            rateOnSecond = testSpeed * producer.rateOnSecond,
            lastDateTime = last,
            clock = ReadTimeNow,
            maxTimeCalculate = Math.Max(MaxIdleTime - counted, 0),
            existsAmount = claim.canClaimAmount,
        };
    }

    DateTime OrNow(DateTime time) => time == DateTime.MinValue ? TimeNow : time;

    DateTime NextRewardTime(IdleRewardCalculate calculator)
    {
        if (calculator.GetAmount(0) >= 1)
            return DateTime.MinValue;

        // A producer that makes nothing has no time of its own, and must not hide another's.
        double seconds = calculator.GetRemainTime();
        if (seconds < 0)
            return TimeHasReward;

        return seconds < (TimeHasReward - TimeNow).TotalSeconds ? TimeNow.AddSeconds(seconds) : TimeHasReward;
    }

    static (int Whole, float Fraction) Gathered(IRewardCanModify reward)
    {
        if (reward.GetModifyCtrl() is not IdleRewardCalculate calculator)
            return default;

        int whole = calculator.GetAmount(0);
        Log.Info(
            $"Idle Reward Current {reward.GetName()} : {reward.GetText()} OddProduct :{calculator.oddProduct.ToText()}"
        );
        return (whole, calculator.oddProduct);
    }

    static IReward? QuickReward(IdleRewardProduce producer)
    {
        int amount = (int)MathF.Floor(producer.rateOnSecond * 60 * 60 * QuickRewardHours);
        if (amount <= 0)
            return null;

        switch (producer.reward.Clone())
        {
            case ItemInventoryReward items:
                (items.amount, items.modifyReward) = (amount, null);
                return items;
            case PackageReward packages:
                (packages.amount, packages.modifyReward) = (amount, null);
                return packages;
            default:
                return null;
        }
    }
}
