namespace Wallwright.Data;

/// <summary>What a battle costs and how fast energy comes back.</summary>
public sealed class EnergySO : ConfigAsset
{
    /// <summary>Energy regenerates only below this; rewards can go past it.</summary>
    [AtLeast(1)]
    public int maxEnergy;

    [AtLeast(0)]
    public int energyPerPlay;

    /// <summary>Minutes for each point.</summary>
    [Within(0.01, 1_000_000)]
    public float recoverTimeEnergy;
    public int energyFromGem;
    public int energyFromAd;
    public int maxRemainAdsEnergy;
    public int maxRemainGemEnergy;
}
