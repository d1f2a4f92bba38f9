namespace Wallwright.Progression;

/// <summary>What the slot machine can pay.</summary>
public enum SlotMachinePrizeName
{
    SingleSkill,
    DoubleSkill,
    TripleSkill,
    JackPot,
}

/// <summary>The odds of one prize.</summary>
public sealed class SlotMachinePrizeRate
{
    public SlotMachinePrizeName prizeName;
    public float rate;
}

/// <summary>The odds that hold up to a share of remaining health.</summary>
public sealed class PrizeRateByHp
{
    public double hpRemaining;
    public List<SlotMachinePrizeRate> prizeRates = [];
}

/// <summary>The slot machine's odds, by thresholds of health from high to low.</summary>
public sealed class ConfigSlotMachine
{
    public List<PrizeRateByHp> prizeRateByHps = [];

    public List<float> GetRateList(double hpRemaining) =>
        prizeRateByHps.FindLast(band => band.hpRemaining >= hpRemaining)?.prizeRates.ConvertAll(prize => prize.rate)
        ?? [];
}
