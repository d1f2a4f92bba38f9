namespace Wallwright.Data;

/// <summary>What a battle costs and how fast energy comes back.</summary>
public sealed class EnergySO : ConfigAsset
{
    /// <summary>Energy regenerates only below this; rewards can go past it.</summary>
    [Within(1, 10_000)]
    public int maxEnergy;

    [AtLeast(0)]
    public int energyPerPlay;

    /// <summary>Minutes for each point.</summary>
    [Within(0.01, 1_000_000)]
    public float recoverTimeEnergy;

    [Within(0, 10_000)]
    public int energyFromGem;

    [Within(0, 10_000)]
    public int energyFromAd;

    [Within(0, 1000)]
    public int maxRemainAdsEnergy;

    [Within(0, 1000)]
    public int maxRemainGemEnergy;

    /// <summary>Energy comes back only up to its top, so a battle that costs more could never be paid by waiting.</summary>
    protected override void OnChecked(ContentReport report)
    {
        // A top below 1 was refused, and is named already.
        if (maxEnergy >= 1 && energyPerPlay > maxEnergy)
            report.Add(
                this,
                $"A battle costs energyPerPlay {energyPerPlay}, more than the maxEnergy {maxEnergy} that energy comes back to, so a player who waits could never play."
            );
    }
}
