namespace Vuvedi.UI;

/// <summary>Gives a reward the amount that has accrued by the clock, worked out afresh at every read.</summary>
public sealed class IdleRewardCalculate : IModifyReward
{
    [Within(0, 1000)]
    public float rateOnSecond;

    /// <summary>The most seconds that may still be counted from <see cref="lastDateTime"/>.</summary>
    [Within(0, 1_000_000_000)]
    public float maxTimeCalculate;
    public DateTime lastDateTime;

    /// <summary>The end of the counted interval; unset means now.</summary>
    public DateTime timeCalculate = DateTime.MinValue;

    [Within(0, 1_000_000_000)]
    public float extraTime;

    /// <summary>What was carried in from before <see cref="lastDateTime"/>, fraction included.</summary>
    [Within(0, 1_000_000_000)]
    public float existsAmount;

    [Within(0, 1_000_000_000)]
    public float oddTime;

    [Within(0, 1)]
    public float oddProduct;

    /// <summary>The clock that the accrual goes by; the game clock when unset.</summary>
    public Func<DateTime>? clock;

    public DateTime TimeCalculate =>
        timeCalculate != DateTime.MinValue ? timeCalculate
        : clock != null ? clock()
        : WorldTimeAPI.Now;

    /// <summary>The seconds of production that <see cref="OddProduct"/> stands for.</summary>
    public float OddTime => oddTime;

    /// <summary>The fraction that the last <see cref="GetAmount"/> left over.</summary>
    public float OddProduct => oddProduct;

    /// <summary>The whole units accrued; the reward's own amount plays no part.</summary>
    public int GetAmount(int amount = 0)
    {
        float elapsed = Math.Max(0, (float)(TimeCalculate - lastDateTime).TotalSeconds);
        float total = existsAmount + rateOnSecond * (extraTime + Math.Min(elapsed, maxTimeCalculate));
        int whole = (int)MathF.Floor(total);
        oddProduct = total - whole;
        oddTime = rateOnSecond > 0 ? oddProduct / rateOnSecond : 0;
        return whole;
    }

    /// <summary>Seconds until the next whole unit, or -1 if none will come.</summary>
    public float GetRemainTime() => rateOnSecond > 0 ? 1 / rateOnSecond - oddTime : -1;

    public float GetRemainProduct() => oddProduct;

    public string GetSpeed() => MathF.Round(Math.Max(0, rateOnSecond) * 3600, 2).ToText() + "/h";

    public IModifyReward Clone() => (IdleRewardCalculate)MemberwiseClone();
}
